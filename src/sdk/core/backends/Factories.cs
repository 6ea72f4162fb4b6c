namespace QuilloSdk;

// Where the facades get their implementations: always from the registered back-end.

internal static class QuilloImpl
{
    public static string Version => Backend.Current.Version;
}

internal static class QuilloProviderImpl
{
    private static readonly Utils.Logger logger = new(typeof(QuilloProviderImpl));

    public static IQuilloProviderImpl? Instance => Backend.Current.Provider;

    public static void Initialize(
        string serverAddress, int serverPort, string zoneName, int gameProtocolVersion, string? notificationIconName)
    {
        if (string.IsNullOrEmpty(notificationIconName))
            logger.Warning("Android notification icon name is missing. Invitation notifications won't work on Android.");
        Backend.Current.Initialize(serverAddress, serverPort, zoneName, gameProtocolVersion, notificationIconName);
    }
}

internal static class LoggerImplFactory
{
    public static ILoggerImpl Create(string tag) => Backend.Current.CreateLogger(tag);
}

internal static class DataImplFactory
{
    public static IDataImpl Create(Data data) => Backend.Current.CreateData(data);
}

internal static class DataArrayImplFactory
{
    public static IDataArrayImpl Create(DataArray dataArray) => Backend.Current.CreateDataArray(dataArray);
}

internal static class GameSettingsImplFactory
{
    public static IGameSettingsImpl Create(int numOfPlayers) => Backend.Current.CreateGameSettings(numOfPlayers);
}

internal static class UserVariableImplFactory
{
    public static IUserVariableImpl CreateBoolVariable(string name, bool? value) => Backend.Current.CreateBoolVariable(name, value);

    public static IUserVariableImpl CreateIntVariable(string name, int? value) => Backend.Current.CreateIntVariable(name, value);
}

internal static class ResourcesProviderImplFactory
{
    public static IResourcesProviderImpl Create() => Backend.Current.CreateResourcesProvider();
}
