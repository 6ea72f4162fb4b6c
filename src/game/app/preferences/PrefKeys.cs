namespace Zorvik;

/// <summary>The keys of the stored preferences. Players' files hold them, so they never change.</summary>
public static class PrefKeys
{
    /// <summary>Holds no language: its presence says that the settings have been written before.</summary>
    public const string Written = "prevs_language";

    public const string OpponentName = "prevs_opponentName";
    public const string PlayerPoints = "prevs_playerPoints";
    public const string Sound = "prevs_sound";
    public const string Vibration = "prevs_vibrationen";
    public const string Opponents = "prevs_gegner";
    public const string Level = "prevs_kiLevel";
    public const string PointsToWin = "prevs_pointsToWin";
    public const string Time = "prevs_time";
    public const string SaveGame = "prevs_saveGame";
    public const string SaveGameAvailable = "prevs_saveGameAvailable";
    public const string Markers = "prevs_showmarker";
    public const string Speed = "prevs_speed";
    public const string Autoarrange = "prevs_autoarrange";
    public const string Black = "prevs_cardblack";
    public const string Blue = "prevs_cardblue";
    public const string Red = "prevs_cardred";
    public const string Yellow = "prevs_cardyellow";
    public const string FalseJoker = "prevs_cardfalsejoker";
    public const string Joker = "prevs_cardjoker";
    public const string DefaultColors = "prevs_defaultCardColors";
    public const string Hints = "prevs_hints";
    public const string RulesOffered = "prevs_rules";
    public const string LaunchedBefore = "launchedBefore";

    public const string GamesWon = "Offline_Won";
    public const string GamesDrawn = "Offline_Draw";
    public const string GamesLost = "Offline_Lost";
    public const string TournamentsWon = "Offline_WonTurnier";
    public const string TournamentsLost = "Offline_LostTurnier";

    /// <summary>The keys that hold numbers: the settings, the tournament's points and the statistics.</summary>
    public static readonly string[] Numbers =
    [
        Written, Sound, Vibration, Opponents, Level, PointsToWin, Time, SaveGameAvailable, Markers, Speed, Autoarrange, Black,
        Blue, Red, Yellow, FalseJoker, Joker, DefaultColors, Hints, RulesOffered, LaunchedBefore, GamesWon, GamesDrawn,
        GamesLost, TournamentsWon, TournamentsLost, .. Enumerable.Range(0, Prefs.MaxOpponents + 1).Select(seat => PlayerPoints + seat),
    ];

    /// <summary>The keys that hold texts: the opponents' names and the saved game.</summary>
    public static readonly string[] Texts =
        [SaveGame, .. Enumerable.Range(1, Prefs.MaxOpponents).Select(opponent => OpponentName + opponent)];
}
