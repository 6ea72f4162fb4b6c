namespace QuilloSdk;

/// <summary>One implementation of the whole SDK. A program registers its choice before it touches anything else.</summary>
public abstract class Backend
{
    private static volatile Backend current = new OfflineBackend();

    public static Backend Current => current;

    /// <summary>The native library's version.</summary>
    internal abstract string Version { get; }

    /// <summary>Null until <see cref="Initialize"/> has succeeded.</summary>
    internal abstract IQuilloProviderImpl? Provider { get; }

    public static void Register(Backend backend) => current = backend;

    internal abstract void Initialize(
        string serverAddress, int serverPort, string zoneName, int gameProtocolVersion, string? notificationIconName);

    /// <summary>Whether the room is one of this back-end's own.</summary>
    internal abstract bool Owns(IRoomImpl room);

    internal abstract ILoggerImpl CreateLogger(string tag);

    internal abstract IDataImpl CreateData(Data data);

    internal abstract IDataArrayImpl CreateDataArray(DataArray dataArray);

    internal abstract IGameSettingsImpl CreateGameSettings(int numOfPlayers);

    internal abstract IUserVariableImpl CreateBoolVariable(string name, bool? value);

    internal abstract IUserVariableImpl CreateIntVariable(string name, int? value);

    internal abstract IResourcesProviderImpl CreateResourcesProvider();
}
