namespace QuilloSdk.InMemory;

/// <summary>The offline back-end with a log that passes only warnings and errors, and optionally one device's session.</summary>
public class InMemoryBackend(Device? device = null) : OfflineBackend
{
    internal override IQuilloProviderImpl Provider { get; } =
        device is null ? new QuilloProviderImplEngine() : new DeviceProvider(device);

    internal override bool Owns(IRoomImpl room) => room is RoomImpl;

    internal override ILoggerImpl CreateLogger(string tag) => new QuietLogger(base.CreateLogger(tag));

    private sealed class DeviceProvider(Device device) : QuilloProviderImplEngine
    {
        public override Quillo GetQuillo() => device.Quillo;
    }

    private sealed class QuietLogger(ILoggerImpl log) : ILoggerImpl
    {
        public bool LogTypeEnabled(LogType logType) => logType >= LogType.Warning;

        public void LogFormat(LogType logType, object? context, string? format, object?[] args)
        {
            if (LogTypeEnabled(logType))
                log.LogFormat(logType, context, format, args);
        }
    }
}
