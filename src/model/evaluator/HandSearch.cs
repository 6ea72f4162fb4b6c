using System.Numerics;

namespace Zorvik.Model;

/// <summary>Enumerates the ways to split a rack into disjoint series with a given number of tiles left over.</summary>
/// <remarks>
/// Each tile is a bit, and each step decides the fate of the lowest undecided one: it joins one of the series that begin
/// with it, or it is left over. A memo knows how many leftovers any remainder allows, so the walk never enters a branch
/// that cannot succeed, and its time goes with the number of hands that it finds.
/// </remarks>
internal sealed class HandSearch
{
    private readonly Hand hand;
    private readonly SearchState state = Eva.State;
    private readonly uint allTiles;
    private readonly uint wildTiles;

    /// <summary>By the bit of their lowest tile.</summary>
    private readonly Shape[][] shapes;

    /// <summary>For a set of tiles: bit n tells whether it can be split with exactly n of them left over.</summary>
    private readonly Dictionary<uint, uint> leftoverCounts = new() { [0] = 1 };

    /// <summary>The walk reaches the same remainder along many paths, and scans the shapes for it only once.</summary>
    private readonly Dictionary<(uint Tiles, int Leftovers), Shape[]> continuations = [];

    public HandSearch(List<StoneDesc> tiles, PlayContext context)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(tiles.Count, GameData.SlotCount);
        hand = context.currentHand;

        // The wild tiles come last: they fit nearly everywhere, so branching on them would narrow nothing down.
        var bitOf = new uint[StoneDesc.MaxId + 1];
        foreach (var (index, tile) in tiles.OrderBy(tile => tile.joker).Index())
        {
            bitOf[tile.id] = 1u << index;
            allTiles |= bitOf[tile.id];
            if (tile.joker)
                wildTiles |= bitOf[tile.id];
        }

        var byLowestTile = Eva.FindDistinctRuns(Eva.MinSerie, tiles).Concat(Eva.findAllSets(tiles))
            .GroupBy(serie => serie.Aggregate(0u, (bits, tile) => bits | bitOf[tile.id]))
            .Select(group => new Shape(group.Key, [.. group]))
            .ToLookup(shape => BitOperations.TrailingZeroCount(shape.Tiles));
        shapes = [.. Enumerable.Range(0, tiles.Count).Select(bit => byLowestTile[bit].ToArray())];
    }

    public int FewestLeftovers => BitOperations.TrailingZeroCount(LeftoverCounts(allTiles));

    public bool CanLeave(int leftovers) => CanLeave(allTiles, leftovers);

    public bool CanLeaveOnlyAWildTile()
    {
        for (uint wilds = wildTiles; wilds != 0; wilds ^= Lowest(wilds))
        {
            if (CanLeave(allTiles ^ Lowest(wilds), 0))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Builds each such split in the context's hand and calls <paramref name="found"/>, until the search is stopped.
    /// </summary>
    public void searchHands(int leftovers, bool wildLeftoversOnly, Action found)
    {
        uint mayBeLeft = wildLeftoversOnly ? wildTiles : allTiles;
        if (CanLeave(leftovers))
            Extend(allTiles, leftovers);

        void Extend(uint undecided, int toLeave)
        {
            state.Steps++;
            if (undecided == 0)
            {
                found();
                return;
            }

            foreach (var shape in Continuations(undecided, toLeave))
            {
                foreach (var serie in shape.Series)
                {
                    hand.addSerie(serie);
                    Extend(undecided ^ shape.Tiles, toLeave);
                    hand.series.RemoveAt(hand.series.Count - 1);
                    if (state.Stop)
                        return;
                }
            }

            uint tile = Lowest(undecided);
            if (toLeave > 0 && (tile & mayBeLeft) != 0 && CanLeave(undecided ^ tile, toLeave - 1))
                Extend(undecided ^ tile, toLeave - 1);
        }
    }

    private static uint Lowest(uint bits) => bits & (~bits + 1);

    private bool CanLeave(uint tiles, int leftovers) => (LeftoverCounts(tiles) & (1u << leftovers)) != 0;

    /// <summary>The shapes for the lowest of the tiles after which the others can still be split as asked.</summary>
    private Shape[] Continuations(uint tiles, int leftovers)
    {
        if (continuations.TryGetValue((tiles, leftovers), out var known))
            return known;

        List<Shape> viable = [];
        foreach (var shape in shapes[BitOperations.TrailingZeroCount(tiles)])
        {
            if (shape.FitsIn(tiles) && CanLeave(tiles ^ shape.Tiles, leftovers))
                viable.Add(shape);
        }
        return continuations[(tiles, leftovers)] = [.. viable];
    }

    private uint LeftoverCounts(uint tiles)
    {
        if (leftoverCounts.TryGetValue(tiles, out uint counts))
            return counts;

        counts = LeftoverCounts(tiles ^ Lowest(tiles)) << 1;
        foreach (var shape in shapes[BitOperations.TrailingZeroCount(tiles)])
        {
            if (shape.FitsIn(tiles))
                counts |= LeftoverCounts(tiles ^ shape.Tiles);
        }
        return leftoverCounts[tiles] = counts;
    }

    /// <summary>The series that use the same tiles and differ only in their order.</summary>
    private readonly record struct Shape(uint Tiles, List<StoneDesc>[] Series)
    {
        public bool FitsIn(uint tiles) => (Tiles & ~tiles) == 0;
    }
}
