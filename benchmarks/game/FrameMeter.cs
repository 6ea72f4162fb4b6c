/*
 * Gathers the time between frames, the host's work in each, and the processor time and allocations
 * of a whole stretch, then formats them as one row under Heading. Counting starts when the object
 * is created, so create it just before the stretch, call CountFrame once a frame and Report last.
 * Report needs at least one counted frame, as an average of none throws.
 */
using System.Diagnostics;
using Zorvik.Desktop;

namespace Zorvik.Benchmarks;

/// <summary>Measures a stretch of frames, without allocating meanwhile.</summary>
internal sealed class FrameMeter
{
    public const string Heading = "                    frames/s  99th % ms  work ms: median   mean  all cores ms  allocating frames";

    /// <summary>
    /// Reserved up front: past this many frames the lists would grow, and that allocation would be
    /// counted against a frame.
    /// </summary>
    private const int MostFrames = 10_000;

    private readonly List<double> intervals = new(MostFrames), work = new(MostFrames);
    private readonly TimeSpan busyAtStart = Environment.CpuUsage.TotalTime;
    private long allocated = GC.GetAllocatedBytesForCurrentThread();
    private int allocatingFrames;
    private long lastFrame = Stopwatch.GetTimestamp();

    public void CountFrame()
    {
        long now = Stopwatch.GetTimestamp();
        intervals.Add(Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
        work.Add(DesktopHost.LastFrameWork.TotalMilliseconds);
        lastFrame = now;

        // This counter belongs to the current thread, so the meter must be created and called on
        // the same one.
        long total = GC.GetAllocatedBytesForCurrentThread();
        if (total != allocated)
            allocatingFrames++;
        allocated = total;
    }

    public string Report(string name)
    {
        double busy = (Environment.CpuUsage.TotalTime - busyAtStart).TotalMilliseconds / intervals.Count;
        return $"{name,-20}{1000 / intervals.Average(),8:0.0}{Percentile(intervals, 0.99),11:0.0}"
            + $"{Percentile(work, 0.5),17:0.00}{work.Average(),7:0.00}{busy,14:0.0}{allocatingFrames,12} of {intervals.Count}";
    }

    /// <summary>The work of frames picked one by one.</summary>
    public static string Spread(string name, List<double> work) =>
        $"{name,-20}work ms: median {Percentile(work, 0.5):0.00}, 90th % {Percentile(work, 0.9):0.00}, most {work.Max():0.00}"
        + $" of {work.Count} frames";

    /// <summary>
    /// The index is cut to a whole number: of 200 values, a share of 0.9 takes index 180, with 19
    /// values after it. The share must stay below 1, which would point past the end.
    /// </summary>
    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));
}
