/*
 * Describes the tester to the shared sample code, which takes this type as its type argument and
 * reads the static properties from it. Start ties each scene name to a function that builds the
 * scene, then opens the loader. The loader scene carries the manager that starts the SDK with
 * SettingsAsset.
 */
namespace QuilloTester;

/// <summary>The program: what it is called, and which scenes it has.</summary>
public sealed class TesterApp : ISample
{
    public static string Name => "Quillo Tester";

    public static string Tagline => "Four seats, one race: the first to ten points wins.";

    public static string Prefix => "QLT";

    public static string SettingsAsset => "QuilloTester/Settings";

    public static string LeaderboardIdentifier => QLTGame.LeaderboardIdentifier;

    public static int PlayersCount => QLTGame.PlayersCount;

    public static QuilloSdk.Logger CreateLogger(Type context) => new Logger(context);

    public static void Start()
    {
        Scenes.Register(LoaderScene.SceneName, () => LoaderScene.Build(new QLTQuilloManager(), new QLTQuilloGameListener()));
        Scenes.Register(QLTMenuSceneController.SceneName, () => MenuScene.Build(new QLTMenuSceneController()));
        Scenes.Register(QLTStatisticsSceneController.SceneName, () => StatisticsScene.Build(new QLTStatisticsSceneController()));
        Scenes.Register(QLTAboutSceneController.SceneName, () => AboutScene.Build(new QLTAboutSceneController()));
        Scenes.Register(QLTGameSceneController.SceneName, QLTGameScene.Build);
        // Comes last, so that the loader and the scenes opened after it are already registered.
        Scenes.Load(LoaderScene.SceneName);
    }
}
