namespace QuilloSdk;

/// <summary>Logs format strings with numbered placeholders under a tag and a context. Any thread may use it.</summary>
public class Logger(string tag, object? context)
{
    public static readonly IReadOnlyList<LogType> LogTypes = Enum.GetValues<LogType>();

    private ILoggerImpl? chosen;
    private Binding? binding;

    /// <summary>Follows the registered back-end unless set: loggers are static and may be older than the registration.</summary>
    public ILoggerImpl Impl
    {
        get => chosen ?? Bind();
        set => chosen = value;
    }

    public bool VerboseEnabled => Impl.LogTypeEnabled(LogType.Verbose);

    public bool DebugEnabled => Impl.LogTypeEnabled(LogType.Debug);

    public bool InfoEnabled => Impl.LogTypeEnabled(LogType.Info);

    public bool WarningEnabled => Impl.LogTypeEnabled(LogType.Warning);

    public bool ErrorEnabled => Impl.LogTypeEnabled(LogType.Error);

    public void Verbose(string? format, params object?[] args) => Impl.LogFormat(LogType.Verbose, context, format, args);

    public void Debug(string? format, params object?[] args) => Impl.LogFormat(LogType.Debug, context, format, args);

    public void Info(string? format, params object?[] args) => Impl.LogFormat(LogType.Info, context, format, args);

    public void Warning(string? format, params object?[] args) => Impl.LogFormat(LogType.Warning, context, format, args);

    public void Error(string? format, params object?[] args) => Impl.LogFormat(LogType.Error, context, format, args);

    private ILoggerImpl Bind()
    {
        var current = binding;
        if (current?.Backend != Backend.Current)
            binding = current = new Binding(Backend.Current, LoggerImplFactory.Create(tag));
        return current.Impl;
    }

    private sealed record Binding(Backend Backend, ILoggerImpl Impl);
}
