using Zorvik.Desktop;

namespace Zorvik.Tests;

/// <summary>The banner of storage trouble as the player meets it: where it sits, what stays of it, and what it stops.</summary>
public sealed class TroubleBannerTests : IDisposable
{
    private readonly IFontMetrics estimates = Font.Metrics;
    private GameSession session = null!;

    /// <summary>With the game's own fonts, so that the texts take the room that they take in the window.</summary>
    public TroubleBannerTests() => Typefaces.Install();

    private string PreferencesPath => Path.Combine(session.DataFolder, "preferences.json");

    private static bool NoticeShown =>
        Widgets.Visible<Label>().Any(label => label.Text.Contains(Texts.Get("Trouble_NotStored"), StringComparison.Ordinal));

    public void Dispose()
    {
        session.Dispose();
        Font.Metrics = estimates;
    }

    [Fact]
    public void ASaveThatLandsWhileTheNoticeIsOnItsWayLeavesNoNotice()
    {
        session = new GameSession(seed: 1);
        session.Go("Settings_Title");
        using var landing = new ManualResetEventSlim();
        int writes = 0;
        HeadlessHost.BeforeEachWrite = () =>
        {
            // The save after the one that fails is held until the banner has asked for its notice.
            if (Interlocked.Increment(ref writes) == 2)
                landing.Wait();
        };
        try
        {
            MakeWritesFail();
            session.Host.Click("Settings_Sound");
            SpinWait.SpinUntil(() => writes == 1 && !Preferences.IsWriting, TimeSpan.FromSeconds(30));

            // A failed save is tried again with the next, which is handed in before a frame has heard of the failure.
            Preferences.Save();
            session.Host.StepUntil(() => Scenes.IsBusy, what: "the notice asked for");
            Assert.False(NoticeShown);

            // It lands before the notice has opened.
            Directory.Delete(PreferencesPath, recursive: true);
            landing.Set();
            SpinWait.SpinUntil(() => !Preferences.IsWriting, TimeSpan.FromSeconds(30));
            session.Host.StepSeconds(3);
            Assert.False(NoticeShown);
        }
        finally
        {
            landing.Set();
            HeadlessHost.BeforeEachWrite = null;
        }
    }

    [Theory]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 900, 420)]
    [InlineData("tr", 1280, 720)]
    [InlineData("tr", 900, 420)]
    public void TheBannerMeetsNoPlayersPlateNorPointsAtTheTableNorTheTitleOfTheRules(string language, int width, int height)
    {
        session = new GameSession(seed: 2, language);
        Screen.Resize(width, height);
        session.StartGame(opponents: 3, tournament: true);
        var player = new ScriptedPlayer(session);
        player.AwaitTurn();
        MakeWritesFail();
        session.Go("Game_SortRuns");
        session.Host.StepUntil(() => Banner() is not null, what: "the banner at the table");
        session.Host.Step(2);

        Rect banner = Banner()!.Bounds;
        Widget[] plates = [.. Widgets.Visible<Widget>().Where(widget => widget.Owner.Name.StartsWith("Spieler", StringComparison.Ordinal))];
        Assert.Equal(4, plates.Length);
        Assert.All(plates, plate => AssertApart(banner, plate.Bounds, plate.Owner.Name));
        AssertApart(banner, Widgets.Find("Button_Back")!.Bounds, "the way back");

        // Over the menu it leaves every button clear, and over the rules their title.
        session.Go("Esc");
        session.AwaitScene(SceneNames.Menu);
        session.Host.StepUntil(() => Banner() is not null, what: "the banner over the menu");
        session.Host.Step(2);
        Button[] buttons = [.. Widgets.Visible<Button>().Where(button => button.Closest<Canvas>() != Banner()!.Closest<Canvas>())];
        Assert.Contains(buttons, button => button.Owner.Name == "Manual_Title");
        Assert.All(buttons, button => AssertApart(Banner()!.Bounds, button.Bounds, button.Owner.Name));
        session.Go("Manual_Title");
        session.AwaitScene(SceneNames.Rules);
        session.Host.StepUntil(() => Banner() is not null, what: "the banner over the rules");
        session.Host.Step(2);
        var title = (Label)Widgets.Find(Texts.Get("Manual_Title"))!;
        AssertApart(Banner()!.Bounds, Rect.Around(title.Bounds.Center, new(title.PreferredWidth, title.Bounds.Height)), "the title of the rules");
    }

    [Fact]
    public void WhileSavesFailTheTableKeepsAMarkerThatOpensTheNoticeAgainAndTheGameOverSaysSo()
    {
        session = new GameSession(seed: 3);
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        MakeWritesFail();
        session.Go("Game_SortRuns");
        session.Host.StepUntil(() => NoticeShown, what: "the notice at the table");
        Assert.Null(Widgets.Find("TroubleMarker"));

        // Its OK leaves the marker, and the marker brings the notice back at the same table.
        session.Click("Popup_OK");
        session.Host.Step(2);
        Assert.False(NoticeShown);
        Assert.NotNull(Widgets.Find("TroubleMarker"));
        session.Click("TroubleMarker");
        session.Host.StepUntil(() => NoticeShown, what: "the notice again, from its marker");
        session.Click("Popup_OK");

        // The game's end is not stored either, and its pop-up says so.
        player.Finish(Racks.OwnTile("b13"));
        session.AwaitScene(SceneNames.Gameover);
        Assert.Contains(Texts.Get("Trouble_NotStored"), PopupAlertData.In(SceneNames.Gameover)!.text2, StringComparison.Ordinal);
        Assert.Contains(session.DataFolder, PopupAlertData.In(SceneNames.Gameover)!.text2, StringComparison.Ordinal);
    }

    [Fact]
    public void EscOnTheMenuWhileSavesFailAsksBeforeQuittingAndQuitsOnlyOnYes()
    {
        session = new GameSession(seed: 4);
        MakeWritesFail();
        session.Go("Settings_Title Settings_Sound Esc");
        session.AwaitScene(SceneNames.Menu);
        session.Host.Await(() => session.Host.Logged.Any(entry =>
            entry.Message.StartsWith("Settings and saved games cannot be stored", StringComparison.Ordinal)), what: "a save that fails");
        session.Host.StepUntil(() => NoticeShown && !Scenes.IsBusy, what: "the notice over the menu");

        session.Go("Esc");
        Assert.False(App.QuitRequested);
        Assert.Equal(Texts.Get("Quit_NotStored"), PopupAlertData.In(SceneNames.Alert)?.text);
        session.Click("Popup_Cancel");
        Assert.False(App.QuitRequested);

        session.Go("Esc");
        session.Click("Popup_OK");
        Assert.True(App.QuitRequested);
    }

    private static Widget? Banner() => Widgets.Find("TroubleBanner");

    private static void AssertApart(Rect banner, Rect other, string what) =>
        Assert.True(banner.Right <= other.X || other.Right <= banner.X || banner.Bottom <= other.Y || other.Bottom <= banner.Y,
            $"The banner {banner} meets {what} {other}.");

    /// <summary>A folder in the file's place takes no file, as a full disk takes none.</summary>
    private void MakeWritesFail()
    {
        session.Host.Await(() => !Preferences.IsWriting);
        File.Delete(PreferencesPath);
        Directory.CreateDirectory(Path.Combine(PreferencesPath, "in the way"));
    }
}
