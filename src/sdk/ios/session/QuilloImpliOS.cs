/*
 * Wraps the native session: state is read from the native object at each call, and six native
 * callbacks become .NET events. The callbacks fall into two groups, connection and authentication,
 * and every event is given all the selectors of its group along with its own. Handlers receive
 * Quillo as their sender, which the owner sets from outside. The manager properties pass a native
 * handle through the matching iOS wrapper and then through the public type's Create.
 */
namespace QuilloSdk.Ios;

/// <summary>The native session: connection, sign-in, and the way to the managers.</summary>
internal sealed class QuilloImpliOS : NSObject, IQuilloImpl
{
    private const string NativeClass = "QLQuillo";
    private const string DidConnect = "quilloDidConnect:";
    private const string DidFailToConnect = "quilloDidFailedToConnect:";
    private const string DidLoseConnection = "quilloDidLostConnection:";
    private const string DidLogIn = "quilloDidLogIn:";
    /// <summary>
    /// The one selector here with two arguments: the error follows the session.
    /// </summary>
    private const string DidFailToLogIn = "quilloDidFailToLogIn:error:";
    private const string DidLogOut = "quilloDidLogOut:";

    private readonly NativeEvent connection;
    private readonly NativeEvent connectionFailed;
    private readonly NativeEvent connectionLost;
    private readonly NativeEvent login;
    private readonly NativeEvent loginError;
    private readonly NativeEvent logout;

    private QuilloImpliOS(InstanceHandle handle) : base(handle)
    {
        // Each of these selectors takes a single argument, so one kind of factory serves for the
        // whole group.
        Handle.MethodProxyFactory[] connecting = [new(DidConnect), new(DidFailToConnect), new(DidLoseConnection)];
        connection = new(this, "QLQuilloConnectionEventDelegateProxy", "Connection", DidConnect, connecting);
        connectionFailed = new(this, "QLQuilloConnectionFailedEventDelegateProxy", "Connection", DidFailToConnect, connecting);
        connectionLost = new(this, "QLQuilloConnectionLostEventDelegateProxy", "Connection", DidLoseConnection, connecting);

        // The array has the general element type because its members differ: a failed login passes
        // two handles, the other two selectors only one. A factory must match the argument count
        // of its selector, or the callback would be read with the wrong signature.
        MethodProxyFactory[] authenticating =
        [
            new Handle.MethodProxyFactory(DidLogIn),
            new HandleHandle.MethodProxyFactory(DidFailToLogIn),
            new Handle.MethodProxyFactory(DidLogOut),
        ];
        login = new(this, "QLQuilloLoginEventDelegateProxy", "Authentication", DidLogIn, authenticating);
        loginError = new(this, "QLQuilloLoginErrorEventDelegateProxy", "Authentication", DidFailToLogIn, authenticating);
        logout = new(this, "QLQuilloLogoutEventDelegateProxy", "Authentication", DidLogOut, authenticating);
    }

    public event EventHandler? ConnectionEvent
    {
        // The lambda defers reading Quillo until the event is raised, so a handler added before
        // Quillo is assigned still gets the right sender. The other events here do the same.
        add => connection.Add(value, () => Quillo);
        remove => connection.Remove(value);
    }

    public event EventHandler? ConnectionFailedEvent
    {
        add => connectionFailed.Add(value, () => Quillo);
        remove => connectionFailed.Remove(value);
    }

    public event EventHandler? ConnectionLostEvent
    {
        add => connectionLost.Add(value, () => Quillo);
        remove => connectionLost.Remove(value);
    }

    public event EventHandler? LoginEvent
    {
        add => login.Add(value, () => Quillo);
        remove => login.Remove(value);
    }

    public event EventHandler<LoginErrorEventArgs>? LoginErrorEvent
    {
        // This event carries data, so it supplies a two-handle callback of its own instead of only
        // a sender. The native error is converted anew for each handler when the callback runs,
        // and the session argument is ignored in favour of Quillo.
        add => loginError.Add<HandleHandle.Callback>(value, (_, error) =>
            value!(Quillo, new() { Error = ErrorImpliOS.ToError(error) }));
        remove => loginError.Remove(value);
    }

    public event EventHandler? LogoutEvent
    {
        add => logout.Add(value, () => Quillo);
        remove => logout.Remove(value);
    }

    /// <summary>
    /// Asked of the native class and not of an instance, so it needs no session.
    /// </summary>
    public static string Version => NSString.ToText(ClassHandle.ForClass(NativeClass).CallRetHandle("version"))!;

    /// <summary>
    /// The sender of all six events; null until the owner assigns it.
    /// </summary>
    public Quillo? Quillo { get; set; }

    public int GameProtocolVersion => InstanceHandle.CallRetInt("gameProtocolVersion");

    public bool Connected => InstanceHandle.CallRetBool("connected");

    public bool Authenticated => InstanceHandle.CallRetBool("authenticated");

    public User? MySelf => UserImpliOS.ToUser(InstanceHandle.CallRetHandle("mySelf"));

    /// <summary>
    /// Every read asks the native session for its manager and calls Create on the handle again;
    /// nothing is cached in this class.
    /// </summary>
    public GameManager? GameManager => GameManager.Create(GameManagerImpliOS.Create(InstanceHandle.CallRetHandle("gameManager")));

    public LeaderboardManager? LeaderboardManager =>
        LeaderboardManager.Create(LeaderboardManagerImpliOS.Create(InstanceHandle.CallRetHandle("leaderboardManager")));

    public MatchHistoryManager? MatchHistoryManager =>
        MatchHistoryManager.Create(MatchHistoryManagerImpliOS.Create(InstanceHandle.CallRetHandle("matchHistoryManager")));

    public StatisticsManager? StatisticsManager =>
        StatisticsManager.Create(StatisticsManagerImpliOS.Create(InstanceHandle.CallRetHandle("statisticsManager")));

    public BuddyManager? BuddyManager =>
        BuddyManager.Create(BuddyManagerImpliOS.Create(InstanceHandle.CallRetHandle("buddyManager")));

    /// <summary>
    /// A null handle gives null, so the result of a native call can be passed straight in. Any
    /// other handle gets a new wrapper with its own six events and its own Quillo, even if the same
    /// native session was wrapped before.
    /// </summary>
    [return: NotNullIfNotNull(nameof(handle))]
    public static QuilloImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);
}
