/*
 * Derives scene names from the sample's prefix and sends every load and switch through the one
 * SceneLoader. A load can carry a settings object, which the new scene's controller finds by its
 * ObjectName in OnStart. Switching passes only a name. Because the class is generic, each sample
 * gets its own set of names and paths.
 */
namespace QuilloSamples;

/// <summary>The ways between a sample's screens. The three menu screens are loaded together, the game screen alone.</summary>
public abstract class SceneLoadingHelper<TSample> where TSample : ISample
{
    /// <summary>
    /// With a prefix of "Abc" this gives "AbcMenuScene"; the other three names follow the same
    /// pattern.
    /// </summary>
    public static string MenuScene => $"{TSample.Prefix}MenuScene";

    public static string StatisticsScene => $"{TSample.Prefix}StatisticsScene";

    public static string AboutScene => $"{TSample.Prefix}AboutScene";

    public static string GameScene => $"{TSample.Prefix}GameScene";

    /// <summary>No screen is on show: the loader's own scene is the active one.</summary>
    public static bool IsLoading => Loader.IsSceneActive(Loader.Scene.Name);

    /// <summary>
    /// Looked up on each use and not cached. Without a loader no screen can be reached, so this
    /// throws.
    /// </summary>
    private static SceneLoader Loader =>
        SceneLoader.FindInstance() ?? throw new InvalidOperationException("There is no scene loader.");

    public static void LoadMenuScenes() => LoadMenuScenes(settings: null);

    public static void LoadMenuScenesAndCreateAndJoinLobby(IList<int?>? inviteesIds) =>
        LoadMenuScenes(new MenuSceneSettings { Action = MenuSceneAction.GameCreate, InviteesIds = inviteesIds });

    public static void LoadMenuScenesAndJoinLobby(int lobbyRoomId, string? lobbyRoomPassword) => LoadMenuScenes(
        new MenuSceneSettings { Action = MenuSceneAction.GameJoin, LobbyRoomId = lobbyRoomId, LobbyRoomPassword = lobbyRoomPassword });

    public static void LoadGameScenesAndStartSinglePlayer() => LoadGameScenes(GameMode.SinglePlayer);

    public static void LoadGameScenesAndStartHotSeat() => LoadGameScenes(GameMode.HotSeat);

    public static void LoadGameScenesAndStartMultiplayer() => LoadGameScenes(GameMode.MultiPlayer);

    internal static void SwitchToMenu() => SwitchTo(MenuScene);

    internal static void SwitchTo(string sceneName) => Loader.SwitchToScene(sceneName);

    /// <summary>
    /// Null settings mean a plain menu. Otherwise the object goes with the menu's entry alone,
    /// since only the menu controller reads it.
    /// </summary>
    private static void LoadMenuScenes(MenuSceneSettings? settings)
    {
        var param = settings is null ? null : new SceneObject(MenuSceneSettings.ObjectName).Add(settings).Owner;
        Loader.LoadScenes([new SceneConfig(MenuScene, param), new SceneConfig(StatisticsScene), new SceneConfig(AboutScene)]);
    }

    /// <summary>
    /// The settings object is required here, unlike for the menu: GameSceneController throws in
    /// OnStart when it cannot find it.
    /// </summary>
    private static void LoadGameScenes(GameMode mode)
    {
        var param = new SceneObject(GameSceneSettings.ObjectName).Add(new GameSceneSettings(TSample.Prefix) { GameMode = mode }).Owner;
        Loader.LoadScenes([new SceneConfig(GameScene, param)]);
    }
}
