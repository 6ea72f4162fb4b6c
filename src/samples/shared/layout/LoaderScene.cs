using static Zorvik.Engine.UI.Ui;

namespace QuilloSamples;

/// <summary>The scene that stays for the whole run: the SDK's components, and the loader with its two panels.</summary>
public static class LoaderScene
{
    public const string SceneName = "LoaderScene";

    public static void Build<TSample>(SampleQuilloManager<TSample> manager, SampleQuilloGameListener<TSample> listener)
        where TSample : ISample
    {
        var sdk = new SceneObject("Quillo");
        sdk.Add(manager);
        sdk.Add(listener);

        var splash = Column(SampleLook.Nameplate(TSample.Name), Progress(out var splashText))
            .Gap(2 * Theme.WideGap).Named("SplashPanel");
        var loading = Progress(out var loadingText).Named("LoadingPanel");

        // The loader shows and hides its children as one and picks a panel below them, so the panels are its grandchildren.
        var loader = new SceneObject(SceneLoader.ObjectName);
        Canvas("Loading", Layer.Screen, splash, loading).Owner.SetParent(loader);
        string[] firstScenes =
            [MenuSceneController<TSample>.SceneName, StatisticsSceneController<TSample>.SceneName,
                AboutSceneController<TSample>.SceneName];
        loader.Add(new SceneLoader(firstScenes, splash.Owner, splashText, loading.Owner, loadingText));
    }

    private static Widget Progress(out Label text) => Pill(Spinner(26), Label(out text).Width(130)).Pad(Theme.WideGap, Theme.Gap)
        .Align(Alignment.Center);
}
