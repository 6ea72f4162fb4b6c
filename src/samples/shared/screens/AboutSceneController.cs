/*
 * Shows two version texts, written once on start, and leads back to the menu.
 */
namespace QuilloSamples;

/// <summary>The versions of the SDK and of the native library behind it.</summary>
public abstract class AboutSceneController<TSample> : Component where TSample : ISample
{
    /// <summary>
    /// AboutScene.Build assigns both through out arguments before it attaches this component, so
    /// OnStart can write to them.
    /// </summary>
    internal Label enginePluginVersionText = null!, sdkVersionText = null!;

    public static string SceneName => SceneLoadingHelper<TSample>.AboutScene;

    public static void Load() => SceneLoadingHelper<TSample>.SwitchTo(SceneName);

    public void OnBack() => SceneLoadingHelper<TSample>.SwitchToMenu();

    protected override void OnStart()
    {
        enginePluginVersionText.Text = $"QuilloEngineSDK\n{QuilloProvider.EnginePluginVersion}";
        sdkVersionText.Text = $"QuilloSDK\n{Quillo.Version}";
    }
}
