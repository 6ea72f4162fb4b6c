/*
 * Carries the rating box's counters and rules from one run to the next through Preferences. OnKept
 * loads them when the holder becomes the instance; losing focus and quitting save them. What
 * belongs to a single run, such as hasRatedThisLaunch, is not stored, and neither is
 * rtgHighScoreStars, which is 4 until TakeRules sets it.
 */
using Zorvik.Engine;

namespace Zorvik;

// Keeping the counters and rules between runs.
public sealed partial class RecInfoHolderScript
{
    /// <summary>
    /// Stored values are found by these strings, so changing one makes existing players fall back
    /// to the default for it.
    /// </summary>
    public const string KEY_LAUNCH_NR = "RecGamesLaunchNr";
    public const string KEY_PLAY_TIME = "RecGamesPlaytime";
    public const string KEY_IGNORED_RATES = "RecGamesIgnoredRates";
    public const string KEY_CURRENT_GAME_VERSION = "RecGamesCurrentVersion";
    public const string KEY_LAST_RATED_STARS = "RecGamesLastStars";
    public const string KEY_MAX_IGNORE = "RecGamesIgnoreMaxValue";
    public const string KEY_RTG_MIN_LAUNCHES = "RecGamesRTGMinLaunches";
    public const string KEY_RTG_MIN_SECS = "RecGamesRTGMinSecs";
    public const string KEY_RTG_ACTIVE = "RecGamesRTGActive";
    public const string KEY_RTG_FORCE = "RecGamesRTGForce";
    public const string KEY_NATIVE_IOS_DIALOG = "NativeIOSDialog";
    public const string KEY_IOS_NEW_VER_RESET = "iOSNewVerReset";

    /// <summary>
    /// A missing key leaves its field at the present value, so a first run keeps the defaults.
    /// </summary>
    public void LoadStoredValues()
    {
        launchNr = Preferences.GetInt(KEY_LAUNCH_NR, launchNr);

        // The running time is added back whenever the total is asked for, so what has run until now comes off here.
        if (Preferences.HasKey(KEY_PLAY_TIME))
            previousGamesPlaytime = Preferences.GetFloat(KEY_PLAY_TIME) - (float)Clock.Elapsed;
        // Read together with maxIgnoreRatesValue: with a limit of 3, a stored 4 means that the
        // player has rated.
        ignoredRates = Preferences.GetInt(KEY_IGNORED_RATES, ignoredRates);
        currentApiVersion = Preferences.GetString(KEY_CURRENT_GAME_VERSION, currentApiVersion);
        lastlyRatedStars = Preferences.GetInt(KEY_LAST_RATED_STARS, lastlyRatedStars);
        maxIgnoreRatesValue = Preferences.GetInt(KEY_MAX_IGNORE, maxIgnoreRatesValue);
        rtgMinLaunches = Preferences.GetInt(KEY_RTG_MIN_LAUNCHES, rtgMinLaunches);
        rtgMinSecs = Preferences.GetFloat(KEY_RTG_MIN_SECS, rtgMinSecs);
        rtgActive = GetFlag(KEY_RTG_ACTIVE, rtgActive);
        rtgForce = GetFlag(KEY_RTG_FORCE, rtgForce);
        nativeIOSDialog = GetFlag(KEY_NATIVE_IOS_DIALOG, nativeIOSDialog);
        iOSNewVerReset = GetFlag(KEY_IOS_NEW_VER_RESET, iOSNewVerReset);
        LogCounters("loaded");
    }

    public void SaveStoredValues()
    {
        Preferences.SetInt(KEY_LAUNCH_NR, launchNr);
        // Writes the total without touching previousGamesPlaytime, so repeated saves don't count
        // time twice. With 100 seconds stored and loaded at second 2, the field holds 98, and a
        // save at second 50 writes 148.
        Preferences.SetFloat(KEY_PLAY_TIME, GetCurrentPlaytime());
        Preferences.SetInt(KEY_IGNORED_RATES, ignoredRates);
        Preferences.SetString(KEY_CURRENT_GAME_VERSION, currentApiVersion);
        Preferences.SetInt(KEY_LAST_RATED_STARS, lastlyRatedStars);
        Preferences.SetInt(KEY_MAX_IGNORE, maxIgnoreRatesValue);
        Preferences.SetInt(KEY_RTG_MIN_LAUNCHES, rtgMinLaunches);
        Preferences.SetFloat(KEY_RTG_MIN_SECS, rtgMinSecs);
        SetFlag(KEY_RTG_ACTIVE, rtgActive);
        SetFlag(KEY_RTG_FORCE, rtgForce);
        SetFlag(KEY_NATIVE_IOS_DIALOG, nativeIOSDialog);
        SetFlag(KEY_IOS_NEW_VER_RESET, iOSNewVerReset);
        Preferences.Save();
        LogCounters("saved");
    }

    /// <summary>
    /// Flags are kept as 1 or 0, and a number above 0 reads as on.
    /// </summary>
    private static bool GetFlag(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) > 0;

    private static void SetFlag(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);

    private void LogCounters(string done) => Debug.LogFremdSDK($"RecInfoHolderScript just {done} launchNr: {launchNr} "
        + $"and playtime: {previousGamesPlaytime} and ignoredRates: {ignoredRates} and maxIgnores: {maxIgnoreRatesValue}");
}
