namespace QuilloService;

/// <summary>
/// Slows down failures for each key. After a few free ones, the next attempt waits a second, and each further failure
/// doubles that, up to a few seconds. Attempts wait rather than being turned away, so whoever rightly uses a key gets
/// through within those seconds, however many failures others add.
/// </summary>
internal sealed class Backoff<TKey>(TimeProvider clock) where TKey : notnull
{
    public const int FreeFailures = 5;
    public static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(4);

    // A key that has been quiet this long starts afresh, which also bounds the table.
    private static readonly TimeSpan memory = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<TKey, (int Failures, long Latest)> failures = [];
    private long lastSweep;

    /// <summary>How long an attempt for the key has to wait before it is tried.</summary>
    public TimeSpan Pause(TKey key)
    {
        lock (gate)
        {
            if (Recent(key) is not { Failures: >= FreeFailures } entry)
                return TimeSpan.Zero;

            var pause = TimeSpan.FromTicks(Math.Min(
                FirstPause.Ticks << Math.Min(entry.Failures - FreeFailures, 16), LongestPause.Ticks));
            return TimeSpan.FromTicks(Math.Max(0, (pause - clock.GetElapsedTime(entry.Latest)).Ticks));
        }
    }

    public void Fail(TKey key)
    {
        lock (gate)
        {
            Sweep();
            failures[key] = ((Recent(key)?.Failures ?? 0) + 1, clock.GetTimestamp());
        }
    }

    public void Forget(TKey key)
    {
        lock (gate)
            failures.Remove(key);
    }

    private (int Failures, long Latest)? Recent(TKey key) =>
        failures.TryGetValue(key, out var entry) && clock.GetElapsedTime(entry.Latest) < memory ? entry : null;

    private void Sweep()
    {
        if (clock.GetElapsedTime(lastSweep) < memory)
            return;

        lastSweep = clock.GetTimestamp();
        foreach (var key in failures.Where(entry => clock.GetElapsedTime(entry.Value.Latest) >= memory).Select(e => e.Key).ToList())
            failures.Remove(key);
    }
}
