using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The main menu. The table's own rack is its backdrop, with the title or the saved game on it.</summary>
public sealed partial class Hauptmenu : ScreenComponent
{
    internal Button ButtonOfflineSpielen = null!, ButtonOnlineSpielen = null!, ButtonContinue = null!;
    internal Label txtLoading = null!, txtVersion = null!;
    internal SceneObject loadingPanel = null!, UI = null!, RecPanel = null!;
    internal List<Fade> entrances = [];

    /// <summary>A game has been started, and the menu has one frame left.</summary>
    private bool leaving;

    /// <summary>Shows the loading panel during the start-up wait, and makes the menu's entrance after it.</summary>
    public void PromoStart()
    {
        loadingPanel.Active = W.inAd;
        UI.Active = G.board[0].Owner.Active = !W.inAd;
        if (W.inAd)
            return;

        AnimateButtons(true);
        RulesAlert();
        StartRoutine(Scroll());
        RecPanel.Active = true;
        if (W.startNewMultiplayerGame)
        {
            MakeTitleInstant();
            G.setStatus(QuilloStatus.Mainmenu, GameStatus.Mainmenu);
            StartNewMultiplayerGame();
        }
        else
        {
            G.MakeTitle(false);
        }
    }

    public void AnimateButtons(bool fadein)
    {
        bool canContinue = Prefs.SaveGameRunning();
        ButtonContinue.Visible = canContinue;
        ButtonOnlineSpielen.Visible = Globals.MULTIPLAYER_ENABLED;

        // The gold button is the one most likely wanted.
        ButtonOfflineSpielen.Look = canContinue ? Theme.Plain : Theme.Primary;
        entrances.ForEach(fade => fade.Shown = fadein);
    }

    /// <summary>Offers the rules, until the offer has been answered once.</summary>
    public void RulesAlert()
    {
        if (Preferences.GetInt(PrefKeys.RulesOffered) == 0)
            W.Ask("Start_Rules", "Start_Rulestext", rulesOKPressed);
    }

    public void rulesOKPressed(int erg)
    {
        if (erg == PopupAlertData.Yes)
            RulesPressed();
        Preferences.SetInt(PrefKeys.RulesOffered, 1);
        Preferences.Save();
    }

    public void RulesPressed() => Open(SceneNames.Rules);

    public void SettingsPressed() => Open(SceneNames.Settings);

    public void ProfilPressed() => Open(SceneNames.Profile);

    public void InviteFriends()
    {
        Debug.LogAPP("Invite pressed");
        Open(SceneNames.Invite);
    }

    /// <summary>Puts the rack straight into its final picture, wherever its animation had got to.</summary>
    public void ClearAnim()
    {
        if (W.inAd || leaving)
            return;

        G.setStatus(QuilloStatus.Mainmenu, GameStatus.Mainmenu);
        ClearRack();
        MakeTitleInstant();
    }

    public void MakeTitleInstant()
    {
        if (Prefs.SaveGameAvailable())
            G.ShowSaveGame(true);
        else
            G.MakeTitle(true);
    }

    protected override void OnCreate() => Debug.LogAPP("Hauptmenu awake");

    protected override void OnStart()
    {
        W.mainMenuUI = Owner;
        World.oldscreen = Globals.Old_Hauptmenu;
        ListenForOnlineGames();
        G.KillLetters();
        G.saveGamePreviewComplete = false;
        G.stack.setActive(false);
        InitPlayerOnline();
        if (!Globals.MULTIPLAYER_ENABLED)
            ButtonOfflineSpielen.Label.Text = Texts.Get("Mainmenu_Play");
        txtVersion.Text = "Version: " + App.Version;
        Preferences.SetInt(PrefKeys.Joker, Prefs.cardjoker);
        PromoStart();
    }

    protected override void OnFrame()
    {
        if (!W.inAd)
            UpdateOnline();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            ClearAnim();
    }

    protected override void OnDestroy()
    {
        StopListeningForOnlineGames();
        if (G.IsDestroyed)
            return;

        G.KillLetters();
        if (!(G.saveGamePreviewComplete && W.continueGame))
            G.KillSavePreview();
    }

    private static void ClearRack()
    {
        G.KillSavePreview();
        G.KillLetters();
    }

    private static void Open(string screen)
    {
        W.HideHauptmenu();
        Scenes.LoadAdditive(screen);
    }
}
