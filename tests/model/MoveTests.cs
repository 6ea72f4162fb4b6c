/*
 * Checks the JSON form of a Move in both directions and its effect on the table. Steps added to a
 * move are written in that order, while a received text is parsed, its steps are taken one by one
 * through getM, and updateGameData carries them out on the static GameData. The last test covers
 * the checksums that travel with a move when Globals.VERIFY is on.
 */
namespace Zorvik.Model.Tests;

public sealed class MoveTests : ModelTest
{
    [Fact]
    public void StepsAreWrittenAsTheyHappen()
    {
        var move = new Move(PlayerPosition.East);
        move.add(Move.Type.fromStack, 57);
        move.add(Move.Type.toOpponent, 12);
        move.addWon(0);

        Assert.Equal("""{"fromStack":57,"toOpp":12,"won":0}""", move.getString());
    }

    /// <summary>
    /// Steps come out with the draw first, even where the text names toOpp before fromOpp. A
    /// missing won reads as 0, and the verify entry yields no step.
    /// </summary>
    [Theory]
    [InlineData("""{"won":3,"toOpp":12,"fromOpp":57}""", "fromOpponent 57, toOpponent 12", 3)]
    [InlineData("""{"toOppFromStack":9}""", "toOpponentFromStack 9", 0)]
    [InlineData("""{"toOppFromIn":9,"verify":"x"}""", "toOpponentFromIn 9", 0)]
    [InlineData("{}", "", 0)]
    public void AReceivedMoveDrawsBeforeItDiscards(string text, string steps, int won)
    {
        var move = new Move(text, PlayerPosition.North);
        List<string> taken = [];
        // Each getM call hands out the next step and null once none is left, so the loop consumes
        // the move.
        while (move.getM() is { } step)
            taken.Add($"{step.type} {step.stoneID}");

        Assert.Equal((steps, won), (string.Join(", ", taken), move.won));
    }

    /// <summary>
    /// Valid JSON is not enough: null, a quoted tile id and a boolean won must end in a
    /// FormatException too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"toOpp":"12"}""")]
    [InlineData("""{"toOpp":12,"won":true}""")]
    public void ADamagedMoveIsRefused(string text) => Assert.Throws<FormatException>(() => new Move(text, PlayerPosition.North));

    // South holds K1 (id 1), R1 (27) is on offer and Y1 (53) is the next draw.
    [Theory]
    [InlineData("""{"fromOpp":27,"toOpp":1}""", "R1", "", "Y1", "K1")]
    [InlineData("""{"fromStack":53,"toOpp":1,"won":1}""", "Y1", "R1", "", "")]
    [InlineData("""{"toOppFromStack":53}""", "K1", "R1", "", "Y1")]
    [InlineData("""{"toOppFromIn":27}""", "K1", "", "Y1", "R1")]
    [InlineData("""{"fromOpp":53,"toOpp":99}""", "K1", "R1", "Y1", "")]
    public void AMoveIsAppliedToTheModel(string text, string rack, string incoming, string stack, string outgoing)
    {
        var table = BareTable.Arrange(Tiles.Parse("K1"), offered: Tiles.Parse("R1")[0], nextDraw: Tiles.Parse("Y1")[0]);

        // A winning discard leaves the rack without landing on the outgoing pile. The
        // toOppFromStack and toOppFromIn steps bypass the rack, so K1 stays. In the last row
        // neither tile is where the move claims, and the table remains unchanged.
        table.Opponent.updateGameData(text, PlayerPosition.South);

        List<StoneDesc>[] places =
            [GameData.getStoneDescList(PlayerPosition.South), table.Incoming, GameData.stack, GameData.area[0]];
        Assert.Equal([rack, incoming, stack, outgoing], places.Select(Tiles.Show));
    }

    [Fact]
    public void VerifySumsTravelFirstAndAreTraced()
    {
        // Has to be set before the move is made, since the sums are recorded while thinking.
        Globals.VERIFY = true;
        var table = BareTable.Deal(seats: 2, seed: 1);
        string text = table.Think(AI.LevelNormal).getString();
        Assert.StartsWith("""{"verify":[0,""", text);

        new Move(text, table.OnTurn).TraceVerify();
        // Drawing a tile changes the table, so the sums that matched a moment ago now give an
        // error for the same text.
        GameData.getStone();
        new Move(text, table.OnTurn).TraceVerify();

        Assert.Single(Logged, entry => entry.Message.Contains("## Verify OK: [0,"));
        Assert.Single(Logged, entry => entry.Message.EndsWith("## Verify Error : 2"));
    }
}
