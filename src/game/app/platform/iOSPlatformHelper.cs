namespace Zorvik;

/// <summary>The counterpart of <see cref="AndroidPlatformHelper"/> for a platform that offers none of it.</summary>
public sealed class iOSPlatformHelper : PersistentComponent<iOSPlatformHelper>
{
    public bool LoadMoreGamesSiteiTunes() => false;

    public bool LoadDunvaleSite() => false;

    public bool LoadDunvaleFacebookSite() => false;

    public bool LoadVedoveZezSite() => false;

    public bool LoadRateThisGameSite() => false;

    public bool OpenMailbox(string adVersion, string appName, string mailFileName) => false;

    public string GetAppVersion() => "";

    public int GetPhoneVolume() => -1;

    public int GetPreviousStats(string statsKey) => 0;
}
