namespace Zorvik.Model;

/// <summary>The rules' constants, the build switches and the seat state that the whole game reads.</summary>
public static partial class Globals
{
    public const int PLAYERCOUNT_ONLINE = 4;

    /// <summary>The points with which every seat starts a tournament.</summary>
    public const int POINTS_TOUR = 20;
    public const int MINUS_POINTS_FOR_LOOSE = 2;
    public const int MINUS_POINTS_FOR_LOOSE_WITH_JOKER = 4;
    public const int MINUS_POINTS_FOR_LOOSE_WITH_PAIR7 = 4;
    public const int MINUS_POINTS_FOR_DRAW = 0;

    /// <summary>Seconds of thinking time in an online turn.</summary>
    public const float TIME_MULTIPLAYER = 60f;

    /// <summary>The level at which a winner's rack is arranged for display.</summary>
    public const int KI_LEVEL_COMPUTER = AI.LevelHard;

    /// <summary>Seconds that an opponent's tile flies, at normal speed.</summary>
    public const float STONE_OPP_SPEED = 0.5f;

    /// <summary>Seconds that the notice of a failed finishing attempt stays up.</summary>
    public const int ALERT_WAIT = 2;

    /// <summary>Seconds that the title's letters hold still before they fly off.</summary>
    public const float ZORVIK_SCHRIFTZUG_PAUSE = 1f;

    public const int PREFS_KILEVEL = AI.LevelEasy;
    public const int PREFS_TIME = 0;
    public const int PREFS_MAXLANGUAGE = 8;

    public const string LEADERBOARD_ID = "6824A67C-7A01-4B98-B04D-BC9EC44C2E2C";

    /// <summary>The percentage to which a statistics circle is filled when its value is 0.</summary>
    public const float nullwert = 0.5f;

    public const int EVENT_WON = 0;
    public const int EVENT_WON_WITH_JOKER = 1;
    public const int EVENT_WON_WITHOUT_JOKER = 2;

    // The screens that the rules screen can return to.
    public const int Old_Hauptmenu = 1;
    public const int Old_Profil = 2;
    public const int Old_Einstellungen = 3;

    /// <summary>The colour codes of the tiles' texts, indexed by <see cref="StoneColor"/>.</summary>
    public static readonly string[] text_color = ["BLK", "RED", "YEL", "BLU", "GRE", "JOK"];

    /// <summary>The seats of the next single-player game.</summary>
    public static int PLAYERCOUNT_OFFLINE = 3;

    /// <summary>Computer moves carry the model's verify sums, and whoever is shown one compares them.</summary>
    public static bool VERIFY = false;

    /// <summary>A computer seat pauses before it moves, so that its turn can be seen.</summary>
    public static bool AI_SLEEP = true;

    /// <summary>The rack sort searches without the wild tiles and attaches them afterwards.</summary>
    public static bool FAST_SORT = false;

    /// <summary>Tiles that fly to an opponent's rack stay on the table.</summary>
    public static bool OPP_SICHTBAR = true;

    /// <summary>A tile taken from the pile and put back goes to the rack, as a drawn tile does.</summary>
    public static bool IN_FIELD_WIE_STACK = false;

    /// <summary>A finishing attempt is accepted without fifteen tiles in the rack.</summary>
    public static bool IGNORE_15 = false;

    /// <summary>The deal appears in the racks at once instead of flying in.</summary>
    public static bool FAST_SETUP = false;

    /// <summary>Single-player games show the turn timer too.</summary>
    public static bool MIT_TIMER = false;

    public static bool MULTIPLAYER_ENABLED = true;
    public static bool ADS_ENABLED = true;
    public static bool liveversion = true;

    // The switches of Debug's channels.
    public static bool LOG_STANDARD = true;
    public static bool LOG_QUEN = false;
    public static bool LOG_QUEN2 = true;
    public static bool LOG_APP = true;
    public static bool LOG_QUILLO = false;
    public static bool LOG_FREMDSDKS = false;
}
