using System.Collections;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

// Changing screens, the blur, the touch block and the pop-ups.
public sealed partial class World
{
    private const float TouchblockSeconds = 0.5f;

    /// <summary>Where the rules return to: one of the <c>Globals.Old_</c> values.</summary>
    public static int oldscreen { get; set; }

    public SceneObject? mainMenuUI { get; set; }
    public SceneObject? touchblock { get; init; }

    /// <summary>Whether the settings screen fades in.</summary>
    public bool animactive { get; set; } = true;

    /// <summary>The main menu's ticker stands still, as it does under the blur.</summary>
    public bool hintspaused { get; private set; }

    private Hauptmenu? Menu => mainMenuUI?.Get<Hauptmenu>();

    public static void SwitchScreen(string from, string to)
    {
        Scenes.Unload(from);
        Scenes.LoadAdditive(to);
    }

    /// <summary>Closes a screen that lies over the main menu.</summary>
    public void CloseScreen(string scene)
    {
        Scenes.Unload(scene);
        ShowHauptmenu();
    }

    public void ShowHauptmenu()
    {
        AdManager.HideBanner();
        oldscreen = Globals.Old_Hauptmenu;
        SetBlur(false);
        SetMenuShown(true);
    }

    public void HideHauptmenu() => SetMenuShown(false);

    /// <summary>Clears the table and puts the main menu in the place of its screen.</summary>
    public void LeaveTable()
    {
        G.onBackToMainmenu(moveBoardsBack: true);
        SwitchScreen(SceneNames.Table, SceneNames.Menu);
        G.cameras.AtTable = false;
        G.setStatus(QuilloStatus.Mainmenu, GameStatus.Mainmenu);
    }

    /// <summary>Back to the menu from an online game in which nothing was dealt, with word that it could not start.</summary>
    public void LeaveUnstartedGame()
    {
        LeaveTable();
        makeAlert(Texts.Get("Error_Sorry"), Texts.Get("Game_Online_Failed"), PopupAlertData.OK_BUTTON);
    }

    public void SetBlur(bool val)
    {
        hintspaused = val;
        Backdrop.Blurred = val;
    }

    public void SetTouchblock(bool active) => touchblock?.Active = active;

    /// <summary>Blocks touches for a moment before something outside the game opens, unless the screen is gone by then.</summary>
    public void AfterTouchblock(Component screen, Action open)
    {
        SetTouchblock(true);

        // The wait is ours and not the screen's, or closing the screen would leave the block on for good.
        StartRoutine(Release());

        IEnumerator Release()
        {
            yield return Wait.Seconds(TouchblockSeconds);
            SetTouchblock(false);
            if (!screen.IsDestroyed)
                open();
        }
    }

    /// <param name="counter">Seconds until the pop-up closes itself; with 0 it stays.</param>
    public void makeInfo(int counter, string text)
    {
        PopupInfoData.counter = counter;
        PopupInfoData.text = text;
        PopupInfoData.open = true;
        Scenes.LoadAdditive(SceneNames.Notice);
    }

    public void closeInfo()
    {
        if (!PopupInfoData.open)
            return;

        PopupInfoData.open = false;
        Scenes.Unload(SceneNames.Notice);
    }

    public Alert makeAlert(string headline, string text, int buttons) => makeAlert(headline, text, null, buttons);

    /// <summary>Opens an alert over a blurred screen; the caller adds its handler to the alert's <see cref="Alert.okPressed"/>.</summary>
    public Alert makeAlert(string headline, string text, string? text2, int buttons) =>
        OpenAlert(SceneNames.Alert, headline, text, text2, buttons);

    /// <summary>Opens the game-over pop-up with its OK, which leaves the table sharp; its handler unloads it.</summary>
    public Alert makeGameoverAlert(string headline, string text, string? text2) =>
        OpenAlert(SceneNames.Gameover, headline, text, text2, PopupAlertData.OK_BUTTON);

    /// <summary>Asks a yes-or-no question.</summary>
    public void Ask(string headlineKey, string textKey, PopupAlertData.OnPressed answered) =>
        makeAlert(Texts.Get(headlineKey), Texts.Get(textKey), PopupAlertData.YES_NO_BUTTON).okPressed += answered;

    private static Alert OpenAlert(string scene, string headline, string text, string? text2, int buttons) =>
        PopupAlertData.Open(new Alert(scene) { headline = headline, text = text, text2 = text2, buttons = buttons });

    private void SetMenuShown(bool shown)
    {
        mainMenuUI?.Get<Canvas>()?.Enabled = shown;
        Menu?.AnimateButtons(shown);
    }
}
