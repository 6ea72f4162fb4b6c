/*
 * Records how long nested steps take. BeginSample starts a sample, pushes it on a stack of running
 * ones and adds it to Samples; EndSample pops the innermost and stops it. The calls must therefore
 * pair up like brackets, which the Profile methods ensure. Enabled is checked at both ends, so it
 * must not change between the two calls of a pair.
 */
using System.Diagnostics;

namespace QuilloSdk;

/// <summary>Times the nested steps of one call on one thread. A disabled profiler does nothing and allocates nothing.</summary>
public sealed partial class Profiler(string name, bool enabled)
{
    private Stack<Sample>? runningSamples;

    public enum SampleState
    {
        Initialized,
        Running,
        Finished,
    }

    public string Name { get; set; } = name;

    public bool Enabled { get; set; } = enabled;

    /// <summary>Every sample, in the order begun.</summary>
    public List<Sample>? Samples { get; set; } = enabled ? [] : null;

    public void BeginSample(string sampleName)
    {
        if (!Enabled)
            return;
        runningSamples ??= [];
        // The number of samples still running is the new one's depth: 0 for an outermost step, 1
        // for a step begun inside it.
        var sample = new Sample(sampleName, runningSamples.Count);
        sample.Start();
        runningSamples.Push(sample);
        (Samples ??= []).Add(sample);
    }

    /// <summary>Ends the innermost running sample.</summary>
    public void EndSample()
    {
        // With no sample running this throws InvalidOperationException, either here or from Pop on
        // an empty stack.
        if (Enabled)
            (runningSamples ?? throw new InvalidOperationException("No sample is running.")).Pop().Stop();
    }

    public void Profile(string sampleName, Action action)
    {
        BeginSample(sampleName);
        try
        {
            action();
        }
        finally
        {
            // Runs even when the action throws, so the stack stays in step for the enclosing
            // sample.
            EndSample();
        }
    }

    public T Profile<T>(string sampleName, Func<T> function)
    {
        BeginSample(sampleName);
        try
        {
            return function();
        }
        finally
        {
            EndSample();
        }
    }

    public void Log(Logger logger)
    {
        // The report is built before the logger is called, so the check spares a disabled profiler
        // that work.
        if (Enabled)
            logger.Verbose("{0} report: {1}", Name, GetReport());
    }

    public void Log(Logger logger, string format, params object?[] args)
    {
        if (Enabled)
            logger.Verbose("{0}: {1}, report: {2}", Name, LogMessage.Format(format, args), GetReport());
    }

    /// <summary>One timed step.</summary>
    public sealed class Sample(string name, int depth)
    {
        /// <summary>
        /// Integer division: a frequency of 10,000,000 ticks a second gives 100 ns a tick.
        /// </summary>
        private static readonly long nanosecPerTick = 1_000_000_000 / Stopwatch.Frequency;

        private readonly Stopwatch stopWatch = new();

        public string Name { get; set; } = name;

        public int Depth { get; set; } = depth;

        public SampleState State { get; set; }

        /// <summary>Grows while the sample runs.</summary>
        public long DurationNs => stopWatch.ElapsedTicks * nanosecPerTick;

        public void Start()
        {
            State = SampleState.Running;
            stopWatch.Restart();
        }

        public void Stop()
        {
            State = SampleState.Finished;
            stopWatch.Stop();
        }
    }
}
