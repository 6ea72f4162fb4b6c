/*
 * Gives the game one entry point for the maker's pages, the support mail, the store's name and the
 * volume. It decides between the two stores by the application id and leaves opening pages and
 * mail to AndroidPlatformHelper. Most methods also log their call.
 */
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The maker's pages, the support mail and the volume. The desktop goes the Android way in all of them.</summary>
public sealed class PlatformHelper : PersistentComponent<PlatformHelper>
{
    /// <summary>
    /// Can be set only while the object is being created; it fills the game's name in the support
    /// mail.
    /// </summary>
    public string appName { get; init; } = ZorvikApp.Name;

    private static AndroidPlatformHelper Android => AndroidPlatformHelper.Instance;

    /// <summary>
    /// Looks for "amazon" anywhere in the application id, ignoring case. Both LoadMoreGamesSite and
    /// GetStoreName rely on it, so the page opened and the store named agree.
    /// </summary>
    public bool isAmazonVersion()
    {
        bool amazon = Addresses.Current.ApplicationId.Contains("amazon", StringComparison.OrdinalIgnoreCase);
        Debug.LogAPP("PlatformHelper isAmazonVersion: amazon " + (amazon ? "true" : "false"));
        return amazon;
    }

    public bool LoadMoreGamesSite()
    {
        Debug.LogAPP("LoadMoreGamesSite");
        return isAmazonVersion() ? LoadMoreGamesSiteAmazon() : LoadMoreGamesSiteGooglePlay();
    }

    public bool LoadMoreGamesSiteGooglePlay()
    {
        Debug.LogAPP("LoadMoreGamesSiteGooglePlay");
        return Android.LoadMoreGamesSiteGooglePlay();
    }

    public bool LoadMoreGamesSiteAmazon() => Android.LoadMoreGamesSiteAmazon();

    /// <summary>That store has no listing.</summary>
    public bool LoadMoreGamesSiteiTunes() => false;

    public bool LoadDunvaleSite() => Android.LoadDunvaleSite();

    public bool LoadDunvaleFacebookSite() => Android.LoadDunvaleFacebookSite();

    public bool LoadVedoveZezSite() => Android.LoadVedoveZezSite();

    public bool OpenFacebook() => Android.OpenFacebook();

    public bool OpenMailbox()
    {
        string adVersion = AdManager.PackageVersion ?? "unknown";
        Debug.LogAPP($"Open Mail: {adVersion} , {appName} , {GetMailFileName()}");
        return Android.OpenMailbox(adVersion, appName, GetMailFileName());
    }

    /// <summary>
    /// Follows the language of the share texts: the code "fr" gives mail_lang/fr_strings_mail.xml.
    /// </summary>
    public string GetMailFileName() => $"mail_lang/{ShareLanguageManager.Instance.GetCountryCode()}_strings_mail.xml";

    public string GetAppVersion() => App.Version;

    public string GetStoreName()
    {
        Debug.LogAPP("GetStoreName");
        return isAmazonVersion() ? "Amazon Store" : "Play Store";
    }

    public int GetPhoneVolume()
    {
        Debug.LogAPP("GetPhoneVolume");
        return Android.GetPhoneVolume();
    }

    /// <summary>
    /// True for 100 and false for 0, so it follows the game's sound setting.
    /// </summary>
    public bool PhoneVolumeIsEnabled() => GetPhoneVolume() > 0;

    /// <summary>No earlier version has left statistics to take over.</summary>
    public int GetPreviousStats(string statsKey)
    {
        // Answered here without asking AndroidPlatformHelper, so a change to its method of the
        // same name does not reach callers of this one.
        Debug.LogFormat("GetPreviousStats: {0}", statsKey);
        return 0;
    }

    protected override void OnKept() => Debug.LogAPP("PlatformHelper awake");
}
