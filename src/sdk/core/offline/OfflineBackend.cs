/*
 * Supplies the offline implementations behind the SDK's public classes. Each Create method returns
 * an object that works in memory or from assets, and Initialize ignores its arguments because
 * there is nothing to connect to. One provider is made with the backend and kept for its lifetime.
 */
namespace QuilloSdk;

/// <summary>The SDK without a service: never connected, never logged in, with pictures from the program's own assets.</summary>
public class OfflineBackend : Backend
{
    internal override string Version => QuilloImplEngine.Version;

    internal override IQuilloProviderImpl? Provider { get; } = new QuilloProviderImplEngine();

    internal override void Initialize(
        string serverAddress, int serverPort, string zoneName, int gameProtocolVersion, string? notificationIconName)
    {
    }

    /// <summary>
    /// No room belongs to this backend, so while it is the current one Room.Create throws for any
    /// implementation that isn't null.
    /// </summary>
    internal override bool Owns(IRoomImpl room) => false;

    internal override ILoggerImpl CreateLogger(string tag) => new LoggerImplEngine(tag);

    internal override IDataImpl CreateData(Data data) => StaysManaged.Instance;

    internal override IDataArrayImpl CreateDataArray(DataArray dataArray) => StaysManaged.Instance;

    internal override IGameSettingsImpl CreateGameSettings(int numOfPlayers) => new GameSettingsImplEngine(numOfPlayers);

    internal override IUserVariableImpl CreateBoolVariable(string name, bool? value) =>
        UserVariableImplEngine.CreateBoolVariable(name, value);

    internal override IUserVariableImpl CreateIntVariable(string name, int? value) =>
        UserVariableImplEngine.CreateIntVariable(name, value);

    internal override IResourcesProviderImpl CreateResourcesProvider() => new ResourcesProviderImplEngine();

    /// <summary>Offline records have no native library to cross into.</summary>
    private sealed class StaysManaged : IDataImpl, IDataArrayImpl
    {
        /// <summary>
        /// One instance serves all records and arrays, which works because it holds no state.
        /// </summary>
        public static readonly StaysManaged Instance = new();
    }
}
