using System.Collections;
using QuilloSdk;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Clears the way for match-making when the player sends or accepts an invitation in the service's screens.</summary>
public sealed class QuilloGameListener : ScreenComponent
{
    private const float CreateDelaySeconds = 1;

    private static readonly string[] SecondaryScreens =
        [SceneNames.Statistics, SceneNames.Settings, SceneNames.Profile, SceneNames.Rules, SceneNames.Invite, SceneNames.Info];

    public static QuilloGameListener? getInstance() => Scenes.Find<QuilloGameListener>();

    /// <summary>Takes up an invitation, and forgets any that was waiting.</summary>
    public static void ShowLobby(GameJoinEventArgs invitation)
    {
        W.soll_joinen = null;
        QuilloProvider.Instance!.ShowMatchMakingJoinLobby(invitation.LobbyRoomId, invitation.LobbyRoomPassword);
    }

    public void OnGameCreate(object? sender, GameCreateEventArgs args) => StartRoutine(CreateLobby(args));

    public void OnGameJoin(object? sender, GameJoinEventArgs args)
    {
        DeleteAlerts(args);
        StartRoutine(DeleteActScreen(args));
    }

    /// <summary>Remembers the invitation and closes every pop-up.</summary>
    public void DeleteAlerts(GameJoinEventArgs args)
    {
        W.soll_joinen = args;
        PopupAlertData.Dismiss();
        PopupAlertData.In(SceneNames.Gameover)?.Answer(PopupAlertData.No);
        Scenes.Find<PopupInfo>()?.end();
    }

    /// <summary>Closes the open screen. From the table, the invitation waits until the main menu starts and takes it up.</summary>
    public IEnumerator DeleteActScreen(GameJoinEventArgs args)
    {
        long firstFrame = Clock.Frame;
        yield return ScreensSettled();
        if (Scenes.IsLoaded(SceneNames.Result))
            Debug.Log($"Warte: {Clock.Frame - firstFrame}");

        // The result closes itself for an invitation, and then the menu has taken it up already.
        if (W.soll_joinen != args || CloseScoreScreen())
            yield break;

        if (Scenes.IsLoaded(SceneNames.Table))
        {
            G.GUI?.Back();
            yield break;
        }

        ClearMenu();
        ShowLobby(args);
    }

    protected override void OnStart()
    {
        QuilloProvider.Instance!.GameCreateEvent += OnGameCreate;
        QuilloProvider.Instance.GameJoinEvent += OnGameJoin;
    }

    protected override void OnDestroy()
    {
        QuilloProvider.Instance?.GameCreateEvent -= OnGameCreate;
        QuilloProvider.Instance?.GameJoinEvent -= OnGameJoin;
    }

    private static IEnumerator CreateLobby(GameCreateEventArgs args)
    {
        yield return ScreensSettled();

        // The leaderboard of a result can invite too, and only the main menu hears that the game has started.
        if (!CloseScoreScreen())
            ClearMenu();

        // A game or a screen opened during the wait would be in the way when the room starts.
        W.SetTouchblock(true);
        yield return Wait.Seconds(CreateDelaySeconds);
        W.SetTouchblock(false);
        QuilloProvider.Instance!.ShowMatchMakingCreateAndJoinLobby(Hauptmenu.CreateGameSettings(), args.InviteesIds);
    }

    /// <summary>Ends once every screen that was asked for has come or gone, and has run its start.</summary>
    private static IEnumerator ScreensSettled()
    {
        do
        {
            yield return null;
        }
        while (Scenes.IsBusy);
    }

    private static bool CloseScoreScreen()
    {
        if (Scenes.Find<GameResult>() is { } result)
            result.Beenden(false);
        else if (Scenes.Find<Tournament>() is { } standings)
            standings.Menu();
        else
            return false;
        return true;
    }

    private static void ClearMenu()
    {
        Scenes.Find<GameSetup>()?.Abbrechen();
        foreach (string screen in SecondaryScreens)
            Scenes.Unload(screen);
        W.animactive = true;
        W.ShowHauptmenu();
    }
}
