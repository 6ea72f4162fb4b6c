using QuilloSdk;
using Zorvik.Engine;

namespace Zorvik;

// The ways from the menu into a game.
public sealed partial class Hauptmenu
{
    public static GameSettings CreateGameSettings() => new(Globals.PLAYERCOUNT_ONLINE);

    public void PlayOffline()
    {
        W.HideHauptmenu();
        if (Prefs.SaveGameRunning() && Prefs.isTournamentMode())
            W.Ask("GameSetup_Popup_Information", "GameSetup_Turnier_Beenden", checkTurnierBeenden);
        else if (Prefs.SaveGameAvailable())
            W.Ask("GameSetup_Popup_Information", "GameSetup_Spiel_Beenden", checkSpielBeenden);
        else
            Scenes.LoadAdditive(SceneNames.Setup);
    }

    public void checkSpielBeenden(int erg) => GiveUpSavedGame(erg, countsAsLost: false);

    public void checkTurnierBeenden(int erg) => GiveUpSavedGame(erg, countsAsLost: true);

    public void Continue()
    {
        W.continueGame = true;
        GoToTable();
        Debug.LogQuen("### Continue : GUI ist null");
        W.StartSinglePlayerGame();
    }

    public void PlayOnline() => W.AfterTouchblock(this, SPPlay);

    /// <summary>Opens match-making for a new lobby.</summary>
    public void SPPlay() => QuilloProvider.Instance!.ShowMatchMakingCreateAndJoinLobby(CreateGameSettings(), null);

    /// <summary>Takes up the invitation that was accepted while a game was open, if there is one.</summary>
    public void ShowLobby()
    {
        if (W.soll_joinen is { } invitation)
            QuilloGameListener.ShowLobby(invitation);
    }

    public void StartNewMultiplayerGame()
    {
        Debug.LogQuen("## W.startNewMultiplayerGame !!!!! ###############################");
        W.startNewMultiplayerGame = false;
        PlayOnline();
    }

    /// <summary>The service has filled a room; the table's screen builds the game.</summary>
    public void OnGameStart(object? sender, GameStartedEventArgs args)
    {
        if (leaving)
            return;

        Debug.Log("OnGameStart");
        W.createMP = true;

        // Left over from an earlier Continue, it would deal the saved game's preview into the online game.
        W.continueGame = false;
        GoToTable();
        Debug.Log("OnGameStart Ende");
    }

    /// <summary>Puts the table's screen in the place of the menu.</summary>
    public void GoToTable()
    {
        leaving = true;
        G.GUI = null;
        World.SwitchScreen(SceneNames.Menu, SceneNames.Table);
    }

    private static void GiveUpSavedGame(int answer, bool countsAsLost)
    {
        if (answer != PopupAlertData.Yes)
        {
            W.ShowHauptmenu();
            return;
        }

        ClearRack();
        G.MakeTitle(false);
        Prefs.EndGame(countsAsLost, EndState.Lost);
        Scenes.LoadAdditive(SceneNames.Setup);
    }

    private void ListenForOnlineGames()
    {
        QuilloProvider.Instance!.GameStartedEvent += OnGameStart;
        ShowLobby();
    }

    private void StopListeningForOnlineGames() => QuilloProvider.Instance?.GameStartedEvent -= OnGameStart;
}
