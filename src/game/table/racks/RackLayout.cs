namespace Zorvik;

/// <summary>
/// Where each tile of a tidied rack belongs. Groups fill the upper row from the left, a gap apart, and go on in the lower
/// one; the leftovers gather at the lower row's right end.
/// </summary>
public sealed class RackLayout
{
    private readonly StoneDesc?[] slots = new StoneDesc?[GameData.SlotCount];
    private readonly MoveCounter cursor = new();

    public RackLayout(PlayerPosition seat, IEnumerable<IReadOnlyList<StoneDesc>> groups, IEnumerable<StoneDesc> leftovers)
    {
        Seat = seat;
        foreach (IReadOnlyList<StoneDesc> group in groups)
            PlaceGroup(group);
        foreach (StoneDesc tile in leftovers.Reverse())
            cursor.trashSlot = Place(tile, cursor.trashSlot, -1);
    }

    public PlayerPosition Seat { get; }

    public StoneDesc? this[int index] => slots[index];

    /// <summary>Runs and sets, the preferred kind first. Uses the model's sort lists, so one at a time.</summary>
    public static RackLayout Sorted(PlayerPosition seat, List<StoneDesc> tiles, SortType priority)
    {
        GameData.sort(seat, tiles, priority, mitLuecken: true);
        (List<StoneDesc?> runs, List<StoneDesc?> sets) = (GameData.rowList, GameData.pairList);
        return new RackLayout(seat, Groups(priority == SortType.Rows ? [.. runs, .. sets] : [.. sets, .. runs]), GameData.trashList);
    }

    /// <summary>The tiles as a finished hand of seven pairs, or else as the computer would group them.</summary>
    public static RackLayout BestHand(PlayerPosition seat, List<StoneDesc> tiles)
    {
        Eva.findAllPossibleHands(tiles, showWinPosition: true);
        Hand hand = AI.findBestHand(tiles, Globals.KI_LEVEL_COMPUTER)!;
        List<List<StoneDesc>> groups = [.. hand.series, .. hand.series2];
        if (hand.numberTilesInSerie() < tiles.Count && GameData.IsSevenPairs(tiles))
            groups = Pairs(tiles);
        return new RackLayout(seat, groups, Eva.rest(tiles, [.. groups.SelectMany(group => group)]));
    }

    /// <summary>Leaves twins where they are when the layout would only have them trade places.</summary>
    public void SpareTwins(IReadOnlyList<StoneDesc?> rack)
    {
        for (int index = 0; index < slots.Length; index++)
        {
            int target = Array.IndexOf(slots, rack[index]);
            if (rack[index] is { } tile && slots[index] is { } other && rack[target] == other && AreTwins(tile, other))
                (slots[index], slots[target]) = (tile, other);
        }
    }

    // A wild tile holds whatever value and colour the last search left in it, which makes it nobody's twin but the other's.
    private static bool AreTwins(StoneDesc a, StoneDesc b) =>
        a.joker == b.joker && (a.joker || (a.value == b.value && a.color == b.color));

    private static List<List<StoneDesc>> Pairs(List<StoneDesc> tiles)
    {
        var wild = new Queue<StoneDesc>(Eva.getJoker(tiles));
        List<List<StoneDesc>> pairs =
            [.. tiles.Where(tile => !tile.joker).GroupBy(tile => (tile.value, tile.color)).Select(twins => twins.ToList())];
        foreach (List<StoneDesc> single in pairs.Where(pair => pair.Count == 1))
            single.Add(wild.Dequeue());
        return pairs;
    }

    /// <summary>Cuts a list in which a null follows each group.</summary>
    private static IEnumerable<List<StoneDesc>> Groups(List<StoneDesc?> list)
    {
        for (int start = 0, end; (end = list.IndexOf(null, start)) >= 0; start = end + 1)
            yield return [.. list[start..end].OfType<StoneDesc>()];
    }

    private void PlaceGroup(IReadOnlyList<StoneDesc> group)
    {
        if (cursor.sortSlot + group.Count > GameData.SlotCount)
            cursor.sortSlot = 0;
        foreach (StoneDesc tile in group)
            cursor.sortSlot = Place(tile, cursor.sortSlot, +1);
        if (cursor.sortSlot != 0)
            cursor.sortSlot++;
    }

    /// <summary>Uses the first free slot from here on, so that no layout can lose a tile. Returns the slot after it.</summary>
    private int Place(StoneDesc tile, int index, int dir)
    {
        while (slots[index] is not null)
            index = Next(index, dir);
        slots[index] = tile;
        return Next(index, dir);
    }

    private static int Next(int index, int dir) => (index + dir + GameData.SlotCount) % GameData.SlotCount;
}
