/*
 * Passes each menu button on to the scene helper, another screen or the provider's own screens.
 * While the menu exists it listens for GameStartedEvent, which loads the online game. On start it
 * also looks for a MenuSceneSettings object, which can send it straight into match-making. Calls
 * to the provider do nothing while there is no instance.
 */
namespace QuilloSamples;

/// <summary>The menu: it starts games, and opens the other screens and the service's own.</summary>
public abstract class MenuSceneController<TSample> : Component where TSample : ISample
{
    /// <summary>
    /// Static in a generic class, so each sample type has its own. OnCreate records it and nothing
    /// clears it; FindInstance therefore looks the object up anew and gives null when it is not
    /// found.
    /// </summary>
    private static string? objectName;

    public static string SceneName => SceneLoadingHelper<TSample>.MenuScene;

    private static QuilloProvider? Provider => QuilloProvider.Instance;

    /// <summary>Null while the menu is not loaded.</summary>
    public static MenuSceneController<TSample>? FindInstance() =>
        objectName is null ? null : Scenes.Find(objectName)?.Get<MenuSceneController<TSample>>();

    public void StartSinglePlayer() => SceneLoadingHelper<TSample>.LoadGameScenesAndStartSinglePlayer();

    public void StartHotSeat() => SceneLoadingHelper<TSample>.LoadGameScenesAndStartHotSeat();

    /// <summary>The service's screen signs the player in and fills a room; then comes <see cref="OnGameStart"/>.</summary>
    public void StartMultiplayer() => StartMatchMakingAndCreateAndJoinLobby(inviteesIds: null);

    /// <summary>
    /// Null means that no one in particular is invited; StartMultiplayer passes it.
    /// </summary>
    public void StartMatchMakingAndCreateAndJoinLobby(IList<int?>? inviteesIds) =>
        Provider?.ShowMatchMakingCreateAndJoinLobby(CreateGameSettings(), inviteesIds);

    public void StartMatchMakingAndJoinLobby(int lobbyRoomId, string? lobbyRoomPassword) =>
        Provider?.ShowMatchMakingJoinLobby(lobbyRoomId, lobbyRoomPassword);

    public void ShowUserProfile() => Provider?.ShowUserProfile();

    public void ShowLeaderboard() => Provider?.ShowLeaderboard(TSample.LeaderboardIdentifier);

    public void ShowMatchHistory() => Provider?.ShowMatchHistory();

    public void ShowPlayers() => Provider?.ShowPlayers();

    public void ShowStatistics() => StatisticsSceneController<TSample>.Load();

    public void ShowAbout() => AboutSceneController<TSample>.Load();

    protected override void OnCreate() => objectName = Owner.Name;

    /// <summary>
    /// Subscribes before any match-making begins, so that the start of the game it leads to is not
    /// missed. Without a settings object no case matches and the menu simply stays open.
    /// </summary>
    protected override void OnStart()
    {
        Provider?.GameStartedEvent += OnGameStart;
        switch (Scenes.Find(MenuSceneSettings.ObjectName)?.Get<MenuSceneSettings>())
        {
            case { Action: MenuSceneAction.GameCreate } settings:
                StartMatchMakingAndCreateAndJoinLobby(settings.InviteesIds);
                break;
            case { Action: MenuSceneAction.GameJoin } settings:
                StartMatchMakingAndJoinLobby(settings.LobbyRoomId, settings.LobbyRoomPassword);
                break;
        }
    }

    /// <summary>
    /// Pairs with the subscription in OnStart. Left subscribed, a destroyed menu would still react
    /// to the event and load the game scene a second time.
    /// </summary>
    protected override void OnDestroy() => Provider?.GameStartedEvent -= OnGameStart;

    private static GameSettings CreateGameSettings() => new(TSample.PlayersCount);

    private void OnGameStart(object? sender, GameStartedEventArgs args) =>
        SceneLoadingHelper<TSample>.LoadGameScenesAndStartMultiplayer();
}
