using Zorvik.Engine;

namespace Zorvik;

/// <summary>The player's settings, mirrored in the stored preferences. Switches are 0 or 1.</summary>
public static partial class Prefs
{
    public const int MaxOpponents = 3;
    public const int SingleGamePoints = 1;
    public const int Levels = 3;
    public const int Speeds = 3;
    public const int VibrationModes = 3;
    public const int ColorChoices = 3;
    public const int JokerLooks = 4;

    public static readonly string[] opponentName = new string[MaxOpponents];

    /// <summary>The number of computer opponents.</summary>
    public static int gegner;

    /// <summary>0 easy, 1 normal, 2 hard.</summary>
    public static int kiLevel;

    /// <summary>1 for a single game; in a tournament, the points that everyone starts with.</summary>
    public static int pointToWin;

    /// <summary>0 off, 1 all, 2 warnings only.</summary>
    public static int vibrationen;

    /// <summary>1 slow, 2 normal, 3 fast.</summary>
    public static int speed;

    public static int sound, hints, showmarker, autoarrange, time;

    /// <summary>Which alternative each tile colour takes while <see cref="defaultCardColors"/> is 0.</summary>
    public static int cardblack, cardblue, cardred, cardyellow, cardfalsejoker;

    public static int defaultCardColors, cardjoker;

    /// <summary>The default opponent names are texts, so the language must be loaded first.</summary>
    public static void Init()
    {
        LoadPrefs();
        if (Preferences.HasKey(PrefKeys.Written))
            return;

        kiLevel = Globals.PREFS_KILEVEL;
        time = Globals.PREFS_TIME;
        SavePrefs();
    }

    public static string DefaultOpponentName(int index) => Texts.Get($"Opponent_Name{index + 1}");

    /// <summary>Reads every setting. One that is absent or outside its range takes its default.</summary>
    public static void LoadPrefs()
    {
        LoadSettings();
        LoadProgress();
    }

    private static void LoadSettings()
    {
        for (int i = 0; i < opponentName.Length; i++)
            opponentName[i] = ReadOpponentName(i);

        sound = Read(PrefKeys.Sound, fallback: 1);
        hints = Read(PrefKeys.Hints, fallback: 1);
        showmarker = Read(PrefKeys.Markers, fallback: 1);
        autoarrange = Read(PrefKeys.Autoarrange, fallback: 0);
        vibrationen = Read(PrefKeys.Vibration, fallback: 0, max: VibrationModes - 1);
        speed = Read(PrefKeys.Speed, fallback: 2, min: 1, max: Speeds);
        ReadSeating();
        kiLevel = Read(PrefKeys.Level, fallback: 1, max: Levels - 1);
        time = Preferences.GetInt(PrefKeys.Time);
        cardblack = ReadColor(PrefKeys.Black);
        cardblue = ReadColor(PrefKeys.Blue);
        cardred = ReadColor(PrefKeys.Red);
        cardyellow = ReadColor(PrefKeys.Yellow);
        cardfalsejoker = ReadColor(PrefKeys.FalseJoker);
        cardjoker = Read(PrefKeys.Joker, fallback: 3, max: JokerLooks - 1);
        defaultCardColors = Read(PrefKeys.DefaultColors, fallback: 1);
    }

    // What the table's seats follow from.
    private static void ReadSeating()
    {
        gegner = Opponents(Preferences.Values);
        pointToWin = PointsToWin(Preferences.Values);
    }

    private static int Opponents(ValueReader values) => Read(values, PrefKeys.Opponents, fallback: MaxOpponents, min: 1, max: MaxOpponents);

    private static int PointsToWin(ValueReader values) =>
        values.GetInt(PrefKeys.PointsToWin, SingleGamePoints) is Globals.POINTS_TOUR ? Globals.POINTS_TOUR : SingleGamePoints;

    public static void SavePrefs()
    {
        for (int i = 0; i < opponentName.Length; i++)
            Preferences.SetString(PrefKeys.OpponentName + (i + 1), opponentName[i]);

        Preferences.SetInt(PrefKeys.Sound, sound);
        Preferences.SetInt(PrefKeys.Hints, hints);
        Preferences.SetInt(PrefKeys.Markers, showmarker);
        Preferences.SetInt(PrefKeys.Autoarrange, autoarrange);
        Preferences.SetInt(PrefKeys.Vibration, vibrationen);
        Preferences.SetInt(PrefKeys.Speed, speed);
        Preferences.SetInt(PrefKeys.Opponents, gegner);
        Preferences.SetInt(PrefKeys.Level, kiLevel);
        Preferences.SetInt(PrefKeys.PointsToWin, pointToWin);
        Preferences.SetInt(PrefKeys.Time, time);
        Preferences.SetInt(PrefKeys.Black, cardblack);
        Preferences.SetInt(PrefKeys.Blue, cardblue);
        Preferences.SetInt(PrefKeys.Red, cardred);
        Preferences.SetInt(PrefKeys.Yellow, cardyellow);
        Preferences.SetInt(PrefKeys.FalseJoker, cardfalsejoker);
        Preferences.SetInt(PrefKeys.Joker, cardjoker);
        Preferences.SetInt(PrefKeys.DefaultColors, defaultCardColors);
        StoreProgress();
        Preferences.SetInt(PrefKeys.Written, 1);
        Preferences.Save();
    }

    /// <summary>Adds one to a stored counter and gives the new count.</summary>
    public static int Count(string key)
    {
        int count = StoredCount(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }

    /// <summary>A stored counter; one below zero, which no play leads to, counts as none.</summary>
    public static int StoredCount(string key) => Math.Max(0, Preferences.GetInt(key));

    // A run without its language file stores the missing-text notice in place of the default name; an edited file may
    // hold a blank one, which would leave a seat without a name.
    private static string ReadOpponentName(int index)
    {
        string name = Preferences.GetString(PrefKeys.OpponentName + (index + 1), DefaultOpponentName(index));
        return string.IsNullOrWhiteSpace(name) || name.StartsWith(LocalizationManager.missingTextString, StringComparison.Ordinal)
            ? DefaultOpponentName(index)
            : name;
    }

    private static int ReadColor(string key) => Read(key, fallback: 0, max: ColorChoices - 1);

    private static int Read(string key, int fallback, int min = 0, int max = 1) => Read(Preferences.Values, key, fallback, min, max);

    private static int Read(ValueReader values, string key, int fallback, int min = 0, int max = 1) =>
        values.GetInt(key, fallback) is var value && value >= min && value <= max ? value : fallback;
}
