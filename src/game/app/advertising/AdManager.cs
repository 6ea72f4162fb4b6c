namespace Zorvik;

/// <summary>The game's only contact with advertising. No advert is ever shown; the screens say where one could be.</summary>
public sealed class AdManager : PersistentComponent<AdManager>
{
    public const string bannerId = "Zorvik_Banner";
    public const string interstitialId = "Zorvik_Fullscreen";

    private AdMediation? package;

    /// <summary>Null while advertising is switched off.</summary>
    public static string? PackageVersion => Package is null ? null : AdMediation.Version;

    private static AdMediation? Package => Globals.ADS_ENABLED ? Live?.package : null;

    /// <summary>The banner is never put into view.</summary>
    public static void ShowBanner()
    {
    }

    public static void HideBanner()
    {
        if (Package is not { } mediation)
            return;

        Debug.LogAPP("HideBanner");
        mediation.Remove(bannerId);
    }

    /// <summary>Whether a fullscreen advert has been put up, which none ever is.</summary>
    public static bool ShowInterstitial() => false;

    public static bool ShowConsentDialogIfNeeded() => Package?.ShowConsentDialogIfNeeded() ?? true;

    public static void EditConset() => Package?.EditConsent();

    public void InitAds()
    {
        if (!Globals.ADS_ENABLED)
            return;

        package = new AdMediation(Owner.Name);
        package.CreatePlacement(bannerId);
        package.CreatePlacement(interstitialId);
        package.StartAutoReload(bannerId);
        package.StartAutoReload(interstitialId);
    }

    // The callbacks, which arrive as messages to this object. Those without a body have nothing to do while nothing is shown.
    public void OnHaveAd(string placementName) { }

    public void ObtainedAdRules(string fromTheServer) { }

    public void OnObtainedAdRules(string fromTheServer) { }

    public void OnNoAd(string placementName) => Debug.Log("onNoAd event: " + placementName);

    public void OnPauseForAd(string placementName) => Debug.Log("onPauseForAd event: " + placementName);

    public void OnResumeAfterAd(string placementName) => Debug.Log("onResumeAfterAd event: " + placementName);

    public void OnShowingEmpty(string placementName) => Debug.Log("onShowingEmpty event: " + placementName);

    public void OnUserEarnedIncentive(string placementName) => Debug.Log("onUserEarnedIncentive event: " + placementName);

    public void OnOrientationChange(string orientation) => Debug.Log("onOrientationChange event: " + orientation);

    public void OnManagedConsentNeedsUserInterface()
    {
        Debug.Log("OnManagedConsentNeedsUserInterface");
        ShowConsentDialogIfNeeded();
    }

    protected override void OnKept()
    {
        InitAds();
        HideBanner();
    }
}
