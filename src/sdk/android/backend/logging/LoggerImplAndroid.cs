namespace QuilloSdk.Android;

/// <summary>Writes to the JVM's system log, one entry for each line of a message.</summary>
internal sealed class LoggerImplAndroid(string tag, LogLevels levels) : ILoggerImpl
{
    public bool LogTypeEnabled(LogType logType) => levels.Enabled(tag, logType);

    public void LogFormat(LogType logType, object? context, string? format, object?[] args)
    {
        if (!LogTypeEnabled(logType))
            return;

        foreach (var line in LogMessage.Format(format, args).Split('\n'))
        {
            using var frame = LocalFrame.Open();
            Util.Log.Println(LogLevels.LevelsIds[logType], tag, $"{context}: {line}");
        }
    }
}
