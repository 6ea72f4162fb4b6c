/*
 * Arranges tiles on the player's rack and compares the outcome, slot by slot, with a rack written
 * as text. The first tests start a prepared game through Racks.Play, then drag with the pointer or
 * click a sort button, and read Racks.Own, which drops the gaps at the end. The last one writes
 * straight into the board's slots and GameData.sortslot and calls commitSortList itself.
 */
using System.Numerics;

namespace Zorvik.Tests;

/// <summary>Arranging the own rack by hand and by the sort buttons.</summary>
public sealed class RackTests : IDisposable
{
    /// <summary>
    /// Slots 0 to 11 form one row and 12 to 23 the other. Here b1 lies in slot 12, the first of the
    /// second row.
    /// </summary>
    private const string Spaced = "r1 . r2 . k3 k4 k5 . . . b8 b9 b1 r5 b5 k5 k6 . r11 W r13";
    private const string FullRow = "r1 r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 b1 b2";

    private readonly GameSession session = new();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// On k3 in slot 4 one tile moves left instead of three to the right. On k4 both sides cost
    /// two, and the right one gives way. On r2 both cost one, so the side of the tile that was hit
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(Spaced, 12, 8, 0, "r1 . r2 . k3 k4 k5 . b1 . b8 b9 . r5")]
    [InlineData(Spaced, 12, 2, +10, "r1 r2 b1 . k3 k4 k5 . . . b8 b9 . r5")]
    [InlineData(Spaced, 12, 2, -10, "r1 . b1 r2 k3 k4 k5 . . . b8 b9 . r5")]
    [InlineData(Spaced, 12, 4, 0, "r1 . r2 k3 b1 k4 k5 . . . b8 b9 . r5")]
    [InlineData(Spaced, 12, 5, 0, "r1 . r2 . k3 b1 k4 k5 . . b8 b9 . r5")]
    [InlineData(Spaced, 12, 11, 0, "r1 . r2 . k3 k4 k5 . . b8 b9 b1 . r5")]
    [InlineData(FullRow, 12, 5, 0, FullRow)]
    public void DroppedTilePushesTheFewestTilesAside(string rack, int from, int to, int pixelsRight, string expected)
    {
        Racks.Play(session, rack).Move(TableSpots.Slot(from), TableSpots.Slot(to) + new Vector2(pixelsRight, 0));
        // The expected text may end early, since only the row dropped on and the slots just after
        // it matter.
        Assert.StartsWith(expected, Racks.Own);
    }

    /// <summary>
    /// The held tile lands on the target and its group keeps its places around it: k4 dropped on
    /// slot 8 puts k3 to k5 in 7 to 9. On slot 9 the group would need slot 10, where b8 lies, so
    /// all of it returns.
    /// </summary>
    [Theory]
    [InlineData(5, 8, "r1 . r2 . . . . k3 k4 k5 b8 b9 b1 r5 b5 k5 k6 . r11 W r13")] // a run
    [InlineData(14, 8, "r1 . r2 . k3 k4 k5 r5 b5 k5 b8 b9 b1 . . . k6 . r11 W r13")] // a set, without its neighbours
    [InlineData(15, 8, "r1 . r2 . k3 k4 k5 . k5 k6 b8 b9 b1 r5 b5 . . . r11 W r13")] // the right side decides for the run
    [InlineData(18, 7, "r1 . r2 . k3 k4 k5 r11 W r13 b8 b9 b1 r5 b5 k5 k6")] // across a wild tile
    [InlineData(5, 9, Spaced)] // no room
    [InlineData(18, 23, Spaced)] // past the end of the row
    public void HeldTileCarriesItsGroupToWhereAllOfItFits(int from, int to, string expected)
    {
        ScriptedPlayer player = Racks.Play(session, Spaced);
        player.LiftGroup(from);
        session.Host.Glide(TableSpots.Slot(to));
        session.Host.Release();
        player.AwaitRest();
        Assert.Equal(expected, Racks.Own);
    }

    /// <summary>
    /// Groups start at slot 12 with a gap between them. When the next no longer fits by slot 23, as
    /// r6 r7 after the sets, it goes to slot 0, and single tiles fill up to slot 11.
    /// </summary>
    [Theory]
    [InlineData("Game_SortRuns", "k5 b5 . . . . . . . b10 r11 k12 r5 r6 r7 r8 . b1 b2 b3 . k8 k9")]
    [InlineData("Game_SortSets", "r6 r7 . . . . . . k9 b10 r11 k12 k5 r5 b5 . k8 r8 . b1 b2 b3")]
    public void SortLaysGroupsFromTheUpperRowAndLeftoversAtTheEnd(string button, string expected)
    {
        ScriptedPlayer player = Racks.Play(session, "r5 k5 b5 r6 r7 r8 b1 b2 b3 k12 b10 r11 k8 k9");
        session.Click(button);
        player.AwaitRest();
        Assert.Equal(expected, Racks.Own);
    }

    [Fact]
    public void OnlyTrueTwinsAreSparedFromTradingPlaces()
    {
        // The two black thirteens differ in their id alone. The wild tile has the same colour and
        // value, but must not pass for their twin.
        StoneDesc first = new(25, StoneColor.Black, 13), second = new(26, StoneColor.Black, 13);
        StoneDesc wild = new(StoneDesc.FirstJokerId, StoneColor.Black, 13, joker: true);

        Assert.Equal([first, second, wild], Arrange([first, second, wild], [second, first, wild]));
        Assert.Equal([first, wild, second], Arrange([wild, first, second], [first, wild, second]));

        static StoneDesc?[] Arrange(StoneDesc[] before, StoneDesc[] sorted)
        {
            Game table = Game.getInstance();
            // The range copies the array but not the slots in it, so the tiles set below do land
            // on the board.
            Slot[] slots = table.board[0].slot[..before.Length];
            GameData.ClearSortList();
            foreach (Slot slot in slots)
                (slot.Tile, GameData.sortslot[slot.index].desc) = (before[slot.index], sorted[slot.index]);
            table.commitSortList(table.board[0], GameData.sortslot);
            return [.. slots.Select(slot => slot.Tile)];
        }
    }
}
