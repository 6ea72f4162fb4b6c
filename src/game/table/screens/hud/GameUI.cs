using QuilloGame;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>What lies over the table during a game: the players' plates, the sort controls and the way back.</summary>
public sealed partial class GameUI : ScreenComponent
{
    internal SceneObject thinking = null!, waitIdleAnim = null!, buttonBack = null!, normalSort = null!, toggleSort = null!;
    internal SceneObject troubleMarker = null!;
    internal Toggle toggleSortRows = null!, toggleSortPairs = null!;
    internal Canvas canvasScreenSpace = null!;
    internal IntroAnim introAnim = null!;
    internal FinishAnim finishAnim = null!;

    /// <summary>The player has asked for the main menu, and the table is not yet still enough to be saved.</summary>
    public bool backToMainmenuRequested { get; private set; }

    /// <summary>The result and the standings hide all of this.</summary>
    public void SetShown(bool shown) => Owner.Active = shown;

    public void SetWaitIdle(bool on) => (buttonBack.Active, waitIdleAnim.Active) = (!on, on);

    public void StartIntroAnim() => introAnim.StartIntro();

    public void StartFinishAnim(SceneObject marker)
    {
        // One thing to read at a time; the table asks again in every frame.
        if (Prefs.hints != 1 || FinishAnim.aktiv || introAnim.Owner.Active)
            return;

        finishAnim.Prepare();
        finishAnim.StartFinish(marker);
    }

    public void onSortRows() => SortOnce(SortType.Rows);

    public void onSortPairs() => SortOnce(SortType.Pairs);

    public void toogleSortingRows(bool on) => KeepSorted(on);

    public void toogleSortingPairs(bool on) => KeepSorted(on);

    /// <summary>Searches the player's rack, which leaves its best hands in the evaluator.</summary>
    public void onFinish() => Eva.findAllPossibleHands(GameData.getStoneDescList(Globals.selfPosition), showWinPosition: false);

    public void Back()
    {
        // A finished game is left through its pop-up, which a question about leaving would overwrite.
        if (W.gameFinished)
            return;

        G.cards_clickable = false;
        G.CancelDrag();
        if (W.multiplayer)
        {
            if (!PopupAlertData.open)
                W.Ask("GameSetup_Popup_Information", "Game_Online_Beenden", checkMultiplayerBeenden);
        }
        else
        {
            RequestMainmenu(true);
        }
    }

    /// <summary>The marker of saves that fail: their notice opens again over the table.</summary>
    public void TellTroubleAgain() => TroubleBanner.Reopen(Owner.Scene);

    public void checkMultiplayerBeenden(int erg)
    {
        if (erg != PopupAlertData.Yes)
        {
            G.cards_clickable = true;
            return;
        }

        // The seat knows whether the match was dealt, and so whether there is a result to show.
        G.draggingAllowed = false;
        G.NotifyQuit(true);
    }

    protected override void OnCreate() => G.GUI = this;

    protected override void OnStart()
    {
        AdManager.HideBanner();
        thinking.Active = troubleMarker.Active = false;
        SetWaitIdle(false);
        toggleSort.Active = Prefs.autoarrange == 1;
        normalSort.Active = !toggleSort.Active;
        if (toggleSort.Active)
            G.lastSortType = ChosenSort();

        G.cameras.AtTable = true;
        if (W.createMP)
            StartOnlineGame();
        else if (!W.multiplayer)
            G.setupOnBoardStones();
    }

    protected override void OnFrame()
    {
        // The camera may be turning to the winner's rack, where none of this belongs.
        canvasScreenSpace.Enabled = !W.gameOver;

        // While saves fail the table says so, if only by the marker once the notice is closed.
        troubleMarker.Active = TroubleBanner.SavesFail is not null && TroubleBanner.Open is null;
        if (!backToMainmenuRequested)
            return;

        if (W.gameFinished)
        {
            RequestMainmenu(false);
        }
        else if (G.backToMainmenuErlaubt)
        {
            Debug.Log("Game Status ist: " + G.status);
            backToMainmenuRequested = false;
            G.saveGame();
            W.LeaveTable();
        }
    }

    private void RequestMainmenu(bool requested)
    {
        backToMainmenuRequested = requested;
        SetWaitIdle(requested);
    }

    private static void StartOnlineGame()
    {
        W.createMP = false;
        IGameHost? host = W.quillo.GameManager?.GameRoom is { } room ? W.CreateMultiPlayerGame(W.quillo, room) : null;
        if (host is null)
        {
            W.quillo.GameManager?.Cancel();
            W.LeaveUnstartedGame();
            return;
        }

        W.gameHost = host;
        host.StartGame();
        G.NewGame();
    }

    private static void SortOnce(SortType type)
    {
        if (G.SortingAllowed())
            G.startSort(G.lastSortType = type, Globals.selfPosition);
    }

    private void KeepSorted(bool switchedOn)
    {
        G.lastSortType = ChosenSort();
        if (switchedOn)
            SortOnce(G.lastSortType);
    }

    private SortType ChosenSort() => toggleSortPairs.IsOn ? SortType.Pairs : toggleSortRows.IsOn ? SortType.Rows : SortType.NoSort;
}
