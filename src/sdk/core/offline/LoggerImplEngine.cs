using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>Writes every level to the engine's log.</summary>
public sealed class LoggerImplEngine(string tag) : ILoggerImpl
{
    public bool LogTypeEnabled(LogType logType) => true;

    public void LogFormat(LogType logType, object? context, string? format, object?[] args)
    {
        // The message is formatted before the level is looked at, since no level is filtered out.
        var line = $"{tag}: {context}: {LogMessage.Format(format, args)}";
        // Errors and warnings keep their level; the remaining types go out as information.
        if (logType == LogType.Error)
            Log.Error(line);
        else if (logType == LogType.Warning)
            Log.Warning(line);
        else
            Log.Info(line);
    }
}
