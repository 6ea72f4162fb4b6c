namespace Zorvik.Tests;

/// <summary>What comes up over the table: the word that nothing can be stored, and the alerts with their answers.</summary>
public sealed class PopupTests : IDisposable
{
    private readonly GameSession session = new();

    private static Game Table => Game.getInstance();

    private string PreferencesPath => Path.Combine(session.DataFolder, "preferences.json");

    private static bool NoticeShown => Widgets.Visible<Label>().Any(label => label.Text == Texts.Get("Trouble_NotStored"));

    public void Dispose() => session.Dispose();

    [Fact]
    public void NoticeThatTheDrawRaisesLeavesTheDiscardToThePlayer()
    {
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        player.Discard(Racks.OwnTile("b13"));
        player.AwaitTurn();
        MakeWritesFail();

        // The drawn tile is stored as it is seen, and that write fails.
        player.Draw();
        session.Host.Await(() => NoticeShown, what: "the notice");
        StoneDesc discarded = Racks.OwnTile("k4");
        player.Discard(discarded);
        session.Host.StepUntil(() => !Table.IsMyMove, what: "the discard");

        Assert.Equal((GameData.HandSize, false), (ScriptedPlayer.Hand.Count, ScriptedPlayer.Hand.Contains(discarded)));
        Assert.True(NoticeShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoticeThatTheEndOfTheGameRaisesIsShownAtTheTableUnderTheResultAndAgainOnTheScreenAfter(bool tournament)
    {
        Prefs.pointToWin = tournament ? Globals.POINTS_TOUR : Prefs.SingleGamePoints;
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        MakeWritesFail();

        // The result is stored as the game is decided, and that write fails.
        player.Finish(Racks.OwnTile("b13"));
        session.AwaitScene(SceneNames.Gameover);
        session.Host.Await(() => !Preferences.IsWriting);
        session.Host.Step(3);
        bool toldAtTable = NoticeShown;
        session.Click("Popup_OK");
        session.AwaitScene(tournament ? SceneNames.Tournament : SceneNames.Result);
        session.Host.StepSeconds(2);

        // Saves still fail, so the screen that follows the result says so too.
        Assert.Equal((true, true), (toldAtTable, NoticeShown));
        Assert.False(PopupAlertData.open);
    }

    [Fact]
    public void AnAnswerReachesOnlyTheAlertThatAsked()
    {
        session.StartGame(opponents: 1);
        session.DeclareWinner(0);
        List<int> first = [], second = [];
        World.getInstance().Ask("GameSetup_Popup_Information", "Game_Online_Beenden", first.Add);

        // A question asked over an open one takes its place, and the first hears that it was closed.
        World.getInstance().Ask("GameSetup_Popup_Information", "GameSetup_Spiel_Beenden", second.Add);
        session.Click("Popup_OK");
        Assert.Equal("0 1", $"{string.Join(',', first)} {string.Join(',', second)}");
        Assert.Equal((true, false), (Scenes.IsLoaded(SceneNames.Gameover), Scenes.IsLoaded(SceneNames.Result)));

        session.Click("Popup_OK");
        session.AwaitScene(SceneNames.Result);
        Assert.Equal("0 1", $"{string.Join(',', first)} {string.Join(',', second)}");
    }

    /// <summary>A folder in the file's place takes no file, as a full disk takes none.</summary>
    private void MakeWritesFail()
    {
        session.Host.Await(() => !Preferences.IsWriting);
        File.Delete(PreferencesPath);
        Directory.CreateDirectory(Path.Combine(PreferencesPath, "in the way"));
    }
}
