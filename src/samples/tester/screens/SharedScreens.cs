namespace QuilloTester;

// Everything around the game itself is the shared library's, bound to this sample.

public sealed class QLTQuilloManager : SampleQuilloManager<TesterApp>;

public sealed class QLTQuilloGameListener : SampleQuilloGameListener<TesterApp>;

public sealed class QLTSceneLoadingHelper : SceneLoadingHelper<TesterApp>;

public sealed class QLTMenuSceneController : MenuSceneController<TesterApp>;

public sealed class QLTStatisticsSceneController : StatisticsSceneController<TesterApp>;

public sealed class QLTAboutSceneController : AboutSceneController<TesterApp>;
