/*
 * Gives each test its own engine host and registers the offline back-end; tests run one at a time
 * because that registration is shared.
 */
using Zorvik.Engine;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace QuilloSdk.Tests;

/// <summary>A test with a fresh engine and the offline back-end.</summary>
public abstract class SdkTest : IDisposable
{
    /// <summary>
    /// Host already exists here, since property initialisers run before the constructor body.
    /// </summary>
    protected SdkTest() => Backend.Register(new OfflineBackend());

    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected string[] Logged(LogSeverity severity) =>
        [.. Host.Logged.Where(entry => entry.Severity == severity).Select(entry => entry.Message)];
}
