using System.Numerics;

// The engine's state is static: one host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zorvik.Engine.Tests;

/// <summary>A test that runs on a fresh headless host.</summary>
public abstract class HostedTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
