namespace Zorvik.Model;

// Sets: tiles of one value in different colours.
public static partial class Eva
{
    private const int PairSize = 2;

    /// <summary>Every set of three or four tiles, with the wild tiles filling in. Each holds at least two ordinary tiles.</summary>
    public static List<List<StoneDesc>> findAllSets(List<StoneDesc> tiles)
    {
        var jokers = getJoker(tiles);
        if (jokers.Count == 0)
            return findAllSets(MinSerie, tiles);

        var sets = findAllSets(PairSize, tiles);
        List<List<StoneDesc>> extended = [];
        foreach (var set in sets)
        {
            // A pair takes all the wild tiles in place, so a copy with the only one would be a repeat.
            if (set.Count == MinSerie || (set.Count == PairSize && jokers.Count > 1))
            {
                foreach (var joker in jokers)
                    extended.Add([.. set, joker]);
            }
            if (set.Count == PairSize)
                set.AddRange(jokers);
        }
        return [.. sets, .. extended];
    }

    /// <summary>Every set of ordinary tiles with at least the given length, by value, each after its own extensions.</summary>
    public static List<List<StoneDesc>> findAllSets(int minLength, List<StoneDesc> tiles)
    {
        List<List<StoneDesc>> sets = [];
        for (int value = 1; value <= StoneDesc.MaxValue; value++)
        {
            var sameValue = filterByValue(value, tiles);
            removeJoker(sameValue);
            findSets(sameValue, 0, [], sets, minLength);
        }
        return sets;
    }

    public static List<List<StoneDesc>> findAllSetsFast(List<StoneDesc> tiles) => findAllSets(PairSize, tiles);

    /// <summary>Sets of two to four tiles for the sort and the ratings. A wild tile completes one pair only.</summary>
    public static List<List<StoneDesc>> findAllSetsForSort(List<StoneDesc> tiles)
    {
        var sets = findAllSets(PairSize, tiles);
        var jokers = getJoker(tiles);
        if (jokers.Count == 0)
            return sets;

        var unused = new Stack<StoneDesc>(jokers);
        List<List<StoneDesc>> extended = [];
        foreach (var set in sets)
        {
            if (set.Count == MinSerie)
                extended.Add([.. set, jokers[0]]);
            else if (set.Count == PairSize && unused.TryPop(out var joker))
                set.Add(joker);
        }
        return [.. sets, .. extended];
    }

    /// <summary>
    /// Adds to the result every extension of <paramref name="newSet"/> by tiles of one value, and then the set itself.
    /// </summary>
    public static void findSets(
        List<StoneDesc> tiles, int fromIndex, List<StoneDesc> newSet, List<List<StoneDesc>> result, int minLength)
    {
        for (int i = fromIndex; i < tiles.Count && newSet.Count < StoneDesc.ColorCount; i++)
        {
            if (colorInList(newSet, tiles[i]))
                continue;
            newSet.Add(tiles[i]);
            findSets(tiles, i + 1, newSet, result, minLength);
            newSet.RemoveAt(newSet.Count - 1);
        }
        if (newSet.Count >= minLength)
            result.Add(copyTileList(newSet));
    }
}
