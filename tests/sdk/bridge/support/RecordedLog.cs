/*
 * Collects formatted log lines in memory for tests to read. From creates the back-end and
 * registers it, and its loggers are all the same object, so every tag shares one queue.
 */
namespace QuilloSdk.Android.Tests;

/// <summary>A back-end that only keeps the SDK's log lines.</summary>
internal sealed class RecordedLog : OfflineBackend, ILoggerImpl
{
    private readonly LogType lowest;

    private RecordedLog(LogType lowest) => this.lowest = lowest;

    /// <summary>
    /// Lines may arrive from several threads.
    /// </summary>
    public System.Collections.Concurrent.ConcurrentQueue<(object? Context, string Text)> Lines { get; } = new();

    public static RecordedLog From(LogType lowest)
    {
        var log = new RecordedLog(lowest);
        Register(log);
        return log;
    }

    /// <summary>
    /// The threshold itself is included.
    /// </summary>
    public bool LogTypeEnabled(LogType logType) => logType >= lowest;

    public void LogFormat(LogType logType, object? context, string? format, object?[] args)
    {
        if (LogTypeEnabled(logType))
            Lines.Enqueue((context, LogMessage.Format(format, args)));
    }

    internal override ILoggerImpl CreateLogger(string tag) => this;
}
