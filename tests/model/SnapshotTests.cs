using System.Text.Json.Nodes;

namespace Zorvik.Model.Tests;

public sealed class SnapshotTests : ModelTest
{
    private const string Seats = """ "selfPosition":2,"currentPlayer":1 """;

    [Fact]
    public void TheFormatIsFixed()
    {
        string emptySlots = string.Join(',', Enumerable.Repeat("[]", 23));
        string text = """{"selfPosition":2,"currentPlayer":1,"droplist":[[3,0,false,false,2]],"area0":[[3,0,false,false,2]],"""
            + """ "area1":[],"area2":[],"area3":[],"area4":[],"stack":[[39,1,false,true,7],[106,1,true,false,0]],""".Trim()
            + $""" "south":[[],{emptySlots}],"east":[[],{emptySlots}],"north":[{emptySlots},[105,3,true,false,13]],""".Trim()
            + $$""" "west":[[],{{emptySlots}}],"jokerTile":[37,1,false,false,6]}""".Trim();

        GameData.loadFromJSON(text, loadGame: true);

        Assert.Equal(text, Saved());
        Assert.Equal(
            (PlayerPosition.North, PlayerPosition.East, true), (Globals.selfPosition, Globals.currentPlayer, GameData.loaded));
        Assert.Equal(new StoneDesc(39, StoneColor.Red, 7, fjoker: true), GameData.checkStackStone());
        Assert.Equal(new StoneDesc(105, StoneColor.Blue, 13, joker: true), GameData.getSlotsForSelfPosition(text)[23]);
    }

    [Fact]
    public void AGameSurvivesASaveAfterEveryMove()
    {
        var table = BareTable.Deal(seats: 3, seed: 5);
        table.PlayOut(() =>
        {
            // The table trims its piles to the few tiles that it shows.
            table.Incoming.RemoveRange(0, Math.Max(0, table.Incoming.Count - 3));
            string text = Saved();
            GameData.loadFromJSON(text, loadGame: true);
            Assert.Equal(text, Saved());
            return table.Think(AI.LevelHard);
        });
        Assert.NotEmpty(GameData.droppedList);
    }

    [Fact]
    public void MissingPartsStayEmptyAndADealLeavesTheSeatsAlone()
    {
        BareTable.Deal(seats: 4, seed: 1);
        Globals.selfPosition = PlayerPosition.West;

        GameData.loadFromJSON(
            """{"selfPosition":1,"area3":7,"stack":[5,[1.9,0,false,false,1,27,1,false,false,1]]}""", loadGame: false);

        Assert.Equal("K1 R1", Tiles.Show(GameData.stack));
        Assert.Empty(GameData.getStoneDescList(PlayerPosition.South));
        Assert.Equal((PlayerPosition.West, new StoneDesc()), (Globals.selfPosition, GameData.jokerTile));
        Assert.True(GameData.CanLoad(Saved(), loadGame: true, out _));
    }

    public static TheoryData<string, string> Damaged => new()
    {
        { "", "not valid JSON" },
        { """{"stack":[[1,0,fal""", "not valid JSON" },
        { """{"stack":[],"stack":[]}""", "not valid JSON" },
        { """{"\ud800":1}""", "not valid JSON" },
        { "[]", "not a JSON object" },
        { """{"selfPosition":0}""", "currentPlayer" },
        { """{"selfPosition":4,"currentPlayer":0}""", "names no seat" },
        { """{"selfPosition":0,"currentPlayer":0,"toMove":-1}""", "names no seat" },
        { With(""" "stack":[[1,0,false,false]] """), "5 values" },
        { With(""" "stack":[[1,0,0,false,1]] """), "flag" },
        { With(""" "stack":[[1e999,0,false,false,1]] """), "number" },
        { With(""" "stack":[[1,4,false,false,1]] """), "not a tile" },
        { With(""" "area2":[[107,0,false,false,1]] """), "not a tile" },
        { With(""" "east":[[3,0,false,false,1]] """), "not a tile" },
        { With(""" "east":[[1,0,true,false,0]] """), "not a tile" },
        { With(""" "jokerTile":[1,0,false,false,14] """), "not a tile" },
        { With(""" "stack":[[1,0,false,false,1]],"west":[[],[1,0,false,false,1]] """), "twice" },
        { With(""" "area0":[[1,0,false,false,1]],"jokerTile":[1,0,false,false,1] """), "twice" },
        { With(""" "droplist":[[3,0,false,false,2],[4,0,false,false,2],[3,0,false,false,2]] """), "twice" },
        { With(""" "jokerTile":[37,1,false,false,6],"stack":[[41,1,false,true,8]] """), "false wild" },
        { With(""" "jokerTile":[37,1,false,false,6],"area4":[[39,1,false,true,7],[1,0,false,true,1]] """), "false wild" },
        { With(""" "jokerTile":[37,1,false,false,6],"west":[[],[40,1,false,true,7],[3,0,false,true,2]] """), "false wild" },
        { With(""" "jokerTile":[37,1,false,false,6],"west":[[105,1,true,true,0]] """), "false wild" },
        { With($"\"south\":[{string.Join(',', Enumerable.Repeat("[]", 25))}]"), "24 slots" },
        { With($"\"south\":[{string.Join(',', Enumerable.Range(1, 16).Select(id => $"[{id},0,false,false,{(id + 1) / 2}]"))}]"),
            "15 tiles" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedSnapshotIsRefusedAndChangesNothing(string text, string reason)
    {
        BareTable.Deal(seats: 4, seed: 1);
        Globals.selfPosition = PlayerPosition.South;
        string before = Saved();

        var error = Assert.Throws<FormatException>(() => GameData.loadFromJSON(text, loadGame: true));

        Assert.Contains(reason, error.Message);
        Assert.False(GameData.CanLoad(text, loadGame: true, out _));
        Assert.False(GameData.IsPlayable(text, loadGame: true, playerCount: 4));
        Assert.Equal(before, Saved());
    }

    [Fact]
    public void VerifySumsNameTheFirstPlaceThatDiffers()
    {
        BareTable.Deal(seats: 4, seed: 1);
        var sums = JsonNode.Parse(GameData.MakeVerify().ToJsonString())!.AsArray();
        Assert.Equal(0, GameData.CheckVerify(sums));

        GameData.getSlot(PlayerPosition.East, 0).desc = null;
        Assert.Equal(4, GameData.CheckVerify(sums));
        Assert.Equal(2, GameData.CheckVerify([0]));
    }

    [Fact]
    public void ATileEntersTheHistoryOnceWhateverItsWorkingValue()
    {
        Assert.True(GameData.addToDroppedList(new StoneDesc(105, StoneColor.Red, 0, joker: true)));
        Assert.False(GameData.addToDroppedList(new StoneDesc(105, StoneColor.Blue, 13, joker: true)));
    }

    private static string With(string members) => $"{{{Seats},{members}}}";

    private static string Saved() => GameData.saveToJSON().ToJsonString();
}
