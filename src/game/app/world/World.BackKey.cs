using Zorvik.Engine;

namespace Zorvik;

// What the back key (Esc) does on each screen.
public sealed partial class World
{
    public const int SCREEN_STATS = 1;
    public const int SCREEN_SETTINGS = 2;
    public const int SCREEN_PROFIL = 3;
    public const int SCREEN_MANUAL = 4;
    public const int SCREEN_INVITE = 5;
    public const int SCREEN_INFO = 6;
    public const int SCREEN_INGAME = 7;

    /// <summary>Leaves the screen with this id for the one that it came from.</summary>
    public void JumpMenu(int from)
    {
        switch (from)
        {
            case SCREEN_STATS:
                SwitchScreen(SceneNames.Statistics, SceneNames.Profile);
                break;
            case SCREEN_INFO:
                SwitchScreen(SceneNames.Info, SceneNames.Profile);
                break;
            case SCREEN_SETTINGS:
                animactive = true;
                CloseScreen(SceneNames.Settings);
                break;
            case SCREEN_PROFIL:
                CloseScreen(SceneNames.Profile);
                break;
            case SCREEN_INVITE:
                CloseScreen(SceneNames.Invite);
                break;
            case SCREEN_MANUAL:
                LeaveRules();
                break;
            case SCREEN_INGAME:
                // There is none in the frame between Continue and the table's screen.
                G.GUI?.Back();
                break;
            default:
                Debug.Log("Not handled");
                break;
        }
    }

    public void Quit()
    {
        Debug.Log("Quit pressed");
        App.Quit();
    }

    private void RouteBackKey()
    {
        Debug.Log("Back pressed");

        // Screens change on the next frame; until then the loaded ones say nothing about where the player is.
        if (Scenes.IsBusy)
            return;

        if (Scenes.Loaded.Select(scene => WayBackFrom(scene.Name)).FirstOrDefault(way => way is not null) is { } leave)
            leave();
        else if (Scenes.IsLoaded(SceneNames.Menu))
            BackOnMenu();
        else if (Scenes.IsLoaded(SceneNames.Table))
            BackOnTable();
    }

    private Action? WayBackFrom(string scene) => scene switch
    {
        SceneNames.Tournament => () => Scenes.Find<Tournament>()?.Menu(),
        SceneNames.Setup => () => Scenes.Find<GameSetup>()?.Abbrechen(),
        SceneNames.Result => () => Scenes.Find<GameResult>()?.Beenden(false),
        SceneNames.Rules => () => JumpMenu(SCREEN_MANUAL),
        SceneNames.Info => () => JumpMenu(SCREEN_INFO),
        SceneNames.Statistics => () => JumpMenu(SCREEN_STATS),
        SceneNames.Invite => () => JumpMenu(SCREEN_INVITE),
        SceneNames.Profile => () => JumpMenu(SCREEN_PROFIL),
        SceneNames.Settings => () => JumpMenu(SCREEN_SETTINGS),
        _ => null,
    };

    private void BackOnMenu()
    {
        if (PopupAlertData.In(SceneNames.Alert) is { } question)
            question.Close(PopupAlertData.No);
        else if (AskBeforeQuitting())
            Quit();
    }

    /// <summary>
    /// While saves fail, a quit would lose what changed since the last save that landed: the player is asked first, and
    /// false returned. Asked already, the question stays as it is.
    /// </summary>
    private bool AskBeforeQuitting()
    {
        if (TroubleBanner.SavesFail is null)
            return true;
        if (PopupAlertData.In(SceneNames.Alert)?.text != Texts.Get("Quit_NotStored"))
            Ask("GameSetup_Popup_Information", "Quit_NotStored", QuitAnyway);
        return false;
    }

    private void QuitAnyway(int answer)
    {
        if (answer == PopupAlertData.Yes)
            Quit();
    }

    private void BackOnTable()
    {
        if (PopupAlertData.In(SceneNames.Alert) is { } question)
            question.Close(PopupAlertData.Yes);
        else if (PopupAlertData.In(SceneNames.Gameover) is { } result)
            result.Answer(PopupAlertData.No);
        else
            JumpMenu(SCREEN_INGAME);
    }

    private void LeaveRules()
    {
        Scenes.Unload(SceneNames.Rules);
        if (oldscreen == Globals.Old_Hauptmenu)
            ShowHauptmenu();
        else if (oldscreen == Globals.Old_Profil)
            Scenes.LoadAdditive(SceneNames.Profile);
        else if (oldscreen == Globals.Old_Einstellungen)
            Scenes.LoadAdditive(SceneNames.Settings);
    }
}
