using System.Numerics;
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

    /// <summary>
    /// The table's hint to finish on the stack, once a game while the player's hand is full, takes the banner's felt and hides
    /// it: until the hint has had its turn, it may start in the very frame of a click on the banner.
    /// </summary>
    private static bool FinishHintOver => FinishAnim.done || ScriptedPlayer.Hand.Count < GameData.FullHandSize;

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
        using ManualResetEventSlim failing = new(), landing = new();
        int checks = 0;

        // A text's check runs on the writer before its write, so holding it there holds the disk. The save that fails waits
        // until the click has been played, so that no frame hears of it before the test has handed in the next; that one
        // is held until the banner has asked for its notice.
        string? Held(string text)
        {
            int check = Interlocked.Increment(ref checks);
            if (check <= 2)
                (check == 1 ? failing : landing).Wait();
            return null;
        }
        try
        {
            MakeWritesFail();
            Preferences.SetString("held", "1", Held, _ => { });
            session.Host.Click("Settings_Sound");
            failing.Set();
            SpinWait.SpinUntil(() => !Preferences.IsWriting, TimeSpan.FromSeconds(30));

            // A failed save is tried again with the next.
            Preferences.SetString("held", "2", Held, _ => { });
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
            failing.Set();
            landing.Set();
        }
    }

    [Theory]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 900, 420)]
    [InlineData("tr", 1280, 720)]
    [InlineData("tr", 900, 420)]
    [InlineData("ru", 600, 1000)]
    [InlineData("tr", 3000, 600)]
    public void TheBannerMeetsNoPlayersPlateNorPointsAtTheTableNorTheTitleOfTheRules(string language, int width, int height)
    {
        session = new GameSession(seed: 2, language);
        Screen.Resize(width, height);
        session.StartGame(opponents: 3, tournament: true);
        var player = new ScriptedPlayer(session);
        player.AwaitTurn();
        session.Host.StepUntil(() => FinishHintOver, what: "the hint to finish, over");
        MakeWritesFail();
        session.Go("Game_SortRuns");
        session.Host.Await(() => Banner() is not null, what: "the banner at the table");
        session.Host.Step(2);

        Rect banner = Banner()!.Bounds;
        Widget[] plates = [.. Widgets.Visible<Widget>().Where(widget => widget.Owner.Name.StartsWith("Spieler", StringComparison.Ordinal))];
        Assert.Equal(4, plates.Length);
        Assert.All(plates, plate => AssertApart(banner, plate.Bounds, plate.Owner.Name));
        AssertApart(banner, Widgets.Find("Button_Back")!.Bounds, "the way back");
        List<(Rect Bounds, string What)> tiles = TilesOnShow();
        Assert.True(tiles.Count > GameData.HandSize, $"{tiles.Count} tiles on show");
        Assert.All(tiles, tile => AssertApart(banner, tile.Bounds, tile.What));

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
        AssertApart(Banner()!.Bounds, ((Label)Widgets.Find(Texts.Get("Manual_Title"))!).TextBounds, "the title of the rules");

        // Nor any of their words or buttons.
        Assert.All(Widgets.Visible<Widget>().Where(widget => widget.Owner.Scene?.Name == SceneNames.Rules && widget is Label or Button),
            widget => AssertApart(Banner()!.Bounds, widget is Label label ? label.TextBounds : widget.Bounds, widget.ToString()!));
    }

    [Fact]
    public void WhileSavesFailTheTableKeepsAMarkerThatOpensTheNoticeAgainAndTheGameOverSaysSo()
    {
        session = new GameSession(seed: 3);
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        session.Host.StepUntil(() => FinishHintOver, what: "the hint to finish, over");
        MakeWritesFail();
        session.Go("Game_SortRuns");
        session.Host.Await(() => NoticeShown, what: "the notice at the table");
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
    public void AQuitWhileSavesFailAsksFirstByEscOnTheMenuAndByTheWindowsCloseButton()
    {
        session = new GameSession(seed: 4);

        // While saves land, the window closes at once.
        Assert.True(App.MayClose!());
        MakeWritesFail();
        session.Go("Settings_Title Settings_Sound");
        session.Host.Await(() => NoticeShown && !Scenes.IsBusy, what: "the notice over the settings");
        session.Go("Esc");
        session.Host.StepUntil(() => !Scenes.IsLoaded(SceneNames.Settings), what: "the menu");
        session.Host.StepSeconds(1);
        session.Host.StepUntil(() => NoticeShown && !Scenes.IsBusy, what: "the notice over the menu");

        session.Go("Esc");
        Assert.False(App.QuitRequested);
        Assert.Equal(Texts.Get("Quit_NotStored"), PopupAlertData.In(SceneNames.Alert)?.text);
        session.Click("Popup_Cancel");
        Assert.False(App.QuitRequested);

        // The close button puts the same question, once however often it is pressed.
        Assert.False(App.MayClose!());
        Alert question = PopupAlertData.In(SceneNames.Alert)!;
        Assert.False(App.MayClose!());
        Assert.Same(question, PopupAlertData.In(SceneNames.Alert));
        Assert.Equal(Texts.Get("Quit_NotStored"), question.text);
        session.Click("Popup_OK");
        Assert.True(App.QuitRequested);
    }

    private static Widget? Banner() => Widgets.Find("TroubleBanner");

    /// <summary>Where each tile on the table lies on the canvas, as the camera shows it: in the racks, on the piles and the
    /// stack.</summary>
    private static List<(Rect Bounds, string What)> TilesOnShow()
    {
        Stone[] tiles = [.. Game.getInstance().Stones.Where(tile => tile.Owner.Active)];
        Camera camera = Camera.Main!;
        float[] sides = [-0.5f, 0.5f];
        return [.. tiles.Select(tile =>
        {
            Vector2[] corners = [.. from x in sides from y in sides from z in sides
                select Canvases.FromScreen(camera.WorldToScreen(
                    tile.Transform.ToWorld(TableGeometry.TileSize * new Vector3(x, y, z))).AsVector2())];
            Vector2 least = corners.Aggregate(Vector2.Min), most = corners.Aggregate(Vector2.Max);
            return (new Rect(least.X, least.Y, most.X - least.X, most.Y - least.Y), $"the tile {tile.Owner.Name} at {tile.Transform.Position}");
        })];
    }


    private static void AssertApart(Rect banner, Rect other, string what) =>
        Assert.True(banner.Right <= other.X || other.Right <= banner.X || banner.Bottom <= other.Y || other.Bottom <= banner.Y,
            $"The banner {banner} meets {what} {other}.");

    /// <summary>
    /// A folder in the file's place takes no file, as a full disk takes none. The writer finds that on its own thread, as
    /// slowly as the disk lets it, so what follows from it is awaited in real time, not in frames.
    /// </summary>
    private void MakeWritesFail()
    {
        session.Host.Await(() => !Preferences.IsWriting);
        File.Delete(PreferencesPath);
        Directory.CreateDirectory(Path.Combine(PreferencesPath, "in the way"));
    }
}
