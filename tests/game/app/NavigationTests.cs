/*
 * These tests steer a game session through paths of widget names and then compare the open scenes,
 * the blurred backdrop and the stored preferences with what is expected. The session belongs to
 * the ServiceScreens field, whose Shown list tells which of the service's screens the game has
 * asked for. The test framework builds the class anew for each case, so no case sees the Shown
 * list of another, and Dispose ends the session after it.
 */
namespace Zorvik.Tests;

/// <summary>The ways between the screens, by back key and by invitation.</summary>
public sealed class NavigationTests : IDisposable
{
    private readonly ServiceScreens service = new();

    private GameSession Session => service.Session;

    private HeadlessHost Host => Session.Host;

    [Theory]
    [InlineData("Manual_Title Esc", "")]
    [InlineData("Settings_Title Manual_Title Esc", SceneNames.Settings)]
    [InlineData("Profil_Title Manual_Title Button_Back", SceneNames.Profile)]
    [InlineData("Profil_Title Statistic_Title Esc", SceneNames.Profile)]
    [InlineData("Profil_Title Settings_Title Esc Manual_Title Esc", "")]
    [InlineData("Mainmenu_PlayOffline Esc", "")]
    public void BackLeadsToWhereAScreenWasOpenedFrom(string path, string screen)
    {
        Session.Go(path);

        // The names are joined by single blanks, so with an empty screen the trailing blank has to
        // be trimmed before the menu's name can match.
        Assert.Equal($"{SceneNames.Menu} {screen}".Trim(), Navigation.OpenScreens);
        Assert.Equal(screen != "", Backdrop.Blurred);
        Assert.Equal(screen == "", Widgets.Find("Mainmenu_PlayOffline") is not null);
        Assert.False(App.QuitRequested);
    }

    [Fact]
    public void BackOnTheMenuCancelsAQuestionBeforeItQuits()
    {
        // The restart leaves a running tournament in the preferences, which makes
        // Mainmenu_PlayOffline ask before it opens the setup. The first back key answers that
        // question, and only the second one reaches the menu itself.
        Session.StartGame(opponents: 1, tournament: true);
        Session.Restart();
        Session.Go("Mainmenu_PlayOffline Esc");
        Assert.Equal((SceneNames.Menu, true, false), (Navigation.OpenScreens, Prefs.SaveGameRunning(), App.QuitRequested));

        Session.Go("Esc");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void BackDuringTheTouchBlockLeavesInputFreeAndOpensNothing()
    {
        // Go steps two frames after a click, so the back key falls shortly after the one on
        // Profil_Friends and must cancel the opening. The same path without Esc then proves that
        // clicks get through again.
        Session.Go("Profil_Title Profil_Friends Esc");
        Host.StepSeconds(1);
        Assert.Empty(service.Shown);

        Session.Go("Profil_Title Profil_Friends");
        Host.StepSeconds(1);
        Assert.Equal(["players"], service.Shown);
    }

    [Fact]
    public void BackInTheFrameOfContinueIsHarmless()
    {
        Session.StartGame(opponents: 1);
        Session.Restart();
        // Go would step two frames between the click and the back key. Here the test calls no Step
        // between them.
        Host.Press(Widgets.Find("Mainmenu_Continue")!.ScreenCenter);
        Input.Events.Release(Input.Hover);
        Host.Strike(Key.Back);
        Host.StepSeconds(10);

        Assert.False(App.QuitRequested);
        // Either outcome will do, but the whole string is compared, so a further screen on top of
        // the table or the menu fails.
        Assert.Contains(Navigation.OpenScreens, (string[])[SceneNames.Table, SceneNames.Menu]);
    }

    [Fact]
    public void BackThatTheEndOfTheGameOvertakesIsForgottenAndTheButtonReturns()
    {
        Session.StartGame(opponents: 1);
        // The callback runs once the player's turn has come and before the winner is set, so Back
        // is asked for in a game that still runs and is then overtaken by its end.
        Session.DeclareWinner(1, justBefore: () => Game.getInstance().GUI!.Back());
        Session.Go("Esc GameSetup_Title");
        new ScriptedPlayer(Session).AwaitTurn();

        Session.Go("Button_Back");
        Assert.Equal(SceneNames.Menu, Navigation.OpenScreens);
    }

    [Theory]
    [InlineData("menu", "Profil_Title Statistic_Title")]
    [InlineData("menu", "Mainmenu_PlayOffline")]
    [InlineData("table", "")]
    [InlineData("single game over", "")]
    [InlineData("single game over", "Popup_OK")]
    [InlineData("tournament game over", "")]
    [InlineData("tournament game over", "Popup_OK")]
    public void InvitationClearsTheWayAndOpensItsLobbyOnce(string start, string path)
    {
        // The start is read from its words: "tournament game over" begins with the kind of game
        // and ends in "over", so a winner is declared, while "table" leaves a single game running.
        if (start != "menu")
        {
            Session.StartGame(opponents: 2, tournament: start.StartsWith("tournament"));
            new ScriptedPlayer(Session).AwaitTurn();
        }

        if (start.EndsWith("over"))
            Session.DeclareWinner(0);
        // An empty path has no steps, so the invitation then arrives on the table or on the
        // game-over screen as it stands.
        Session.Go(path);
        service.AcceptInvitation(lobby: 7);
        Host.StepSeconds(5);

        Assert.Equal(["join 7"], service.Shown);
        Assert.Equal((SceneNames.Menu, false), (Navigation.OpenScreens, Backdrop.Blurred));
        // Player 1 loses two points to a plain win of player 0, and only a tournament counts them:
        // 20 - 2 = 18.
        Assert.Equal(start.StartsWith("tournament") ? 18 : 20, Prefs.playerPoints[1]);
        Assert.Equal(start is "table" or "tournament game over", Prefs.SaveGameRunning());
    }

    [Fact]
    public void InvitingFromAResultGoesByWayOfTheMenu()
    {
        Session.StartGame(opponents: 1);
        Session.DeclareWinner(0);
        Session.Go("Popup_OK");
        service.Invite(friend: 5);

        // Nothing else can be begun in the moment before match-making opens.
        Host.StepUntil(() => Widgets.Find("Mainmenu_PlayOffline") is not null);
        Host.Step(3);
        // The click falls into the wait before match-making, and the open scenes below show that
        // it brought up no setup.
        Host.Click(Widgets.Find("Mainmenu_PlayOffline")!.ScreenCenter);
        Host.StepSeconds(2);

        Assert.Equal(["create 5"], service.Shown);
        Assert.Equal(SceneNames.Menu, Navigation.OpenScreens);
    }

    [Fact]
    public void OnlineGameWhoseRoomIsGoneReturnsToTheMenuWithAWordAndKeepsTheSavedGame()
    {
        Session.StartGame(opponents: 1);
        new ScriptedPlayer(Session).AwaitTurn();
        Session.Go("Esc");
        Host.StepUntil(() => Game.getInstance().saveGamePreviewComplete);
        string saved = Prefs.saveGame;

        // Announce only sends the message and no StartedRoom is installed here, so the game looks
        // for a room that does not exist.
        StartedRoom.Announce();
        Session.AwaitScene(SceneNames.Alert);
        Assert.NotNull(Widgets.Find(Texts.Get("Game_Online_Failed")));

        Session.Go("Popup_OK Mainmenu_Continue");
        new ScriptedPlayer(Session).AwaitTurn();
        Assert.Equal((false, saved), (World.getInstance().multiplayer, Prefs.saveGame));
    }

    public void Dispose() => service.Dispose();
}
