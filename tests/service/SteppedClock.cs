namespace QuilloService.Tests;

/// <summary>A clock that stands still until a test moves it, and whose timers fire only then.</summary>
internal sealed class SteppedClock : TimeProvider
{
    private readonly List<Timer> timers = [];
    private long now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => now;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + TimeSpan.FromTicks(now);

    public void Step(TimeSpan by)
    {
        now += by.Ticks;
        foreach (var timer in timers.Where(timer => timer.Due <= now).ToList())
            timer.Fire();
    }

    /// <summary>Moves on to when the earliest timer is due, which fires it, and says how far that was.</summary>
    public TimeSpan StepToNextTimer()
    {
        if (timers.Count == 0)
            return TimeSpan.Zero;

        var by = TimeSpan.FromTicks(timers.Min(timer => timer.Due) - now);
        Step(by);
        return by;
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Fires once; the service's timers never repeat.</summary>
    private sealed class Timer(SteppedClock clock, Action callback) : ITimer
    {
        public long Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            clock.timers.Remove(this);
            if (dueTime != Timeout.InfiniteTimeSpan)
            {
                Due = clock.now + dueTime.Ticks;
                clock.timers.Add(this);
            }
            return true;
        }

        public void Fire()
        {
            clock.timers.Remove(this);
            callback();
        }

        public void Dispose() => clock.timers.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
