using System.Collections.Concurrent;
using Zorvik.Engine;

// The model is static, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zorvik.Model.Tests;

/// <summary>Starts each test on an empty table with seeded dice, and fails it if a fault was logged.</summary>
public abstract class ModelTest : IDisposable
{
    protected ModelTest()
    {
        GameData.clear();
        Dice.Seed(1);
        Globals.ThreadRandom = new Random(1);
        Log.Written += Logged.Enqueue;
    }

    protected ConcurrentQueue<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        Log.Written -= Logged.Enqueue;
        Clock.Wall = TimeProvider.System;
        (Globals.VERIFY, Globals.FAST_SORT, Globals.LOG_STANDARD, Globals.LOG_QUILLO) = (false, false, true, false);
        Assert.DoesNotContain(Logged, entry => entry.Exception is not null);
    }
}
