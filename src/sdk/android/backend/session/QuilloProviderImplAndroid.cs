/*
 * Gives access to the JVM library's provider: Initialize starts it once and keeps the peer in
 * Instance, GetQuillo fetches the session, and the Show methods open screens. Owner and
 * EventLoopHandler are filled in from outside and must be set before events arrive or GetQuillo is
 * called, since both are passed on unchecked. A create or join callback converts its JVM
 * arguments, closes the library's activities and then posts the event with Owner as sender.
 */
using ProviderSync = QuilloSdk.Android.Sdk.QuilloEngineProviderSync;

namespace QuilloSdk.Android;

/// <summary>Starts the JVM library, opens its screens, and hears when they want a game created or joined.</summary>
internal sealed class QuilloProviderImplAndroid(Sdk.QuilloEngineProvider obj)
    : JvmPeer<Sdk.QuilloEngineProvider>(obj.CreateGlobalRef()), IQuilloProviderImpl, IEventSource<Sdk.QuilloEngineProvider>
{
    private static readonly Utils.Logger logger = new(typeof(QuilloProviderImplAndroid));

    public event EventHandler<GameCreateEventArgs>? GameCreateEvent
    {
        add => GameCreate.Add(this, value);
        remove => GameCreate.Remove(this, value);
    }

    public event EventHandler<GameJoinEventArgs>? GameJoinEvent
    {
        add => GameJoin.Add(this, value);
        remove => GameJoin.Remove(this, value);
    }

    public static QuilloProviderImplAndroid? Instance { get; set; }

    public QuilloProvider? Owner { get; set; }

    public EventLoopHandler? EventLoopHandler { get; set; }

    /// <summary>
    /// The null-forgiving operator checks nothing at run time, so the handler has to be set before
    /// the first event is subscribed.
    /// </summary>
    EventLoopHandler IEventSource<Sdk.QuilloEngineProvider>.EventLoopHandler => EventLoopHandler!;

    Sdk.QuilloEngineProvider IEventSource<Sdk.QuilloEngineProvider>.Handle => Obj.Handle;

    /// <summary>
    /// A property and not a static field, because NotifyCreate needs this instance for Owner. Each
    /// access makes a new JvmEvent, so add and remove work on different objects, and nothing kept
    /// in one would be seen by the other.
    /// </summary>
    private JvmEvent<Sdk.QuilloEngineProvider, Sdk.GameCreateListener> GameCreate => new(
        new(ProviderSync.AddGameCreateListener, ProviderSync.RemoveGameCreateListener, ProviderSync.ContainsGameCreateListener),
        logger, "GameCreateListener.onGameCreate",
        to => Sdk.GameCreateListenerOnGameCreateEngine.Create(to.Code, NotifyCreate(to)).GameCreateListenerInterface);

    private JvmEvent<Sdk.QuilloEngineProvider, Sdk.GameJoinListener> GameJoin => new(
        new(ProviderSync.AddGameJoinListener, ProviderSync.RemoveGameJoinListener, ProviderSync.ContainsGameJoinListener),
        logger, "GameJoinListener.onGameJoin",
        to => Sdk.GameJoinListenerOnGameJoinEngine.Create(to.Code, NotifyJoin(to)).GameJoinListenerInterface);

    public static void Initialize(
        string serverAddress, int serverPort, string zoneName, int gameProtocolVersion, string? notificationIconName)
    {
        // A second call only logs: its arguments are ignored and the first provider stays.
        // Instance is set last, so if the JVM call throws or gives a null provider, it stays null
        // and a later call tries again.
        if (Instance is not null)
        {
            logger.Error("QuilloEngineProvider is already initialized");
            return;
        }

        using var frame = LocalFrame.Open();
        ProviderSync.Initialize(serverAddress, serverPort, zoneName, gameProtocolVersion, notificationIconName);
        Instance = Create(ProviderSync.GetInstance());
    }

    public static QuilloProviderImplAndroid? Create(Sdk.QuilloEngineProvider obj) => obj.InstanceHandle.Null ? null : new(obj);

    public Quillo GetQuillo() =>
        Get(provider => Quillo.Create(QuilloImplAndroid.Create(ProviderSync.GetQuillo(provider), EventLoopHandler!)))!;

    public void ShowUserProfile() => Call(ProviderSync.ShowUserProfile);

    public void ShowMatchMakingCreateAndJoinLobby(GameSettings gameSettings, IList<int?>? inviteesIds) => Call(provider =>
    {
        // The facade must have an Android implementation behind it, or the cast throws. The handle
        // still belongs to the settings' peer and is only lent to this call.
        var settings = ((GameSettingsImplAndroid)gameSettings.Impl).Obj.Handle;
        // A Java list holds objects, not primitives, so each id is boxed as a java.lang.Integer.
        var invitees = Util.ArrayList.Create(inviteesIds, id => Lang.Integer.Create(id).ObjectInterface);
        ProviderSync.ShowMatchMakingCreateAndJoinLobby(provider, settings, invitees.ListInterface);
    });

    public void ShowMatchMakingJoinLobby(int lobbyRoomId, string? lobbyRoomPassword) =>
        Call(provider => ProviderSync.ShowMatchMakingJoinLobby(provider, lobbyRoomId, lobbyRoomPassword));

    public void ShowLeaderboard(string leaderboardIdentifier) =>
        Call(provider => ProviderSync.ShowLeaderboard(provider, leaderboardIdentifier));

    public void ShowMatchHistory() => Call(ProviderSync.ShowMatchHistory);

    public void ShowPlayers() => Call(ProviderSync.ShowPlayers);

    /// <summary>
    /// The provider handle is ignored, because the event's sender is Owner. The ids are unboxed
    /// here, while the invitees handle is still valid.
    /// </summary>
    private DelegateCallbackOO NotifyCreate(Subscription to) => to.Callback((_, invitees) =>
    {
        var ids = Util.Collection.CreateFromInstanceHandle(invitees)
            .ToCollection(id => Lang.Integer.CreateFromInstanceHandle(id).Value);
        CloseScreensAndPost(to, new GameCreateEventArgs { InviteesIds = ids });
    });

    /// <summary>
    /// The room id arrives as a plain int between two references, hence the callback shape with an
    /// int in the middle; the password is read as text before the callback returns.
    /// </summary>
    private DelegateCallbackOIO NotifyJoin(Subscription to) => to.CallbackWithInt((_, lobbyRoomId, password) =>
    {
        var text = Lang.String.CreateFromInstanceHandle(password).ToString();
        CloseScreensAndPost(to, new GameJoinEventArgs { LobbyRoomId = lobbyRoomId, LobbyRoomPassword = text });
    });

    private void CloseScreensAndPost<TArgs>(Subscription to, TArgs args)
    {
        // The screens are closed before the event is posted, so a handler finds that request
        // already made; if closing throws, nothing is posted. Owner is read now, not at
        // subscription, so a later change of Owner applies to existing subscriptions too.
        EngineUtilsAndroid.CloseAllActivities();
        to.Post(Owner, args);
    }
}
