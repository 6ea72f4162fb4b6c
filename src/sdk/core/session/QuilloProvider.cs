using System.Diagnostics.CodeAnalysis;
using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>The SDK's entry point: initialised once, it hands out the session and says when a game should begin.</summary>
public sealed partial class QuilloProvider
{
    /// <summary>The native library addresses its engine messages to this name.</summary>
    private const string PluginObjectName = "QuilloSDKEnginePlugin";

    private const string SettingsAssetName = "QuilloSDK/Settings";

    private static readonly Utils.Logger logger = new(typeof(QuilloProvider));

    private readonly SceneObject pluginObject;
    private readonly EngineEventListener engineEvents;

    private QuilloProvider(IQuilloProviderImpl impl)
    {
        logger.Debug("QuilloSDK Engine Plugin version: {0}", EnginePluginVersion);
        pluginObject = new SceneObject(PluginObjectName);
        var eventLoop = pluginObject.Add<EventLoop>();
        engineEvents = pluginObject.Add<EngineEventListener>();
        pluginObject.KeepAcrossScenes();
        Impl = impl;
        impl.Owner = this;
        impl.EventLoopHandler = eventLoop.CreateHandler();
    }

    /// <summary>The service's screens ask the game to open a lobby for the invitees.</summary>
    public event EventHandler<GameCreateEventArgs>? GameCreateEvent
    {
        add => Impl.GameCreateEvent += value;
        remove => Impl.GameCreateEvent -= value;
    }

    /// <summary>The player has accepted an invitation to a lobby.</summary>
    public event EventHandler<GameJoinEventArgs>? GameJoinEvent
    {
        add => Impl.GameJoinEvent += value;
        remove => Impl.GameJoinEvent -= value;
    }

    /// <summary>Match-making has filled a game room.</summary>
    public event EventHandler<GameStartedEventArgs>? GameStartedEvent
    {
        add => engineEvents.GameStartedEvent += value;
        remove => engineEvents.GameStartedEvent -= value;
    }

    /// <summary>Null until initialisation has succeeded.</summary>
    public static QuilloProvider? Instance { get; private set; }

    /// <summary>The session, for code that cannot run before initialisation.</summary>
    public static Quillo Session => Instance?.Quillo ?? throw new InvalidOperationException("The Quillo SDK is not initialized.");

    public static string EnginePluginVersion => SdkVersion.Name;

    /// <summary>The session, as a new facade on every read.</summary>
    public Quillo Quillo => Impl.GetQuillo();

    internal IQuilloProviderImpl Impl { get; }

    public static void Initialize() => Initialize(Settings.CreateOrLoad(resourcesDir: "", SettingsAssetName));

    public static void Initialize(Settings settings) => Initialize(
        settings.ServerAddress, settings.ServerPort, settings.ZoneName, settings.GameProtocolVersion,
        settings.AndroidNotificationIconName);

    public static void Initialize(
        string serverAddress, int serverPort, string zoneName, int gameProtocolVersion, string? androidNotificationIconName)
    {
        // A provider ends with its engine, and one process may run the engine more than once.
        if (Instance is { pluginObject.IsDestroyed: false })
        {
            logger.Debug("QuilloSDK Engine Plugin is already initialized");
            return;
        }

        QuilloProviderImpl.Initialize(serverAddress, serverPort, zoneName, gameProtocolVersion, androidNotificationIconName);
        Instance = Create(QuilloProviderImpl.Instance);
    }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static QuilloProvider? Create(IQuilloProviderImpl? impl) => impl is null ? null : new QuilloProvider(impl);
}
