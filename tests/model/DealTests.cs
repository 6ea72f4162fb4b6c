/*
 * Checks how the tile stack is built and dealt, how turns pass between seats and how much a tile
 * overlaps a slot. The deal tests work on the static GameData and Globals, where createStack must
 * run before createStartStones, and playerCount must be set before dealing.
 */
using System.Drawing;
using Zorvik.Engine;
using static Zorvik.Model.PlayerPosition;

namespace Zorvik.Model.Tests;

public sealed class DealTests : ModelTest
{
    [Fact]
    public void TheIndicatorFixesTheWildTilesColourAndTheFalseWildTiles()
    {
        HashSet<int> indicatorValues = [];
        // Many seeds are tried so that each of the 13 indicator values turns up at least once,
        // including 13, where the false wild value wraps round.
        for (int seed = 0; seed < 200; seed++)
        {
            Dice.Seed(seed);
            GameData.createStack();
            var indicator = GameData.jokerTile;
            indicatorValues.Add(indicator.value);

            // The indicator is taken out of the stack, so it is added back to make up the full 106
            // ids. Sorting by id puts the two wild tiles last.
            var tiles = GameData.stack.Append(indicator).OrderBy(tile => tile.id).ToList();
            Assert.Equal(Enumerable.Range(1, 106), tiles.Select(tile => tile.id));
            Assert.Equal(Tiles.Show(Tiles.FromIds(Enumerable.Range(1, 106))), Tiles.Show(tiles));
            Assert.All(tiles[^2..], wild => Assert.Equal((0, indicator.color), (wild.value, wild.color)));

            // The false wild tiles are one above the indicator in its colour: 5 gives 6, and 13
            // gives 13 % 13 + 1 = 1. The two copies of a tile have neighbouring ids.
            int falseWild = Tiles.Id((int)indicator.color, indicator.value % 13 + 1);
            Assert.Equal([falseWild, falseWild + 1], tiles.Where(tile => tile.fjoker).Select(tile => tile.id));
        }
        Assert.Equal(Enumerable.Range(1, 13), indicatorValues.Order());
    }

    /// <summary>
    /// The beginner gets 15 tiles, the other occupied seats 14. With two seats, 106 less the
    /// indicator and 29 dealt tiles leaves 76.
    /// </summary>
    [Theory]
    [InlineData(2, South, new[] { 15, 0, 14, 0 }, 76)]
    [InlineData(3, North, new[] { 14, 14, 15, 0 }, 62)]
    [InlineData(4, West, new[] { 14, 14, 14, 15 }, 48)]
    public void TilesGoRoundTheOccupiedSeats(int seats, PlayerPosition beginner, int[] racks, int stack)
    {
        Globals.playerCount = seats;
        GameData.createStack();
        var order = GameData.stack.ToList();

        GameData.createStartStones(beginner);

        Assert.Equal(racks, GameData.slot.Select(rack => rack.Count(slot => slot.desc is not null)));
        Assert.Equal(stack, GameData.stack.Count);
        // Tiles are dealt one per seat in turn, so South's second tile is at index seats. The
        // beginner's extra tile comes after 14 full rounds.
        Assert.Same(order[seats], GameData.getStone(South, 1));
        Assert.Same(order[14 * seats], GameData.getStone(beginner, 14));
    }

    /// <summary>
    /// An unoccupied seat leads to South, and so does every seat when the player count is
    /// unsupported, as with 5.
    /// </summary>
    [Theory]
    [InlineData(4, "East North West South", "West South East North")]
    [InlineData(3, "East North South South", "North South East South")]
    [InlineData(2, "North South South South", "North South South South")]
    [InlineData(5, "South South South South", "South South South South")]
    public void TurnOrder(int seats, string next, string previous)
    {
        PlayerPosition[] all = [South, East, North, West];
        Assert.Equal(next, string.Join(' ', all.Select(seat => Globals.getNextDirection(seats, seat))));
        Assert.Equal(previous, string.Join(' ', all.Select(seat => Globals.getLastDirection(seats, seat))));
    }

    [Fact]
    public void OnlyOccupiedSeatsBegin() =>
        Assert.Equal([South, North], Enumerable.Range(0, 50).Select(_ => Globals.getRandomDirection(2)).Distinct().Order());

    /// <summary>
    /// Just the horizontal distance counts: at (-4, 5) the overlap is 10 - 4 = 6 despite the
    /// vertical offset. A tile entirely above or below the slot gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 7)]
    [InlineData(-4, 5, 6)]
    [InlineData(10, 0, 0)]
    [InlineData(0, 11, 0)]
    public void ATileOverlapsASlotByItsWidthLessTheirDistance(float x, float y, float overlap) =>
        Assert.Equal(overlap, Globals.StoneIntersectValue(new RectangleF(x, y, 10, 10), new RectangleF(0, 0, 10, 10)));
}
