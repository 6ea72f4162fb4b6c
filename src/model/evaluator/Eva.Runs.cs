namespace Zorvik.Model;

// Runs: tiles of one colour with consecutive values. A 1 may follow the 13, and ends the run.
public static partial class Eva
{
    /// <summary>
    /// Every run with at least the given length. A run is listed again for each placement of a wild tile that it does not
    /// use.
    /// </summary>
    /// <remarks>The wild tiles are left with the value and colour that were tried last.</remarks>
    public static List<List<StoneDesc>> findAllRuns(int minLength, List<StoneDesc> tiles) =>
        new RunFinder(tiles, minLength, keepRepeats: true).Find();

    /// <summary>As <see cref="findAllRuns"/>, in the same order, without the repeats.</summary>
    public static List<List<StoneDesc>> FindDistinctRuns(int minLength, List<StoneDesc> tiles) =>
        new RunFinder(tiles, minLength, keepRepeats: false).Find();

    /// <summary>The id of the ordinary tile in a series of one ordinary and two wild tiles; -1 for any other series.</summary>
    public static int DoubleValue(List<StoneDesc> tiles) =>
        tiles.Count == MinSerie && countJoker(tiles) == 2 ? tiles.First(tile => !tile.joker).id : -1;

    /// <summary>Whether the series is one ordinary tile with both wild tiles, and a run of those three is known already.</summary>
    public static bool DoubleJoker2Serie(List<StoneDesc> tiles, List<List<StoneDesc>> runs)
    {
        int id = DoubleValue(tiles);
        return id != -1 && runs.Exists(run => DoubleValue(run) == id);
    }

    /// <summary>The runs that grow from each ordinary tile when twins and wild tiles are never tried as alternatives.</summary>
    public static List<List<StoneDesc>> findAllRunsFast(int minLength, List<StoneDesc> tiles)
    {
        List<List<StoneDesc>> runs = [];
        foreach (var color in Enum.GetValues<StoneColor>())
        {
            var suit = SortedSuit(color, tiles);
            foreach (var tile in suit)
                addSeriesFrom(tile, suit, runs, minLength);
        }
        return runs;
    }

    /// <summary>Grows one greedy run through the sorted tiles of a colour and records each stage that is long enough.</summary>
    public static void addSeriesFrom(StoneDesc currentTile, List<StoneDesc> tiles, List<List<StoneDesc>> runs, int minLength)
    {
        List<StoneDesc> serie = [currentTile];
        while (true)
        {
            bool closing = SerieContainsValue(serie, StoneDesc.MaxValue);
            var next = closing ? getOne(tiles, currentTile.color) : tiles.Find(tile => tile.value == serie[^1].value + 1);
            if (next is null || serie.Contains(next))
                return;
            serie.Add(next);
            if (serie.Count >= minLength)
                addRun(runs, serie);
        }
    }

    /// <summary>Adds a copy of the series unless it is listed already.</summary>
    public static void addRun(List<List<StoneDesc>> runs, List<StoneDesc> serie)
    {
        string ids = makeString(serie);
        if (!runs.Exists(run => makeString(run) == ids))
            runs.Add(copyTileList(serie));
    }

    public static string makeString(List<StoneDesc> tiles) => string.Concat(tiles.Select(tile => tile.id));

    /// <summary>The first 1 of a colour.</summary>
    public static StoneDesc? getOne(List<StoneDesc> tiles, StoneColor color) =>
        tiles.Find(tile => tile.value == 1 && tile.color == color);

    public static bool SerieContainsValue(List<StoneDesc> serie, int val) => serie.Exists(tile => tile.value == val);

    /// <summary>Whether the series ends in 13 and 1, where a wild tile as dealt may stand for either.</summary>
    public static bool check_13_1(List<StoneDesc> serie) =>
        serie is [.., var before, var last] && (before.value, last.value) is (StoneDesc.MaxValue, 1 or 0) or (0, 1);

    /// <summary>The ordinary tiles of a colour, sorted.</summary>
    internal static List<StoneDesc> SortedSuit(StoneColor color, List<StoneDesc> tiles)
    {
        var suit = filterByColor(color, tiles);
        removeJoker(suit);
        suit.Sort(StoneDescCompare.Instance);
        return suit;
    }
}
