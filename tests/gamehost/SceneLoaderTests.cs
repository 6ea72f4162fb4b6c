/*
 * Runs a SceneLoader in a headless host and checks which screens are active, what the progress
 * label reads and where a handed-over settings object ends up. The constructor registers four
 * content screens and a Loader scene, loads that scene and steps the host until a screen shows, so
 * a test begins with the loader idle and Menu on display. Nothing advances by itself: the effect
 * of LoadScenes appears as the test steps the host.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace QuilloGame.Tests;

public sealed class SceneLoaderTests : IDisposable
{
    private static readonly string[] screens = ["Menu", "Game", "Rules", "Scores"];

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Stays null until the Loader builder fills it through the out argument, hence the
    /// null-conditional read while the constructor waits.
    /// </summary>
    private Label splash = null!;
    private Label loading = null!;

    public SceneLoaderTests()
    {
        foreach (var name in screens)
            Scenes.Register(name, () => _ = new SceneObject($"{name} content", new SceneObject(name).Add<SceneActivator>().Owner));
        Scenes.Register("Loader", () =>
        {
            var owner = new SceneObject(SceneLoader.ObjectName);
            Ui.Label(out splash).Owner.SetParent(owner);
            Ui.Label(out loading).Owner.SetParent(owner);
            owner.Add(new SceneLoader(["Menu"], splash.Owner, splash, loading.Owner, loading));
        });
        Scenes.Load("Loader");
        host.StepUntil(() => splash?.Text == "Loading 0%");
        host.StepUntil(() => Shown.Any());
    }

    /// <summary>
    /// A screen whose content is not found yields null, which the comparison with true counts as
    /// not shown. Results follow the order of the screens array.
    /// </summary>
    private static IEnumerable<string> Shown => screens.Where(name => Scenes.Find($"{name} content")?.ActiveInScene == true);

    public void Dispose() => host.Dispose();

    [Fact]
    public void LoadingReplacesTheScreensCountsUpAndHandsOverTheSettings()
    {
        var loader = SceneLoader.FindInstance()!;
        var settings = new SceneObject("GameSettings");
        var (progress, completions) = (new List<string>(), 0);
        loader.LoadScenes([new("Game", settings), new("Rules"), new("Scores")], () => completions++);
        // Checks come before each step, so the loading view is verified in every frame up to the
        // completion callback. The label repeats across frames, which Distinct collapses later;
        // one of three scenes done reads 33, two read 66.
        for (; completions == 0; host.Step())
        {
            Assert.Equal((true, false), (loading.Owner.ActiveInScene, splash.Owner.ActiveInScene));
            Assert.Empty(Shown);
            progress.Add(loading.Text);
        }

        Assert.Equal(["Loading 0%", "Loading 33%", "Loading 66%"], progress.Distinct());
        Assert.Equal(["Loader", "Game", "Rules", "Scores"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(["Game"], Shown);
        // The settings object must outlive the switch and end up in the scene whose config carried
        // it.
        Assert.False(loading.Owner.ActiveInScene || settings.IsDestroyed);
        Assert.Equal("Game", settings.Scene.Name);

        loader.SwitchToScene("Scores");
        Assert.Equal(["Scores"], Shown);
    }

    [Fact]
    public void AnEmptyListIsRefusedBeforeAnythingChanges()
    {
        // The call itself returns normally; the refusal surfaces from the next host step, wrapped
        // in an AggregateException.
        SceneLoader.FindInstance()!.LoadScenes([]);
        Assert.Contains("Empty sceneConfigs", Assert.Throws<AggregateException>(() => host.Step()).Message);
        Assert.Equal(["Menu"], Shown);
    }
}
