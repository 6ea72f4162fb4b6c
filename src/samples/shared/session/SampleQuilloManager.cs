namespace QuilloSamples;

/// <summary>Starts the SDK with the sample's settings, before any screen asks for it.</summary>
public abstract class SampleQuilloManager<TSample> : Component where TSample : ISample
{
    protected override void OnCreate()
    {
        QuilloProvider.Initialize(Settings.Load(TSample.SettingsAsset));
        AnnounceSupportedFeatures(QuilloProvider.Session);
    }

    /// <summary>User variables last as long as a login, so each login publishes them anew.</summary>
    private static void AnnounceSupportedFeatures(Quillo quillo) => quillo.LoginEvent += (sender, _) =>
    {
        if (sender is Quillo { MySelf: { } mySelf })
            SupportedFeatures.Announce(mySelf);
    };
}
