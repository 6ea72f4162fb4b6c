namespace Zorvik.Engine;

/// <summary>Frame time, and the wall clock. A host advances the first and may replace the second.</summary>
public static class Clock
{
    /// <summary>Seconds that the current frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds from start-up to the current frame.</summary>
    public static double Elapsed { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The wall clock, for dates and for timers on worker threads.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    public static DateTime Now => Wall.GetLocalNow().DateTime;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    internal static void Advance(float seconds)
    {
        Delta = seconds;
        Elapsed += seconds;
        Frame++;
    }

    internal static void Reset() => (Delta, Elapsed, Frame) = (0, 0, 0);
}
