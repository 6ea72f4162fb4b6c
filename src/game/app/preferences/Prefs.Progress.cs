using Zorvik.Engine;

namespace Zorvik;

// The saved game and the tournament's points.
public static partial class Prefs
{
    /// <summary>Where a saved game that fails its check is kept, numbered.</summary>
    private const string DamagedSaveName = "saved-game.json";

    /// <summary>Tournament points: the player's first, then those of the opponents in the order of their names.</summary>
    public static readonly int[] playerPoints = new int[MaxOpponents + 1];

    /// <summary>The table's snapshot; empty before the first save and between the games of a tournament.</summary>
    public static string saveGame = "";

    /// <summary>1 while a started game or tournament may be continued.</summary>
    public static int saveGameAvailable;

    /// <summary>The seats of the next offline game: the player and the opponents who are still in.</summary>
    public static int Seats => SeatsOf(gegner, pointToWin, playerPoints);

    private static int SeatsOf(int opponents, int points, int[] standings) =>
        opponents + 1 - (points > SingleGamePoints ? standings.Count(left => left < 1) : 0);

    public static bool isTournamentMode() => pointToWin > SingleGamePoints;

    public static bool SaveGameRunning() => saveGameAvailable == 1;

    public static bool SaveGameAvailable() => SaveGameRunning() && saveGame != "";

    public static bool SaveGameAllowedAndAvailable() => !World.getInstance().multiplayer && SaveGameAvailable();

    public static void ClearSaveGame(bool save)
    {
        saveGame = "";
        saveGameAvailable = 0;
        Array.Fill(playerPoints, Globals.POINTS_TOUR);
        if (save)
            SavePrefs();
    }

    public static void StartNewGame()
    {
        ClearSaveGame(save: false);
        saveGameAvailable = 1;
        SavePrefs();
    }

    /// <summary>Between two games of a tournament: the table is dropped, the points stay.</summary>
    public static void NextGame()
    {
        saveGame = "";
        SavePrefs();
    }

    /// <param name="writeStatistics">Counts the end as that of a tournament.</param>
    public static void EndGame(bool writeStatistics, EndState endState)
    {
        if (writeStatistics && endState != EndState.Draw)
            Count(endState == EndState.Win ? PrefKeys.TournamentsWon : PrefKeys.TournamentsLost);
        ClearSaveGame(save: true);
    }

    /// <summary>How many players are out of the tournament.</summary>
    public static int getAusgeschieden() => playerPoints.Count(points => points < 1);

    /// <summary>The next player after <paramref name="last"/> who is still in, or -1 when a tournament has none.</summary>
    public static int getNextPlayerIndex(int last) =>
        isTournamentMode() ? Array.FindIndex(playerPoints, last + 1, points => points > 0) : last + 1;

    private static void LoadProgress()
    {
        ReadProgress();
        if (!SomebodyLeft())
        {
            Log.Warning("The stored tournament has nobody left to play, and is dropped.");
            ClearSaveGame(save: false);
        }

        // A single game without its table has nothing to go on with; a tournament keeps its points for a fresh deal.
        if (saveGame == "" && !isTournamentMode())
            saveGameAvailable = 0;
    }

    private static void ReadProgress()
    {
        saveGame = Preferences.GetString(PrefKeys.SaveGame);
        saveGameAvailable = Read(PrefKeys.SaveGameAvailable, fallback: 0);
        for (int i = 0; i < playerPoints.Length; i++)
            playerPoints[i] = Read(Preferences.Values, PrefKeys.PlayerPoints + i, Globals.POINTS_TOUR, max: Globals.POINTS_TOUR);
    }

    private static bool SomebodyLeft() => playerPoints[0] >= 1 && Seats >= 2;

    // Whether the values hold a saved game that the table cannot take, with the seats that they give it.
    private static bool SavedGameUnusable(ValueReader values)
    {
        string game = values.GetString(PrefKeys.SaveGame);
        if (game == "")
            return false;
        int[] points = [.. Enumerable.Range(0, playerPoints.Length).Select(seat => Read(values, PrefKeys.PlayerPoints + seat, Globals.POINTS_TOUR, max: Globals.POINTS_TOUR))];
        int seats = SeatsOf(Opponents(values), PointsToWin(values), points);
        return points[0] >= 1 && seats >= 2 && !GameData.IsPlayable(game, loadGame: true, seats);
    }

    private static void StoreProgress()
    {
        StoreSaveGame();
        Preferences.SetInt(PrefKeys.SaveGameAvailable, saveGameAvailable);
        for (int i = 0; i < playerPoints.Length; i++)
            Preferences.SetInt(PrefKeys.PlayerPoints + i, playerPoints[i]);
    }

    /// <summary>
    /// Only a saved game that loads is stored, so that a table caught with a tile in no place never replaces a good save.
    /// The writer checks it, since the check costs more than the rest of a frame's save; one that fails leaves the save
    /// before it, on the disk and here.
    /// </summary>
    private static void StoreSaveGame()
    {
        string game = saveGame;
        if (game == "")
        {
            Preferences.SetString(PrefKeys.SaveGame, game);
            return;
        }
        int seats = Seats;
        Preferences.SetString(PrefKeys.SaveGame, game,
            text => GameData.IsPlayable(text, loadGame: true, seats) ? null : "it is no whole game, as when a tile is in flight.",
            before => saveGame = saveGame == game ? before : saveGame);
    }
}
