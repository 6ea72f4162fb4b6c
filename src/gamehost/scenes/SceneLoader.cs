/*
 * Swaps whole sets of screens in a routine that spans many frames. LoadScenes starts
 * PushScenesAndUpdateProgress, which steps through PushScenesImpl and writes each progress value
 * to a label, while PushScenesImpl unloads and loads. Visibility goes by message:
 * SetActiveSceneVisible broadcasts to the roots of whichever scene is active, and a SceneActivator
 * there switches its children. A screen must therefore be hidden before Scenes.Active changes and
 * shown after it.
 */
using System.Collections;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace QuilloGame;

/// <summary>Replaces the loaded screens by others behind a progress panel, and keeps exactly one of them visible.</summary>
/// <remarks>It lives on an object called <see cref="ObjectName"/>, in a scene that is never unloaded.</remarks>
public sealed class SceneLoader(
    IReadOnlyList<string> initialScenesNames,
    SceneObject splashPanel,
    Label splashLoadingText,
    SceneObject loadingPanel,
    Label loadingText) : Component
{
    public const string ObjectName = "SceneLoader";
    public const string SetSceneActive = nameof(SceneActivator.SetSceneActive);

    private bool useSplashLoadingScene;

    public Scene Scene => Owner.Scene;

    public static SceneLoader? FindInstance() => Scenes.Find(ObjectName)?.Get<SceneLoader>();

    public bool IsSceneLoaded(string sceneName) => Scenes.IsLoaded(sceneName);

    public bool IsSceneActive(string sceneName) => Scenes.Active.Name == sceneName;

    /// <summary>Unloads every screen, loads these and shows the first.</summary>
    public void LoadScenes(IReadOnlyList<SceneConfig> scenesConfigs, Action? completionHandler = null) =>
        StartRoutine(PushScenesAndUpdateProgress(scenesConfigs, completionHandler));

    public void SwitchToScene(string sceneName)
    {
        if (IsSceneActive(sceneName))
            return;
        // Looked up before anything is hidden, so a name that is not loaded throws while the
        // current screen is still visible.
        var scene = Loaded(sceneName);
        SetActiveSceneVisible(false);
        Scenes.Active = scene;
        SetActiveSceneVisible(true);
    }

    public IEnumerator PushScenesAndUpdateProgress(IReadOnlyList<SceneConfig> scenesConfigs, Action? completionHandler)
    {
        foreach (var progress in PushScenesImpl(scenesConfigs))
        {
            UpdateLoadingScene(progress);
            yield return progress;
        }

        // Reached only once the iterator has run to its end, so the first new screen is already
        // active. If loading throws, the handler is not called.
        completionHandler?.Invoke();
    }

    /// <summary>Yields the progress, from 0 to 1, once a frame.</summary>
    public IEnumerable<float> PushScenesImpl(IReadOnlyList<SceneConfig> scenesConfigs)
    {
        if (scenesConfigs.Count == 0)
            throw new ArgumentException("Empty sceneConfigs");

        SetActiveSceneVisible(false);
        Scenes.Active = Scene;
        SetLoadingSceneVisible(true);

        // The objects to hand over may belong to a screen that is about to go.
        foreach (var config in scenesConfigs)
            config.Param?.MoveTo(Scene);
        foreach (var screen in Scenes.Loaded.Where(scene => scene != Scene))
            Scenes.Unload(screen.Name);

        foreach (var (done, config) in scenesConfigs.Index())
        {
            // With two scenes, the second one half loaded gives (1 + 0.5) / 2 = 0.75, shown as
            // 75%.
            var load = Scenes.LoadAdditive(config.Name);
            while (!load.IsDone)
                yield return (done + load.Progress) / scenesConfigs.Count;
            config.Param?.MoveTo(Loaded(config.Name));
        }

        // SceneActivator hides its content on creation, so the other new screens stay hidden and
        // just this one needs showing.
        Scenes.Active = Loaded(scenesConfigs[0].Name);
        SetLoadingSceneVisible(false);
        SetActiveSceneVisible(true);
    }

    public void UpdateLoadingScene(float progress) =>
        (useSplashLoadingScene ? splashLoadingText : loadingText).Text = $"Loading {(int)(progress * 100)}%";

    public void SetLoadingSceneVisible(bool visible)
    {
        foreach (var child in Owner.Children.ToArray())
            child.Active = visible;
        // Set after the loop, so that the choice of panel holds even if a panel is among the
        // children just switched.
        splashPanel.Active = visible && useSplashLoadingScene;
        loadingPanel.Active = visible && !useSplashLoadingScene;
    }

    protected override void OnStart()
    {
        // Both panel methods read this, so it stays true until the completion handler clears it,
        // when the splash panel is already hidden.
        useSplashLoadingScene = true;
        LoadScenes([.. initialScenesNames.Select(name => new SceneConfig(name))], () => useSplashLoadingScene = false);
    }

    private static Scene Loaded(string sceneName) =>
        Scenes.Get(sceneName) ?? throw new ArgumentException($"The scene \"{sceneName}\" is not loaded.");

    private static void SetActiveSceneVisible(bool visible)
    {
        foreach (var root in Scenes.Active.Roots.ToArray())
            Scenes.Broadcast(root, SetSceneActive, visible);
    }
}
