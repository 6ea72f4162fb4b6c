[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace QuilloSdk.Ios.Tests;

/// <summary>Runs a test with the engine up and the library loaded, but without a service.</summary>
public abstract class BridgeTest : IDisposable
{
    protected BridgeTest()
    {
        Backends.Install(BackendKind.Ios, server: null);
        Census.Take(() => Host.Step());
    }

    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected Census TakeCensus() => Census.Take(() => Host.Step());

    protected int LinesWith(string text) => Host.Logged.Count(entry => entry.Message.Contains(text));
}
