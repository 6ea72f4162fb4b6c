/*
 * Checks the searches for runs and sets, the test for a finished rack and the rating of a hand.
 * Racks are written as text, parsed by Tiles and shown as text again, so expected results also fix
 * the order in which combinations are found. The win check and the ratings additionally read
 * static GameData, which must be filled first.
 */
namespace Zorvik.Model.Tests;

public sealed class EvaluatorTests : ModelTest
{
    /// <summary>
    /// A 1 may follow 13 but ends the run, so R12 R13 R1 is found and R13 R1 R2 is not. Duplicates
    /// count as separate tiles: two B6 give B5 B6 B7 twice.
    /// </summary>
    [Theory]
    [InlineData("R11 R12 R13 R1 R2", 3, "R11 R12 R13, R11 R12 R13 R1, R12 R13 R1")]
    [InlineData("R13 R1 R2", 2, "R1 R2, R13 R1")]
    [InlineData("B5 B6 B6 B7", 3, "B5 B6 B7, B5 B6 B7")]
    [InlineData("Y5 Y7 W", 3, "Y5 W Y7")]
    [InlineData("K9 W W", 3, "W W K9")]
    public void Runs(string rack, int minLength, string expected) =>
        Assert.Equal(expected, Tiles.Show(Eva.findAllRuns(minLength, Tiles.Parse(rack))));

    /// <summary>
    /// From R5 the search goes on with one of the two R6 instead of both, though each R6 still
    /// starts a run of its own. The wild tile is left out.
    /// </summary>
    [Theory]
    [InlineData("R5 R6 R6 R7 W", "R5 R6, R5 R6 R7, R6 R7, R6 R7")]
    [InlineData("K1 K2 K12 K13", "K1 K2, K12 K13, K12 K13 K1, K13 K1")]
    public void FastRunsTryNoAlternatives(string rack, string expected) =>
        Assert.Equal(expected, Tiles.Show(Eva.findAllRunsFast(2, Tiles.Parse(rack))));

    /// <summary>
    /// The search variant needs three tiles, while the sort variant also lists bare pairs. When
    /// sorting, a single wild tile goes to the first pair and later pairs stay bare, but a complete
    /// set of three may still gain it.
    /// </summary>
    [Theory]
    [InlineData("K5 R5 Y5 R8 R8", "K5 R5 Y5", "K5 R5 Y5, K5 R5, K5 Y5, R5 Y5")]
    [InlineData("R5 B5 K8 Y8 W", "R5 B5 W, K8 Y8 W", "R5 B5 W, K8 Y8")]
    [InlineData("R5 B5 K9 W W", "R5 B5 W W, R5 B5 W, R5 B5 W", "R5 B5 W")]
    [InlineData("K5 R5 Y5 W", "K5 R5 Y5, K5 R5 W, K5 Y5 W, R5 Y5 W, K5 R5 Y5 W", "K5 R5 Y5, K5 R5 W, K5 Y5, R5 Y5, K5 R5 Y5 W")]
    public void Sets(string rack, string forSearch, string forSort)
    {
        Assert.Equal(forSearch, Tiles.Show(Eva.findAllSets(Tiles.Parse(rack))));
        Assert.Equal(forSort, Tiles.Show(Eva.findAllSetsForSort(Tiles.Parse(rack))));
    }

    /// <summary>
    /// Y12 Y13 Y1 wins and Y13 Y1 Y2 does not, as a run stops at 1. For seven pairs, each wild tile
    /// completes one single, so three singles with one wild tile fail. K1 to K7 doubled is also two
    /// runs, yet is reported as pairs.
    /// </summary>
    [Theory]
    [InlineData("R3 R4 R5 R6 B9 B10 B11 B12 K7 R7 Y7 Y12 Y13 Y1", true, false)]
    [InlineData("R3 R4 R5 R6 B9 B10 B11 B12 K7 R7 Y7 Y12 Y13 Y2", false, false)]
    [InlineData("R3 R4 R5 R6 B9 B10 B11 B12 K7 R7 Y7 Y13 Y1 Y2", false, false)]
    [InlineData("R1 R2 R3 R4 R5 R6 R7 R8 R9 R10 R11 R12 R13 R1", true, false)]
    [InlineData("K1 K1 R3 R3 Y5 Y5 B7 B7 K9 K9 R11 R11 Y13 Y13", true, true)]
    [InlineData("K1 K1 R3 R3 Y5 Y5 B7 B7 K9 K9 R11 R11 W W", true, true)]
    [InlineData("K1 K1 R3 R3 Y5 Y5 B7 B7 K9 K9 R11 R11 B13 W", true, true)]
    [InlineData("K1 K1 R3 R3 Y5 Y5 B7 B7 K9 K9 R11 B13 W W", true, true)]
    [InlineData("K1 K1 R3 R3 Y5 Y5 B7 B7 K9 K9 R11 R11 Y13 B13", false, false)]
    [InlineData("K1 K1 R3 R3 Y5 Y5 B7 B7 K9 K9 R11 Y2 B13 W", false, false)]
    [InlineData("K1 K1 K2 K2 K3 K3 K4 K4 K5 K5 K6 K6 K7 K7", true, true)]
    public void WinCheck(string text, bool wins, bool asSevenPairs)
    {
        var rack = Tiles.Parse(text);
        BareTable.Arrange(rack);

        // An earlier search leaves the wild tiles looking like a 13, which must not make them anyone's twin.
        Eva.findAllRuns(2, rack);

        Assert.Equal((wins, asSevenPairs), (GameData.checkWin(PlayerPosition.South, null, out bool pairs), pairs));
    }

    [Theory]
    [InlineData(AI.LevelNormal, "K1 K2 Y10 Y11 R5 B5 B13", "", 12, 4, "B13")]
    [InlineData(AI.LevelHard, "R13 R1", "", 2, 0, "")]
    [InlineData(AI.LevelHard, "R13 R1", "R12 R2", 1, 0, "")]
    [InlineData(AI.LevelHard, "R5 B5", "K5 Y5 Y5 R5", 0, 1, "")]
    [InlineData(AI.LevelHard, "R5 R6 B5", "", 4, 0, "B5")]
    [InlineData(AI.LevelHard, "R5 R6 B5", "R7", 0, 4, "R6")]
    public void LevelBonuses(int level, string free, string discarded, float runs, float sets, string trash)
    {
        // Must be filled before Evaluate, because the hard level marks down what discarded tiles
        // make less likely: R13 R1 falls from 2 to 1 after R12 and R2 are gone. With R7 discarded,
        // R5 prefers B5 over R6, so the trash changes from B5 to R6.
        GameData.droppedList.AddRange(Tiles.Parse(discarded));
        var hand = new Hand();

        hand.Evaluate(Tiles.Parse(free), level);

        Assert.Equal((runs, sets, trash), (hand.ratingRun2, hand.ratingSet2, Tiles.Show(hand.trashTiles)));
    }
}
