using Zorvik.Engine;

namespace Zorvik.Model;

// Random numbers: one source for the main thread, and one for each worker.
public static partial class Globals
{
    [ThreadStatic]
    private static Random? threadRandom;

    /// <summary>The calling thread's source for <see cref="random2t"/>. A seeded one makes the thread's draws replayable.</summary>
    public static Random ThreadRandom
    {
        get => threadRandom ?? Random.Shared;
        set => threadRandom = value;
    }

    /// <summary>A whole number between the bounds, both included. Main thread only.</summary>
    public static int random2(int low, int high) => Dice.Range(low, high + 1);

    /// <summary>A whole number between the bounds, both included, on any thread.</summary>
    public static int random2t(int low, int high) => ThreadRandom.Next(low, high + 1);
}
