namespace Zorvik.Model;

// Small operations on tile lists. The lists that they return are new; the tiles never are.
public static partial class Eva
{
    /// <summary>The tiles that are not in the series.</summary>
    public static List<StoneDesc> rest(List<StoneDesc> tiles, List<StoneDesc> serie) => TileSet.Of(serie).Outside(tiles);

    public static List<StoneDesc> copyTileList(List<StoneDesc> l) => [.. l];

    public static List<StoneDesc> getJoker(List<StoneDesc> tiles) => tiles.FindAll(tile => tile.joker);

    public static int countJoker(List<StoneDesc> tiles) => tiles.Count(tile => tile.joker);

    public static void removeJoker(List<StoneDesc> list) => list.RemoveAll(tile => tile.joker);

    public static List<StoneDesc> filterByValue(int value, List<StoneDesc> tiles) => tiles.FindAll(tile => tile.value == value);

    public static List<StoneDesc> getTilesWithValue(List<StoneDesc> tiles, int value) => filterByValue(value, tiles);

    public static List<StoneDesc> filterByColor(StoneColor color, List<StoneDesc> tiles) =>
        tiles.FindAll(tile => tile.color == color);

    /// <summary>Whether the tile's colour is taken. A wild tile has no colour of its own.</summary>
    public static bool colorInList(List<StoneDesc> list, StoneDesc desc) =>
        !desc.joker && list.Exists(tile => tile.color == desc.color);

    /// <summary>Whether some value occurs twice.</summary>
    public static bool checkTwins(List<StoneDesc> tiles) => tiles.DistinctBy(tile => tile.value).Count() < tiles.Count;

    public static string printSerie(List<StoneDesc> run) => string.Concat(run) + " ";

    public static void printSeries(List<List<StoneDesc>> series)
    {
        foreach (var serie in series)
            Debug.LogQuen(string.Concat(serie.Select(tile => $"{tile} ")));
        Debug.Log($"{series.Count} Runs gefunden.");
    }
}
