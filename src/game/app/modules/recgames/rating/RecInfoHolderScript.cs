using Zorvik.Engine;

namespace Zorvik;

/// <summary>The counters and rules that decide whether the rating box is due.</summary>
public sealed partial class RecInfoHolderScript : PersistentComponent<RecInfoHolderScript>
{
    private const int AllStars = 5;

    /// <summary>Adding the running time to it gives all the time played.</summary>
    private float previousGamesPlaytime;

    private string currentApiVersion = "0.0";
    private int maxIgnoreRatesValue = 400000;
    private int rtgMinLaunches = 3;
    private float rtgMinSecs = 30;
    private bool rtgForce, nativeIOSDialog, iOSNewVerReset;

    public int launchNr { get; set; }

    /// <summary>The runs in which the box was due. A rating is marked by one more than the most that are allowed.</summary>
    public int ignoredRates { get; set; }

    public int lastlyRatedStars { get; private set; } = AllStars;
    public int rtgHighScoreStars { get; private set; } = 4;
    public bool rtgActive { get; set; } = true;

    // What the panel, which comes and goes with the menu, has done in this run.
    public bool hasRatedThisLaunch { get; set; }
    public bool firstSessionLaunch { get; set; } = true;
    public bool appliedIgnoreRatesYet { get; set; }

    public void TakeRules(RecommendedGames rec)
    {
        (maxIgnoreRatesValue, rtgMinLaunches, rtgMinSecs) = (rec.rtgRetention, rec.rtgMinLaunches, rec.rtgMinSecs);
        (rtgForce, rtgHighScoreStars) = (rec.rtgForce, rec.rtgMinStars);
        (nativeIOSDialog, iOSNewVerReset) = (rec.rtgIOSNative, rec.rtgIOSNewVerReset);
    }

    public bool GetAreStarsOut() => rtgActive && GetAreStarsGonnaBeOut();

    public bool GetAreStarsGonnaBeOut() => rtgForce || hasRatedThisLaunch
        || (launchNr >= rtgMinLaunches && GetCurrentPlaytime() >= rtgMinSecs && ignoredRates < maxIgnoreRatesValue);

    public bool GetHasUserRated()
    {
        Debug.LogFremdSDK($"GetHasUserRated called with _instance = {this}, ignoredRates = {ignoredRates}, "
            + $"maxIgnoreRatesValue = {maxIgnoreRatesValue}");
        return ignoredRates > maxIgnoreRatesValue;
    }

    public void SetHasUserRated(bool newValue, int stars)
    {
        if (newValue != ignoredRates > maxIgnoreRatesValue)
            ignoredRates = newValue ? int.CreateSaturating(maxIgnoreRatesValue + 1L) : 0;
        lastlyRatedStars = stars;
    }

    public void ResetHasUserRated() => ignoredRates = 0;

    public void ResetRateParams() => (launchNr, previousGamesPlaytime, ignoredRates, lastlyRatedStars) = (1, 0, 0, AllStars);

    public float GetCurrentPlaytime() => previousGamesPlaytime + (float)Clock.Elapsed;

    protected override void OnKept()
    {
        Owner.Name = "RecInfoHolderObj";
        Debug.LogFremdSDK($"RecInfoHolderScript on {Owner.Name} becomes the instance");
        LoadStoredValues();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveStoredValues();
    }

    protected override void OnQuit() => SaveStoredValues();
}
