/*
 * Walks through the screens that lead out of the game, with Addresses empty or filled through
 * installBackend. Links go to the host's platform, which records or refuses them, or to an opener
 * that a test puts in its place to fail late. A failed link must come back as a pop-up, and its OK
 * must lead to the screen that the player was on. The last tests leave the screens and check how
 * the settings file is parsed and how a change of version is logged.
 */
using System.Runtime.Versioning;
using Zorvik.Desktop;

namespace Zorvik.Tests;

/// <summary>The screens that lead out of the game, with the addresses set and without.</summary>
public sealed class LinkingScreenTests
{
    [Fact]
    public void WithoutAddressesOnlyWhatLeadsSomewhereIsShown()
    {
        using var session = new GameSession();
        // The screens below show their bare form only while no address is set, so this is made
        // sure of first.
        Assert.Equal(new Addresses(), Addresses.Current);
        Assert.Null(Widgets.Find("More from Dunvale"));
        Assert.Equal(["Invite_Mail", "WhatsApp", "Button_Back"], ButtonsAfter("Mainmenu_Invite"));
        Assert.Equal(["Button_Back"], ButtonsAfter("Esc Profil_Title Profil_Info"));
        // Without an address for the privacy text, the button brings a pop-up that has nothing but
        // its OK.
        Assert.Equal(["Popup_OK"], ButtonsAfter("Esc Settings_Title Settings_Privacy"));

        session.Go(Navigation.Esc);
        Assert.Equal($"{SceneNames.Menu} {SceneNames.Settings}", Navigation.OpenScreens);
        Assert.Null(Widgets.Find("Privacy_UI"));

        IEnumerable<string> ButtonsAfter(string path)
        {
            session.Go(path);
            // The last canvas shown is the top one. Without this filter the buttons of the screens
            // beneath would be listed too.
            return Widgets.Visible<Button>().Where(button => button.Closest<Canvas>() == Canvases.Shown[^1])
                .Select(button => button.Owner.Name);
        }
    }

    [Fact]
    public void EachButtonOpensItsAddressAndAMissingAppIsReported()
    {
        using var session = new GameSession(language: "ru", installBackend: () => Addresses.Current = ModuleRun.Everywhere);
        // The recommended game's button is found by its translated name, which is Dominoes in the
        // sessions that set no language.
        session.Go("Домино Profil_Title Profil_Info Info_Site Info_Social");
        session.Go("Info_Terms Privacy_Policy Info_Rate Info_Feedback Esc Esc");
        session.Go("Mainmenu_Invite");
        foreach (string channel in (string[])["Invite_Mail", "Facebook", "Twitter"])
            Invite(channel);

        string[] links = [.. session.Host.Platform.Links.Select(Uri.UnescapeDataString)];
        Assert.Equal(["/more", "/", "/social", "/terms", "/privacy", "/rate"], links[..6].Select(link => new Uri(link).AbsolutePath));
        // Assert.Collection fixes the count as well: after the six web pages come the feedback
        // mail, the invitation by mail and one link more. The plus sign in that one stands for a
        // space in a query, and UnescapeDataString leaves it as it is.
        Assert.Collection(links[6..],
            link => Assert.StartsWith("mailto:help@example.org?subject=Отзыв об игре Zorvik&body=", link),
            link => Assert.StartsWith("mailto:?subject=Партию в Zorvik?&body=Привет!\n", link),
            link => Assert.EndsWith("+" + ModuleRun.Everywhere.GameLink, link));

        session.Host.Platform.OpensLinks = false;
        Invite("WhatsApp");
        session.Go("Popup_OK");
        // The pop-up has closed over the invitation, which is itself a screen over the menu, so
        // the blur stays.
        Assert.Equal(($"{SceneNames.Menu} {SceneNames.Invite}", true), (Navigation.OpenScreens, Backdrop.Blurred));

        // Leaving during the touch block sends nothing, and the menu takes clicks again.
        session.Host.Platform.Links.Clear();
        session.Host.Click("WhatsApp");
        session.Go(Navigation.Esc);
        session.Host.StepSeconds(1);
        session.Go("Mainmenu_Invite");
        Assert.Empty(session.Host.Platform.Links);

        void Invite(string channel)
        {
            // The link goes out some time after the click, not in it, so a second is stepped
            // before the links are read.
            session.Click(channel);
            session.Host.StepSeconds(1);
        }
    }

