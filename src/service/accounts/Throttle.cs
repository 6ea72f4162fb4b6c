namespace QuilloService;

/// <summary>Allows each key so many attempts in a window of time. All counts lapse together, which bounds the table.</summary>
internal sealed class Throttle<TKey>(int attempts, TimeSpan window, TimeProvider clock) where TKey : notnull
{
    private readonly Lock gate = new();
    private readonly Dictionary<TKey, int> counts = [];
    private long windowStart;

    public bool TryCount(TKey key)
    {
        lock (gate)
        {
            if (counts.Count == 0 || clock.GetElapsedTime(windowStart) > window)
            {
                counts.Clear();
                windowStart = clock.GetTimestamp();
            }

            var count = counts.GetValueOrDefault(key);
            if (count >= attempts)
                return false;

            counts[key] = count + 1;
            return true;
        }
    }
}
