/*
 * Describes tic-tac-toe to the shared sample code through static properties, and sets up its
 * scenes. Start, which the launcher is given, registers a builder under each scene name and then
 * opens the loader. The leaderboard and the number of players come from TTTGame, so the rules
 * remain their single source.
 */
namespace QuilloAlpha.TicTacToe;

/// <summary>The program: what it is called, and which scenes it has.</summary>
public sealed class TicTacToeApp : ISample
{
    public static string Name => "Tic-tac-toe";

    public static string Tagline => "Three in a row wins.";

    public static string Prefix => "TTT";

    public static string SettingsAsset => "QuilloAlpha/Settings";

    public static string LeaderboardIdentifier => TTTGame.LeaderboardIdentifier;

    public static int PlayersCount => TTTGame.PlayersCount;

    public static QuilloSdk.Logger CreateLogger(Type context) => new Logger(context);

    public static void Start()
    {
        // The lambda puts off creating the manager and the listener until the scene is built.
        Scenes.Register(LoaderScene.SceneName, () => LoaderScene.Build(new QuilloManager(), new QuilloGameListener()));
        Scenes.Register(TTTMenuSceneController.SceneName, () => MenuScene.Build(new TTTMenuSceneController()));
        Scenes.Register(TTTStatisticsSceneController.SceneName, () => StatisticsScene.Build(new TTTStatisticsSceneController()));
        Scenes.Register(TTTAboutSceneController.SceneName, () => AboutScene.Build(new TTTAboutSceneController()));
        Scenes.Register(TTTGameSceneController.SceneName, TTTGameScene.Build);
        // Loading follows the registrations, so that each scene name is known before any screen
        // runs.
        Scenes.Load(LoaderScene.SceneName);
    }
}
