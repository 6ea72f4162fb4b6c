/*
 * Holds the single entry point to the native library. Initialize must come first: it configures
 * the native class, fetches its shared instance and keeps the wrapper in Instance. Constructing
 * that wrapper also starts the application listener on the session. From then on the Show methods
 * pass to sdkHelper, while GameCreateEvent and GameJoinEvent report what the native screens ask
 * for, with Owner as sender. Forget clears Instance only, which lets Initialize run again.
 */
namespace QuilloSdk.Ios;

/// <summary>Starts the native library, opens its screens, and hears when they ask for a game.</summary>
internal sealed class QuilloProviderImpliOS : NSObject, IQuilloProviderImpl
{
    private const string NativeClass = "QLQuilloProvider";

    private static readonly Utils.Logger logger = new(typeof(QuilloProviderImpliOS));

    private readonly QLEngineSDKHelper sdkHelper = new();
    private readonly QLAppDelegateListener appDelegateListener;
    private readonly NativeEvent gameCreate;
    private readonly NativeEvent gameJoin;

    private QuilloProviderImpliOS(InstanceHandle handle) : base(handle)
    {
        // The listener needs the session, and GetQuillo reads it through InstanceHandle, so this
        // can run only after the base constructor has taken the handle.
        appDelegateListener = new QLAppDelegateListener(GetQuillo());
        appDelegateListener.StartListening();
        gameCreate = new(this, "QLQuilloProviderGameCreateEventDelegateProxy", "GameCreate",
            new HandleHandle.MethodProxyFactory("onGameCreate:inviteesIds:"));
        // The lobby's id arrives as a plain integer between two objects, hence the handle, int,
        // handle signature. It has to agree with the callback type used in GameJoinEvent.
        gameJoin = new(this, "QLQuilloProviderGameJoinEventDelegateProxy", "GameJoin",
            new HandleIntHandle.MethodProxyFactory("onGameJoin:lobbyRoomId:lobbyRoomPassword:"));
    }

    public event EventHandler<GameCreateEventArgs>? GameCreateEvent
    {
        // The ids arrive as a native array of number objects and are converted each time a handler
        // is called. Owner is also read at that moment, so it may be set after subscribing.
        add => gameCreate.Add<HandleHandle.Callback>(value, (_, ids) =>
            value!(Owner, new() { InviteesIds = Foundation.NSArray.ToList(ids, NSNumber.ToInteger) }));
        remove => gameCreate.Remove(value);
    }

    public event EventHandler<GameJoinEventArgs>? GameJoinEvent
    {
        add => gameJoin.Add<HandleIntHandle.Callback>(value, (_, id, password) =>
            value!(Owner, new() { LobbyRoomId = id, LobbyRoomPassword = NSString.ToText(password) }));
        remove => gameJoin.Remove(value);
    }

    /// <summary>Null before <see cref="Initialize"/>.</summary>
    public static QuilloProviderImpliOS? Instance { get; private set; }

    public QuilloProvider? Owner { get; set; }

    /// <summary>Not used: this back-end calls handlers directly.</summary>
    public EventLoopHandler? EventLoopHandler { get; set; }

    /// <param name="notificationIconName">Not used: this library takes no icon.</param>
    public static void Initialize(
        string serverAddress, int serverPort, string zoneName, int gameProtocolVersion, string? notificationIconName)
    {
        // A second call changes nothing, even with another server or zone: it logs an error and
        // keeps the first configuration.
        if (Instance is not null)
        {
            logger.Error("QuilloEngineProvider is already initialized");
            return;
        }

        using var address = new NSString(serverAddress);
        using var zone = new NSString(zoneName);
        var providerClass = ClassHandle.ForClass(NativeClass);
        // The class must be configured before its shared instance is requested, since creating the
        // wrapper at once reads the session from it.
        providerClass.CallRetVoid(
            "initializeWithServerAddress:serverPort:zoneName:gameProtocolVersion:", address, serverPort, zone, gameProtocolVersion);
        // Instance is set last, so if a step above throws it stays null and Initialize can be
        // called again. A null shared instance leaves it null too.
        Instance = Create(providerClass.CallRetHandle("sharedInstance"));
    }

    /// <summary>Lets the next run of the engine initialise afresh.</summary>
    public static void Forget() => Instance = null;

    [return: NotNullIfNotNull(nameof(handle))]
    public static QuilloProviderImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    /// <summary>
    /// Each call makes a new QuilloImpliOS around the provider's native session; the constructor
    /// does so once for the listener.
    /// </summary>
    public Quillo GetQuillo() => Quillo.Create(QuilloImpliOS.Create(InstanceHandle.CallRetHandle("quillo")))!;

    public void ShowUserProfile() => sdkHelper.ShowUserProfile();

    public void ShowMatchMakingCreateAndJoinLobby(GameSettings gameSettings, IList<int?>? inviteesIds) =>
        sdkHelper.ShowMatchMakingCreateAndJoinLobby(gameSettings, inviteesIds);

    public void ShowMatchMakingJoinLobby(int lobbyRoomId, string? lobbyRoomPassword) =>
        sdkHelper.ShowMatchMakingJoinLobby(lobbyRoomId, lobbyRoomPassword);

    public void ShowLeaderboard(string leaderboardIdentifier) => sdkHelper.ShowLeaderboard(leaderboardIdentifier);

    public void ShowMatchHistory() => sdkHelper.ShowMatchHistory();

    public void ShowPlayers() => sdkHelper.ShowPlayers();
}
