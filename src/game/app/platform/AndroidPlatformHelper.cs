using System.Runtime.InteropServices;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Does <see cref="PlatformHelper"/>'s work with the browser and the mail program.</summary>
public sealed class AndroidPlatformHelper : PersistentComponent<AndroidPlatformHelper>
{
    private const int FullVolume = 100;

    public bool LoadSite(string url) => Links.OpenWeb(url);

    public bool LoadMoreGamesSiteGooglePlay()
    {
        Debug.Log("LoadMoreGamesSite");
        return LoadSite(Addresses.Current.MoreGames);
    }

    public bool LoadMoreGamesSiteAmazon() => LoadSite(Addresses.Current.MoreGamesAmazon);

    public bool LoadRateThisGameSite() => LoadSite(Addresses.Current.Rating);

    public bool LoadDunvaleSite() => LoadSite(Addresses.Current.Site);

    public bool LoadDunvaleFacebookSite() => LoadSite(Addresses.Current.SocialPage);

    public bool LoadVedoveZezSite() => LoadSite(Addresses.Current.StudioSite);

    public bool OpenFacebook() => LoadDunvaleFacebookSite();

    public bool OpenMailbox(string adVersion, string appName, string mailFileName) =>
        Addresses.Current.SupportMail is { Length: > 0 } support && MailTemplate.Open(mailFileName, support,
            ("@Gametitle", appName), ("@AppVersion", App.Version), ("@AdVersion", adVersion),
            ("@System", RuntimeInformation.OSDescription));

    /// <summary>A desktop has no one volume to ask for, so this is the game's own switch.</summary>
    public int GetPhoneVolume() => Prefs.sound != 0 ? FullVolume : 0;

    public int GetPreviousStats(string statsKey)
    {
        Debug.LogFormat("AndroidPlatformHelper: GetPreviousStats: statsKey: {0}, prevStatsValue: {1}", statsKey, 0);
        return 0;
    }
}
