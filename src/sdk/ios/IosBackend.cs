namespace QuilloSdk.Ios;

/// <summary>The SDK over its Objective-C library, which must be loaded first. Handlers run on the library's thread.</summary>
public sealed class IosBackend : Backend
{
    /// <summary>A provider ends with its engine, and each run of the engine registers a back-end of its own.</summary>
    public IosBackend() => QuilloProviderImpliOS.Forget();

    internal override string Version => QuilloImpliOS.Version;

    internal override IQuilloProviderImpl? Provider => QuilloProviderImpliOS.Instance;

    internal override void Initialize(
        string serverAddress, int serverPort, string zoneName, int gameProtocolVersion, string? notificationIconName) =>
        QuilloProviderImpliOS.Initialize(serverAddress, serverPort, zoneName, gameProtocolVersion, notificationIconName);

    internal override bool Owns(IRoomImpl room) => room is RoomImpliOS;

    internal override ILoggerImpl CreateLogger(string tag) => new LoggerImpliOS(tag);

    internal override IDataImpl CreateData(Data data) => new DataImpliOS(data);

    internal override IDataArrayImpl CreateDataArray(DataArray dataArray) => new DataArrayImpliOS(dataArray);

    internal override IGameSettingsImpl CreateGameSettings(int numOfPlayers) => new GameSettingsImpliOS(numOfPlayers);

    internal override IUserVariableImpl CreateBoolVariable(string name, bool? value) =>
        UserVariableImpliOS.CreateBoolVariable(name, value)!;

    internal override IUserVariableImpl CreateIntVariable(string name, int? value) =>
        UserVariableImpliOS.CreateIntVariable(name, value)!;

    internal override IResourcesProviderImpl CreateResourcesProvider() => new ResourcesProviderImpliOS();
}
