/*
 * Runs the info screen: OnStart fills four version labels, and the link methods hand configured
 * addresses to the desktop. Each link method passes the outcome together with the address to
 * Expect, inherited from LinkingScreen. InfoScene has to set the labels before OnStart runs,
 * because they are written without a null check.
 */
using QuilloSdk;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The game's versions, and the ways to its maker.</summary>
public sealed class Info : LinkingScreen
{
    internal Label txttechnics1 = null!, txttechnics2 = null!, txttechnics3 = null!, txttechnics4 = null!;

    public static string DUNVALE_SITE => Addresses.Current.Site;

    public static string DUNVALE_FB_SITE => Addresses.Current.SocialPage;

    // Builds are reproducible, so the version number holds no date; the file's does.
    private static DateTime BuildTime => File.GetLastWriteTime(typeof(Info).Assembly.Location);

    public void DunvaleLink() => Open("Link pressed", DUNVALE_SITE);

    public void FacebookLink() => Open("FB-Link pressed", DUNVALE_FB_SITE);

    public void AGBLink() => Open("AGB-Link pressed", Addresses.Current.Terms);

    public void DatenschutzLink() => Open("Daten-Link pressed", Addresses.Current.Privacy);

    public void Rate() => Expect(Links.OpenWeb(Addresses.Current.Rating), Addresses.Current.Rating);

    public void Feedback()
    {
        Debug.Log("Feedback");
        // The scheme is put in front because MissingApp reads a receiver only out of a mailto
        // link.
        Expect(PlatformHelper.Instance.OpenMailbox(), "mailto:" + Addresses.Current.SupportMail);
    }

    public void Back() => W.JumpMenu(World.SCREEN_INFO);

    protected override void OnStart()
    {
        base.OnStart();
        // The build time is appended in debug builds only.
        txttechnics1.Text = "Zorvik_v: " + App.Version + (Debug.isDebugBuild ? " ," + BuildTime : "");
        txttechnics2.Text = "QuilloEngine_v: " + QuilloProvider.EnginePluginVersion;
        txttechnics3.Text = "Quillo_v: " + Quillo.Version;
        // PackageVersion is null while advertising is off, and the label is then emptied.
        txttechnics4.Text = AdManager.PackageVersion is { } version ? "Mediation_v: " + version : "";
    }

    private void Open(string logLine, string address)
    {
        Debug.Log(logLine);
        Expect(Links.OpenWeb(address), address);
    }
}
