/*
 * Opens the configured web pages, writes the support mail and reports the volume. The page methods
 * all end in LoadSite, whose result says whether Links.OpenWeb succeeded. PlatformHelper forwards
 * most of its calls here.
 */
using System.Runtime.InteropServices;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Does <see cref="PlatformHelper"/>'s work with the browser and the mail program.</summary>
public sealed class AndroidPlatformHelper : PersistentComponent<AndroidPlatformHelper>
{
    /// <summary>
    /// GetPhoneVolume returns either this or 0, and PlatformHelper.PhoneVolumeIsEnabled tests for
    /// more than 0.
    /// </summary>
    private const int FullVolume = 100;

    /// <summary>
    /// These properties read Addresses.Current at each use, so they keep no copy of their own.
    /// </summary>
    public static string MORE_GAMES_SITE_GP => Addresses.Current.MoreGames;
    public static string MORE_GAMES_SITE_GP_AMAZON => Addresses.Current.MoreGamesAmazon;
    public static string RTG_SITE_GP => Addresses.Current.Rating;
    public static string DUNVALE_SITE => Addresses.Current.Site;
    public static string DUNVALE_FB_SITE => Addresses.Current.SocialPage;
    public static string TAMSEL_SITE => Addresses.Current.StudioSite;
    public static string ANDROID_MAIL_ADRESS => Addresses.Current.SupportMail;

    public bool LoadSite(string url) => Links.OpenWeb(url);

    public bool LoadMoreGamesSiteGooglePlay()
    {
        Debug.Log("LoadMoreGamesSite");
        return LoadSite(MORE_GAMES_SITE_GP);
    }

    public bool LoadMoreGamesSiteAmazon() => LoadSite(MORE_GAMES_SITE_GP_AMAZON);

    public bool LoadRateThisGameSite() => LoadSite(RTG_SITE_GP);

    public bool LoadDunvaleSite() => LoadSite(DUNVALE_SITE);

    public bool LoadDunvaleFacebookSite() => LoadSite(DUNVALE_FB_SITE);

    /// <summary>
    /// Opens the StudioSite address, whatever the differing names suggest.
    /// </summary>
    public bool LoadVedoveZezSite() => LoadSite(TAMSEL_SITE);

    public bool OpenFacebook() => LoadDunvaleFacebookSite();

    /// <summary>
    /// Without a support address it returns false before the template is loaded. Otherwise the
    /// tokens are replaced in subject and body with the versions and the system's description, so
    /// renaming a token here means changing the packaged mails too.
    /// </summary>
    public bool OpenMailbox(string adVersion, string appName, string mailFileName) =>
        ANDROID_MAIL_ADRESS != "" && MailTemplate.Open(mailFileName, ANDROID_MAIL_ADRESS,
            ("@Gametitle", appName), ("@AppVersion", App.Version), ("@AdVersion", adVersion),
            ("@System", RuntimeInformation.OSDescription));

    /// <summary>A desktop has no one volume to ask for, so this is the game's own switch.</summary>
    public int GetPhoneVolume() => Prefs.sound != 0 ? FullVolume : 0;

    /// <summary>
    /// Returns 0 for every key; the log shows that same constant.
    /// </summary>
    public int GetPreviousStats(string statsKey)
    {
        Debug.LogFormat("AndroidPlatformHelper: GetPreviousStats: statsKey: {0}, prevStatsValue: {1}", statsKey, 0);
        return 0;
    }
}
