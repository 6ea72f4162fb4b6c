/*
 * Supplies the Android implementations that the SDK asks its Backend for. The constructor binds
 * the JVM before anything else, as the objects made later call into it. Initialize and Provider
 * both go through the static side of QuilloProviderImplAndroid, while the Create methods hand out
 * a new wrapper or variable for each call.
 */
using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>The SDK over its JVM library. One back-end serves one JVM and one run of the engine.</summary>
public sealed class AndroidBackend : Backend
{
    /// <summary>
    /// Shared by the loggers this back-end creates, so they work from one set of levels.
    /// </summary>
    private readonly LogLevels logLevels = new();

    /// <summary>Call on the main thread, with a JVM that has the library in it.</summary>
    public AndroidBackend(IJni jvm)
    {
        JvmBinding.Bind(jvm);
        // Instance is static and outlives a back-end, so without this reset Provider could return
        // the provider of an earlier run.
        QuilloProviderImplAndroid.Instance = null;
    }

    internal override string Version => QuilloImplAndroid.Version;

    internal override IQuilloProviderImpl? Provider => QuilloProviderImplAndroid.Instance;

    internal override void Initialize(
        string serverAddress, int serverPort, string zoneName, int gameProtocolVersion, string? notificationIconName) =>
        QuilloProviderImplAndroid.Initialize(serverAddress, serverPort, zoneName, gameProtocolVersion, notificationIconName);

    /// <summary>
    /// Tells this back-end's rooms by their type; null gives false.
    /// </summary>
    internal override bool Owns(IRoomImpl room) => room is RoomImplAndroid;

    internal override ILoggerImpl CreateLogger(string tag) => new LoggerImplAndroid(tag, logLevels);

    internal override IDataImpl CreateData(Data data) => new DataImplAndroid(data);

    internal override IDataArrayImpl CreateDataArray(DataArray dataArray) => new DataArrayImplAndroid(dataArray);

    internal override IGameSettingsImpl CreateGameSettings(int numOfPlayers) => new GameSettingsImplAndroid(numOfPlayers);

    internal override IUserVariableImpl CreateBoolVariable(string name, bool? value) =>
        UserVariableImplAndroid.CreateBoolVariable(name, value)!;

    internal override IUserVariableImpl CreateIntVariable(string name, int? value) =>
        UserVariableImplAndroid.CreateIntVariable(name, value)!;

    internal override IResourcesProviderImpl CreateResourcesProvider() => new ResourcesProviderImplAndroid();
}
