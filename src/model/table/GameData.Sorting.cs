namespace Zorvik.Model;

// The rack sort: a seat's tiles as runs, sets and leftovers.
public static partial class GameData
{
    private const int MinSortedGroup = 2;

    /// <summary>The sets of the last sort or the pairs of the last seven-pairs test, each followed by a null.</summary>
    public static readonly List<StoneDesc?> pairList = [];

    /// <summary>The runs of the last sort, each followed by a null.</summary>
    public static readonly List<StoneDesc?> rowList = [];

    /// <summary>The tiles that fitted no group.</summary>
    public static readonly List<StoneDesc> trashList = [];

    /// <summary>Sorts a seat's tiles into <see cref="rowList"/>, <see cref="pairList"/> and <see cref="trashList"/>.</summary>
    /// <param name="mitLuecken">Whether a null follows each group.</param>
    public static void sort(PlayerPosition playerPosition, List<StoneDesc> list, SortType priority, bool mitLuecken)
    {
        BeginArrangement(playerPosition);
        var remaining = list;
        for (int pass = 0; pass < 2; pass++)
        {
            Debug.LogQuen($"sort: {pass}");
            remaining = (priority, pass) switch
            {
                (SortType.Rows, 0) or (SortType.Pairs, 1) => TakeRuns(remaining, mitLuecken),
                (SortType.Pairs, 0) or (SortType.Rows, 1) => TakeSets(remaining, mitLuecken),
                _ => remaining,
            };
        }
        trashList.AddRange(remaining);
    }

    /// <summary>Empties the three output lists and starts a rearrangement of the seat's rack.</summary>
    public static void BeginArrangement(PlayerPosition playerPosition)
    {
        pairList.Clear();
        rowList.Clear();
        trashList.Clear();
        prepareSlotChanges(playerPosition);
    }

    /// <summary>Starts a rearrangement: every slot is to be emptied until a tile is assigned to it.</summary>
    public static void prepareSlotChanges(PlayerPosition playerPosition)
    {
        foreach (var place in slot[(int)playerPosition])
        {
            place.newDesc = null;
            place.changed = true;
            place.desc?.changed = false;
        }
    }

    public static void ClearSortList()
    {
        foreach (var place in sortslot)
            place.desc = null;
    }

    /// <summary>The first of the longest runs that share no tile with <see cref="rowList"/>.</summary>
    public static List<StoneDesc>? findBestRow(List<List<StoneDesc>> rows) => LongestOutside(rowList, rows);

    /// <summary>The first of the longest sets that share no tile with <see cref="pairList"/>.</summary>
    public static List<StoneDesc>? findBestPair(List<List<StoneDesc>> pairs) => LongestOutside(pairList, pairs);

    public static bool inRowList(List<StoneDesc> row) => TilesOf(rowList).Overlaps(TileSet.Of(row));

    public static bool inPairList(List<StoneDesc> pair) => TilesOf(pairList).Overlaps(TileSet.Of(pair));

    /// <summary>Cuts a long run into threes by inserting nulls; the last piece keeps three to five tiles.</summary>
    public static void splitRows(List<StoneDesc?> tiles)
    {
        int cuts = tiles.Count / Eva.MinSerie - 1;
        for (int cut = 0; cut < cuts; cut++)
            tiles.Insert(Eva.MinSerie + cut * (Eva.MinSerie + 1), null);
    }

    /// <summary>The number of tiles from <paramref name="desc"/> to the end of its group.</summary>
    public static int getChunkSize(List<StoneDesc?> list, StoneDesc desc) =>
        list.SkipWhile(tile => !desc.Equals(tile)).TakeWhile(tile => tile is not null).Count();

    private static List<StoneDesc> TakeRuns(List<StoneDesc> tiles, bool withGaps)
    {
        var runs = Globals.FAST_SORT ? Eva.findAllRunsFast(MinSortedGroup, tiles) : Eva.FindDistinctRuns(MinSortedGroup, tiles);
        while (findBestRow(runs) is { } run)
        {
            List<StoneDesc?> pieces = [.. run];
            splitRows(pieces);
            AppendGroup(rowList, pieces, withGaps);
        }
        return FinishStep(rowList, tiles, isRow: true);
    }

    private static List<StoneDesc> TakeSets(List<StoneDesc> tiles, bool withGaps)
    {
        var sets = Globals.FAST_SORT ? Eva.findAllSetsFast(tiles) : Eva.findAllSetsForSort(tiles);
        while (findBestPair(sets) is { } set)
            AppendGroup(pairList, set, withGaps);
        return FinishStep(pairList, tiles, isRow: false);
    }

    /// <summary>Returns the tiles that are left for the next step.</summary>
    private static List<StoneDesc> FinishStep(List<StoneDesc?> groups, List<StoneDesc> tiles, bool isRow)
    {
        if (Globals.FAST_SORT)
            AddJokerToList(groups, tiles, isRow);
        return TilesOf(groups).Outside(tiles);
    }

    private static void AppendGroup(List<StoneDesc?> groups, IEnumerable<StoneDesc?> group, bool withGap = true)
    {
        groups.AddRange(group);
        if (withGap)
            groups.Add(null);
    }

    private static List<StoneDesc>? LongestOutside(List<StoneDesc?> groups, List<List<StoneDesc>> candidates)
    {
        var taken = TilesOf(groups);
        return candidates.Where(serie => !taken.Overlaps(TileSet.Of(serie))).MaxBy(serie => serie.Count);
    }

    private static TileSet TilesOf(List<StoneDesc?> groups) => TileSet.Of(groups.OfType<StoneDesc>().ToList());
}
