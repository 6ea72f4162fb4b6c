namespace QuilloAlpha.TicTacToe;

// Everything around the game itself is the shared library's, bound to this sample.

public sealed class QuilloManager : SampleQuilloManager<TicTacToeApp>;

public sealed class QuilloGameListener : SampleQuilloGameListener<TicTacToeApp>;

public sealed class TTTSceneLoadingHelper : SceneLoadingHelper<TicTacToeApp>;

public sealed class TTTMenuSceneController : MenuSceneController<TicTacToeApp>;

public sealed class TTTStatisticsSceneController : StatisticsSceneController<TicTacToeApp>;

public sealed class TTTAboutSceneController : AboutSceneController<TicTacToeApp>;
