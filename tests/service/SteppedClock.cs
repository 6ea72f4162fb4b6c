namespace QuilloService.Tests;

/// <summary>A clock that stands still until a test moves it, and whose timers fire only then. Safe to share with the service.</summary>
internal sealed class SteppedClock : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<Timer> timers = [];
    private long now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>How many timers wait for the clock.</summary>
    public int Waiting
    {
        get
        {
            lock (gate)
                return timers.Count;
        }
    }

    public override long GetTimestamp()
    {
        lock (gate)
            return now;
    }

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + TimeSpan.FromTicks(GetTimestamp());

    public void Step(TimeSpan by)
    {
        List<Timer> due;
        lock (gate)
        {
            now += by.Ticks;
            due = [.. timers.Where(timer => timer.Due <= now)];
            timers.RemoveAll(due.Contains);
        }

        // Outside the lock, since what a timer runs may set another.
        foreach (var timer in due)
            timer.Fire();
    }

    /// <summary>Moves on to when the earliest timer is due, which fires it, and says how far that was.</summary>
    public TimeSpan StepToNextTimer()
    {
        TimeSpan by;
        lock (gate)
        {
            if (timers.Count == 0)
                return TimeSpan.Zero;
            by = TimeSpan.FromTicks(timers.Min(timer => timer.Due) - now);
        }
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
            lock (clock.gate)
            {
                clock.timers.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    Due = clock.now + dueTime.Ticks;
                    clock.timers.Add(this);
                }
            }
            return true;
        }

        public void Fire() => callback();

        public void Dispose()
        {
            lock (clock.gate)
                clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
