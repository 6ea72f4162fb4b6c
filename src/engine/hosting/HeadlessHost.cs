using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zorvik.Engine;

/// <summary>
/// Runs a program with no window, on a stepped clock and with scripted input. Unlike a window, it does not play on
/// past a fault: any exception that the engine logged is thrown from the step in which it happened.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly ConcurrentQueue<Exception> faults = [];
    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly string? scratchFolder;

    /// <param name="info">Without it, the program gets an empty data folder that is deleted afterwards.</param>
    /// <param name="seed">Seeds <see cref="Dice"/>.</param>
    public HeadlessHost(AppInfo? info = null, int seed = 0)
    {
        info ??= new AppInfo("Headless", scratchFolder = Directory.CreateTempSubdirectory("zorvik-").FullName);
        // Before the runtime, whose start may already log what became of the stored preferences.
        Log.Written += Record;
        try
        {
            Runtime = new Runtime(info, Platform);
        }
        catch
        {
            Log.Written -= Record;
            throw;
        }
        Clock.Wall = Time;
        Dice.Seed(seed);
        Screen.Resize(1280, 720);
    }

    public Runtime Runtime { get; }

    public HeadlessPlatform Platform { get; } = new();

    public SteppedTime Time { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The latest entries of the log.</summary>
    public IReadOnlyCollection<LogEntry> Logged => log;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Frame(FrameSeconds);
            ThrowFaults();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, for so many seconds of game time at most.</summary>
    public void StepUntil(Func<bool> condition, float seconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Clock.Elapsed + seconds; !condition(); Step())
        {
            if (Clock.Elapsed > end)
                throw new TimeoutException($"After {seconds} s of game time, still not: {what}");
        }
    }

    /// <summary>Like <see cref="StepUntil"/> for what other threads or processes bring about: the limit is in real time.</summary>
    public void Await(Func<bool> condition, float realSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Step())
        {
            if (waited.Elapsed.TotalSeconds > realSeconds)
                throw new TimeoutException($"After {realSeconds} s, still not: {what}");
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        Clock.Wall = TimeProvider.System;
        if (Directory.Exists(scratchFolder))
            Directory.Delete(scratchFolder, recursive: true);
        ThrowFaults();
    }

    private void Record(LogEntry entry)
    {
        const int EntriesKept = 2000;
        log.Enqueue(entry);
        if (log.Count > EntriesKept)
            log.TryDequeue(out _);
        if (entry.Exception is { } fault)
            faults.Enqueue(fault);
    }

    private void ThrowFaults()
    {
        if (faults.IsEmpty)
            return;
        var thrown = new AggregateException("The program logged an exception.", faults.ToArray());
        faults.Clear();
        throw thrown;
    }
}
