namespace Zorvik.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <param name="Exception">Set when the entry reports an exception that nothing handled.</param>
public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Severity}: {Message}" : $"{Severity}: {Message}\n{Exception}";
}

/// <summary>The process's log. Any thread may write; where the lines go is up to whoever listens.</summary>
public static class Log
{
    private static readonly Lock gate = new();

    /// <summary>Raised on the writer's thread, one entry at a time.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    /// <summary>Reports a fault in our own code. Tests fail on these, so bad input is a warning instead.</summary>
    public static void Exception(Exception exception) => Write(new LogEntry(LogSeverity.Error, exception.Message, exception));

    private static void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Severity == LogSeverity.Error)
                DeveloperConsole.Add(entry.Message);
            Written?.Invoke(entry);
        }
    }
}
