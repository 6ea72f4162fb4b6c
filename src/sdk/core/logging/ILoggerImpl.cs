namespace QuilloSdk;

public enum LogType
{
    Verbose,
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>Where one <see cref="Logger"/> writes. It alone decides which levels pass.</summary>
public interface ILoggerImpl
{
    bool LogTypeEnabled(LogType logType);

    void LogFormat(LogType logType, object? context, string? format, object?[] args);
}