    [Fact]
    public void RecommendedGameThatNothingOpensIsReportedOverTheMenu()
    {
        using var session = new GameSession(language: "ru", installBackend: () => Addresses.Current = ModuleRun.Everywhere);
        session.Host.Platform.OpensLinks = false;
        session.Go("Домино Popup_OK");
        // Here the pop-up lay straight over the menu, so its OK must take the blur away as well.
        Assert.Equal((SceneNames.Menu, false), (Navigation.OpenScreens, Backdrop.Blurred));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void LauncherThatGivesUpLateIsReportedWithTheAddressToCopyAndHoldsUpNoFrame()
    {
        var folder = Directory.CreateTempSubdirectory("zorvik-launcher-");
        string started = Path.Combine(folder.FullName, "started"), release = Path.Combine(folder.FullName, "release");
        // A shell script takes the place of the system's launcher, hence no Windows. It notes that
        // it was started, waits for the release file for at most 1200 × 0.05 s = 60 s, and ends
        // with code 3, which counts as a failure.
        string launcher = Path.Combine(folder.FullName, "open");

        // It waits for the test, and gives up by itself should the test never come.
        File.WriteAllText(launcher, $"""
            #!/bin/sh
            echo "$1" > '{started}'
            i=0
            while [ ! -e '{release}' ] && [ $i -lt 1200 ]; do sleep 0.05; i=$((i + 1)); done
            exit 3

            """);
        File.SetUnixFileMode(launcher, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The command is static and would stay set for later tests, so the finally block puts it
        // back.
        string usual = LinkOpener.Command;
        try
        {
            using var session = new GameSession(installBackend: () => Addresses.Current = ModuleRun.Everywhere);
            (LinkOpener.Command, session.Host.Platform.Opener) = (launcher, LinkOpener.Open);
            session.Click("Dominoes");
            // The script is a process of its own and keeps no step with the frames, so its start
            // is awaited in real time.
            session.Host.Await(() => File.Exists(started));

            // The frames go on while the launcher looks for a browser, and nothing is said before it has answered.
            session.Host.StepSeconds(1);
            Assert.False(PopupAlertData.open);
            File.WriteAllText(release, "");
            session.Host.Await(() => Widgets.Find("Popup_Copy") is not null);
            Assert.Contains(ModuleRun.Everywhere.MoreGames, Widgets.Visible<Label>().Select(label => label.Text));
            session.Go("Popup_Copy");
            Assert.Equal(ModuleRun.Everywhere.MoreGames, session.Host.Platform.Clipboard);

            // A launcher that is not there at all is reported the same way.
            LinkOpener.Command = Path.Combine(folder.FullName, "missing");
            session.Go("Popup_OK Dominoes");
            session.Host.Await(() => PopupAlertData.open);
            session.Go("Popup_OK");
            Assert.Equal((SceneNames.Menu, false), (Navigation.OpenScreens, Backdrop.Blurred));
        }
        finally
        {
            LinkOpener.Command = usual;
            // Should the test fail before its own release, this lets the script end without
            // waiting out its minute.
            File.WriteAllText(release, "");
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void LinkThatFailsWhileAQuestionIsOpenIsReportedAfterItsAnswer()
    {
        using var session = new GameSession(installBackend: () => Addresses.Current = ModuleRun.Everywhere);
        Action? failLater = null;
        // Keeps the callback for later and, as it is not null, returns true: the link counts as
        // taken, and no failure is reported yet.
        session.Host.Platform.Opener = (_, failed) => (failLater = failed) is not null;
        session.Click("Dominoes");
        session.Host.StepUntil(() => failLater is not null);

        int? answer = null;
        World.getInstance().Ask("Error_Sorry", "Invite_Text", given => answer = given);
        // The failure arrives while the question is open. The question must still stand a second
        // later and get its own answer, and only then may the notice follow.
        failLater!();
        session.Host.StepSeconds(1);
        Assert.Contains(Texts.Get("Invite_Text"), Widgets.Visible<Label>().Select(label => label.Text));
        session.Go("Popup_OK");
        Assert.Equal(PopupAlertData.Yes, answer);
        session.Host.StepUntil(() => Widgets.Find("Popup_Copy") is not null);
    }

    /// <summary>
    /// An address that is not a web address and a value that is no text are dropped, the hints
    /// server is trimmed and given its closing slash, and the mail address is kept.
    /// </summary>
    [Fact]
    public void SettingsFileTakesOnlyWebAddressesAndCompletesFolders() => Assert.Equal(
        new Addresses { HintsServer = "http://example.org/hints/", SupportMail = "a@example.org" },
        Addresses.Parse("""
            { "site": "file:///bin/sh", "terms": 7, "hintsServer": " http://example.org/hints", "supportMail": "a@example.org" }
            """));

    /// <summary>
    /// Without a stored version there is nothing to have changed from, so nothing is reported. A
    /// stored 99.0 differs from the running version and is.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("99.0", true)]
    public void ChangeOfVersionIsReportedOnceAndTheKeyIsNeverLogged(string? before, bool reported)
    {
        using var run = new ModuleRun(new Addresses { AttributionKey = "secret" }, () => _ = AttributionManager.Instance).Launch();
        // Set after Launch and still in time, as the comparison comes with the frame that
        // ReportsUpdate steps.
        if (before is not null)
            Preferences.SetString(AttributionManager.VersionKey, before);
        // The elements are evaluated in order, so the second is a relaunch with a log of its own.
        // By then the running version has been stored, and the event must not come again.
        Assert.Equal([reported, false], [ReportsUpdate(run), ReportsUpdate(run.Launch())]);

        static bool ReportsUpdate(ModuleRun run)
        {
            run.Host.Step();
            Assert.DoesNotContain(run.Host.Logged, entry => entry.Message.Contains("secret"));
            return run.Host.Logged.Any(entry => entry.Message.Contains("custom_update"));
        }
    }
}
