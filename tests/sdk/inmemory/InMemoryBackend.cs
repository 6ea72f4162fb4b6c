namespace QuilloSdk.InMemory;

/// <summary>The offline back-end with a log that passes only warnings and errors, and optionally one device's session.</summary>
public class InMemoryBackend(Device? device = null) : OfflineBackend
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> logged = new();

    internal override IQuilloProviderImpl Provider { get; } =
        device is null ? new QuilloProviderImplEngine() : new DeviceProvider(device);

    internal override bool Owns(IRoomImpl room) => room is RoomImpl;

    /// <summary>The warnings and errors logged since the last call, each as "Level: text".</summary>
    public IReadOnlyList<string> TakeLog()
    {
        List<string> lines = [];
        while (logged.TryDequeue(out var line))
            lines.Add(line);
        return lines;
    }

    internal override ILoggerImpl CreateLogger(string tag) => new QuietLogger(base.CreateLogger(tag), logged);

    private sealed class DeviceProvider(Device device) : QuilloProviderImplEngine
    {
        public override Quillo GetQuillo() => device.Quillo;
    }

    private sealed class QuietLogger(ILoggerImpl log, System.Collections.Concurrent.ConcurrentQueue<string> logged) : ILoggerImpl
    {
        public bool LogTypeEnabled(LogType logType) => logType >= LogType.Warning;

        public void LogFormat(LogType logType, object? context, string? format, object?[] args)
        {
            if (!LogTypeEnabled(logType))
                return;
            log.LogFormat(logType, context, format, args);
            logged.Enqueue($"{logType}: {LogMessage.Format(format, args)}");
        }
    }
}
