namespace Zorvik.Model;

/// <summary>The hand evaluator: finds the sets and runs in a list of tiles, and the best ways to lay them side by side.</summary>
/// <remarks>A search leaves its results in static members. Each thread has its own, so read them where you searched.</remarks>
public static partial class Eva
{
    /// <summary>The fewest tiles of a series in a finished hand.</summary>
    public const int MinSerie = 3;

    [ThreadStatic]
    private static SearchState? state;

    /// <summary>The hands that the last search kept.</summary>
    public static List<Hand> hands => State.Hands;

    /// <summary>The pre-rating of <see cref="hands"/> after <see cref="findAllPossibleHands"/>.</summary>
    public static float bestRating => State.BestRating;

    /// <summary>The result of the last win search.</summary>
    public static bool won => State.Won;

    /// <summary>The tiles of the last search.</summary>
    public static List<StoneDesc> tiles => State.Tiles;

    /// <summary>The last search was made to show a rack, not to choose a move.</summary>
    public static bool showWinPosition => State.ShowWinPosition;

    /// <summary>The win search has found its hand.</summary>
    public static bool stopSearch => State.Stop;

    /// <summary>The steps that the last search took.</summary>
    public static int recursive => State.Steps;

    internal static SearchState State => state ??= new SearchState();

    /// <summary>Whether all the tiles can be laid out as sets and runs. If so, <see cref="hands"/> holds one such layout.</summary>
    public static bool checkWin(List<StoneDesc> tiles)
    {
        state = new SearchState();
        Debug.Log("Start getWinHand");
        searchWinHand(tiles);
        Debug.LogQuen(won ? $"Ende getWinHand: {hands[0]}" : "Ende getWinHands : Keine Hand gefunden.");
        return won;
    }

    /// <summary>The body of <see cref="checkWin"/>: it neither logs nor forgets an earlier win.</summary>
    public static void searchWinHand(List<StoneDesc> tiles)
    {
        (State.Stop, State.Tiles, State.Hands) = (false, tiles, []);
        var context = new PlayContext();
        new HandSearch(tiles, context).searchHands(leftovers: 0, wildLeftoversOnly: false, context.checkWinHand);
    }

    /// <summary>Leaves in <see cref="hands"/> every split of the tiles that has the best pre-rating.</summary>
    public static void findAllPossibleHands(List<StoneDesc> tiles, bool showWinPosition) =>
        ForEachBestHand(tiles, showWinPosition, hand => hands.Add(hand));

    /// <summary>
    /// The same hands in the same order, handed over one by one. There can be tens of thousands, too many to keep idly.
    /// </summary>
    internal static void ForEachBestHand(List<StoneDesc> tiles, bool showWinPosition, Action<Hand> take)
    {
        state = new SearchState { Tiles = tiles, ShowWinPosition = showWinPosition };
        var context = new PlayContext();
        var search = new HandSearch(tiles, context);

        // The pre-rating depends only on what is left over, so the best one is known before any hand is built.
        bool finished = tiles.Count == GameData.FullHandSize && search.CanLeave(1);
        bool finishedWithWild = finished && !showWinPosition && search.CanLeaveOnlyAWildTile();
        search.searchHands(finished ? 1 : search.FewestLeftovers, finishedWithWild, () => take(context.packCurrentHand()));
    }

    /// <summary>Every run of three or more tiles, with the repeats of <see cref="findAllRuns"/>, and then every set.</summary>
    public static List<List<StoneDesc>> findAllSeries(List<StoneDesc> tiles) =>
        [.. findAllRuns(MinSerie, tiles), .. findAllSets(tiles)];

    /// <summary>A text that two series share exactly when they hold the same tiles in the same order.</summary>
    public static string createKey(List<StoneDesc> serie) => string.Concat(serie.Select(tile => tile.ToStringForHash()));

    /// <summary>The first series of each key.</summary>
    public static Dictionary<string, List<StoneDesc>> createHashFilter(List<List<StoneDesc>> series) =>
        series.DistinctBy(createKey).ToDictionary(createKey);

    public static List<List<StoneDesc>> copyHashFilter(Dictionary<string, List<StoneDesc>> filter) => [.. filter.Values];

    public static void ShowDebugTexte(string text, PlayContext context, List<StoneDesc> tiles)
    {
        var hand = context.currentHand;
        Debug.Log($"{text} r  : {recursive} Tiles: {tiles.Count} Series: {hand.numberTilesInSerie()}"
            + $" Free: {hand.freeTiles.Count} Hand: {hand}");
    }
}
