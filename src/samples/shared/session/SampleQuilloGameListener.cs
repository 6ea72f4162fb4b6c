using System.Collections;

namespace QuilloSamples;

/// <summary>Turns invitations, sent or accepted, into match-making. They can come on any screen, and it begins in the menu.</summary>
public abstract class SampleQuilloGameListener<TSample> : Component where TSample : ISample
{
    private readonly Logger logger;

    protected SampleQuilloGameListener() => logger = TSample.CreateLogger(GetType());

    protected override void OnStart()
    {
        QuilloProvider.Instance?.GameCreateEvent += OnGameCreate;
        QuilloProvider.Instance?.GameJoinEvent += OnGameJoin;
    }

    protected override void OnDestroy()
    {
        QuilloProvider.Instance?.GameCreateEvent -= OnGameCreate;
        QuilloProvider.Instance?.GameJoinEvent -= OnGameJoin;
    }

    private void OnGameCreate(object? sender, GameCreateEventArgs args)
    {
        logger.Debug("OnGameCreate. quillo: {0}", (sender as QuilloProvider)?.Quillo);
        StartRoutine(GoToMenu(
            whenLoaded: menu => menu.StartMatchMakingAndCreateAndJoinLobby(args.InviteesIds),
            otherwise: () => SceneLoadingHelper<TSample>.LoadMenuScenesAndCreateAndJoinLobby(args.InviteesIds)));
    }

    private void OnGameJoin(object? sender, GameJoinEventArgs args)
    {
        logger.Debug("OnGameJoin. quillo: {0}", (sender as QuilloProvider)?.Quillo);
        StartRoutine(GoToMenu(
            whenLoaded: menu => menu.StartMatchMakingAndJoinLobby(args.LobbyRoomId, args.LobbyRoomPassword),
            otherwise: () => SceneLoadingHelper<TSample>.LoadMenuScenesAndJoinLobby(args.LobbyRoomId, args.LobbyRoomPassword)));
    }

    private static IEnumerator GoToMenu(Action<MenuSceneController<TSample>> whenLoaded, Action otherwise)
    {
        // Two loads must not overlap, and a screen that is on its way needs a frame to start.
        while (SceneLoadingHelper<TSample>.IsLoading)
        {
            yield return Wait.Until(() => !SceneLoadingHelper<TSample>.IsLoading);
            yield return null;
        }

        if (MenuSceneController<TSample>.FindInstance() is { } menu)
        {
            SceneLoadingHelper<TSample>.SwitchToMenu();
            whenLoaded(menu);
        }
        else
        {
            // A seat that merely vanished with its screen would keep the opponents waiting for ever.
            Scenes.Find<IRunningGame>()?.Quit();
            otherwise();
        }
    }
}
