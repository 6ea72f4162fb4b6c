using System.Diagnostics;

namespace Zorvik.Windowing;

/// <summary>Waits for what other processes bring about, for as long as a busy machine may need.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(25);

    public static void Until(Func<bool> condition, Func<string> complaint)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Interval))
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException(complaint());
        }
    }
}
