namespace Zorvik;

/// <summary>A rack's tiles as a search has grouped them.</summary>
/// <param name="Groups">The runs, sets or pairs, each followed by a null.</param>
public sealed record Arrangement(PlayerPosition Seat, List<StoneDesc?> Groups, List<StoneDesc> Leftovers)
{
    /// <summary>Runs and sets, the preferred kind first. Uses the model's sort lists, so one at a time.</summary>
    public static Arrangement Sorted(PlayerPosition seat, List<StoneDesc> tiles, SortType priority)
    {
        GameData.sort(seat, tiles, priority, mitLuecken: true);
        (List<StoneDesc?> runs, List<StoneDesc?> sets) = (GameData.rowList, GameData.pairList);
        return new(seat, priority == SortType.Rows ? [.. runs, .. sets] : [.. sets, .. runs], [.. GameData.trashList]);
    }

    /// <summary>The tiles as a finished hand of seven pairs, or else as the computer would group them.</summary>
    public static Arrangement BestHand(PlayerPosition seat, List<StoneDesc> tiles)
    {
        Eva.findAllPossibleHands(tiles, showWinPosition: true);
        Hand hand = AI.findBestHand(tiles, Globals.KI_LEVEL_COMPUTER)!;
        List<List<StoneDesc>> groups = [.. hand.series, .. hand.series2];
        if (hand.numberTilesInSerie() < tiles.Count && GameData.IsSevenPairs(tiles))
            groups = Pairs(tiles);

        List<StoneDesc?> list = [.. groups.SelectMany(group => group.Append<StoneDesc?>(null))];
        return new(seat, list, Eva.rest(tiles, [.. list.OfType<StoneDesc>()]));
    }

    private static List<List<StoneDesc>> Pairs(List<StoneDesc> tiles)
    {
        var wild = new Queue<StoneDesc>(Eva.getJoker(tiles));
        List<List<StoneDesc>> pairs =
            [.. tiles.Where(tile => !tile.joker).GroupBy(tile => (tile.value, tile.color)).Select(twins => twins.ToList())];
        foreach (List<StoneDesc> single in pairs.Where(pair => pair.Count == 1))
            single.Add(wild.Dequeue());
        return pairs;
    }
}
