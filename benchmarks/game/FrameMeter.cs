using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvik.Benchmarks;

/// <summary>Measures a stretch of frames, without allocating meanwhile.</summary>
internal sealed class FrameMeter
{
    public const string Heading = "                    frames/s  99th % ms  main thread ms  all cores ms  bytes a frame";

    private const int ThreadProcessorClock = 3;

    private readonly List<double> milliseconds = new(capacity: 10_000);
    private readonly TimeSpan processAtStart = Environment.CpuUsage.TotalTime, threadAtStart = ThreadTime();
    private readonly long allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    private long lastFrame = Stopwatch.GetTimestamp();

    public void CountFrame()
    {
        long now = Stopwatch.GetTimestamp();
        milliseconds.Add(Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
        lastFrame = now;
    }

    public string Report(string name)
    {
        double frames = milliseconds.Count, bytes = (GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart) / frames;
        double thread = (ThreadTime() - threadAtStart).TotalMilliseconds / frames;
        double process = (Environment.CpuUsage.TotalTime - processAtStart).TotalMilliseconds / frames;
        double slow = milliseconds.Order().ElementAt((int)(frames * 0.99));
        return $"{name,-20}{1000 / milliseconds.Average(),8:0.0}{slow,11:0.0}{thread,16:0.00}{process,14:0.0}{bytes,15:0.#}";
    }

    private static TimeSpan ThreadTime()
    {
        _ = clock_gettime(ThreadProcessorClock, out TimeValue time);
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeValue time);

    private readonly record struct TimeValue(long Seconds, long Nanoseconds);
}
