namespace QuilloSdk.Ios;

/// <summary>Writes to the system log, from the level that the environment names when the logger is made.</summary>
internal sealed class LoggerImpliOS(string tag) : ILoggerImpl
{
    private const string LevelVariable = "LOG_LEVEL";

    // The line is passed as an argument, since it may itself hold a percent sign.
    private static readonly NSString logFormat = new("%@");

    private readonly LogType logType = GetLogTypeFromName(Environment.GetEnvironmentVariable(LevelVariable), LogType.Info);

    public static LogType GetLogTypeFromName(string? name, LogType fallback) => name switch
    {
        "VERBOSE" => LogType.Verbose,
        "DEBUG" => LogType.Debug,
        "INFO" => LogType.Info,
        "WARN" => LogType.Warning,
        "ERROR" or "ASSERT" => LogType.Error,
        _ => fallback,
    };

    public bool LogTypeEnabled(LogType type) => type >= logType;

    public void LogFormat(LogType type, object? context, string? format, object?[] args)
    {
        if (!LogTypeEnabled(type))
            return;
        using var line = new NSString($"{type} [{tag}] {context}: {LogMessage.Format(format, args)}");
        Foundation.Global.NSLog(logFormat, line);
    }
}
