using CsCheck;

namespace Zorvik.Model.Tests;

public sealed class SortTests : ModelTest
{
    [Theory]
    [InlineData("R3 R4 R5 R6 R7 R8 R9", SortType.Rows, false, "R3 R4 R5 | R6 R7 R8 R9 |", "", "")]
    [InlineData("R3 R4 R5 R6 R7 R8 R9 R10 R11", SortType.Rows, false, "R3 R4 R5 | R6 R7 R8 | R9 R10 R11 |", "", "")]
    [InlineData("R5 B5 K5 R6 R7", SortType.Pairs, false, "R6 R7 |", "K5 R5 B5 |", "")]
    [InlineData("R5 B5 K5 R6 R7 Y1", SortType.Rows, false, "R5 R6 R7 |", "K5 B5 |", "Y1")]
    [InlineData("R5 B5 K5 R6 W", SortType.NoSort, false, "", "", "W K5 R5 B5 R6")]
    [InlineData("R5 R7 R8 K2 W", SortType.Rows, false, "R5 W R7 R8 |", "", "K2")]
    [InlineData("K3 K4 K5 R13 R1 W W", SortType.Rows, true, "K3 K4 K5 W | W R13 R1 |", "", "")]
    [InlineData("K3 R3 Y8 Y9 W W", SortType.Pairs, true, "Y8 Y9 W |", "K3 R3 W |", "")]
    public void SplitsARackIntoRunsSetsAndLeftovers(
        string rack, SortType priority, bool fast, string runs, string sets, string leftovers)
    {
        Sort(Tiles.Parse(rack), priority, fast);

        Assert.Equal(
            (runs, sets, leftovers), (Tiles.Show(GameData.rowList), Tiles.Show(GameData.pairList), Tiles.Show(GameData.trashList)));
    }

    [Fact]
    public void NeverLosesOrDoublesATile() =>
        Gen.Select(Racks.OfSize(15), Gen.Enum<SortType>(), Gen.Bool).Sample((text, priority, fast) =>
    {
        var rack = Tiles.Parse(text);
        Sort(rack, priority, fast);

        var sorted = GameData.rowList.Concat(GameData.pairList).Concat(GameData.trashList).OfType<StoneDesc>();
        Assert.Equal(rack.Select(tile => tile.id).Order(), sorted.Select(tile => tile.id).Order());
    }, iter: 500, threads: 1);

    private static void Sort(List<StoneDesc> rack, SortType priority, bool fast)
    {
        Globals.FAST_SORT = fast;
        BareTable.Arrange(rack);
        GameData.sort(PlayerPosition.South, GameData.getStoneDescList(PlayerPosition.South), priority, mitLuecken: true);
    }
}
