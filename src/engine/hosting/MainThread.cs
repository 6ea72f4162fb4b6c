using System.Collections.Concurrent;

namespace Zorvik.Engine;

/// <summary>The way from other threads into the frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = [];
    private static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Runs the action at the start of the next frame, in the order posted.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void Claim() => threadId = Environment.CurrentManagedThreadId;

    internal static void RunPosted()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out Action? action); count--)
            Guard.Run(action);
    }

    internal static void Reset() => posted.Clear();
}
