/*
 * Turns the JVM library's connection and authentication callbacks into .NET events. Every event
 * here hands its add and remove to a static JvmEvent, which pairs one set of listener methods with
 * a factory for the JVM listener. When the JVM calls such a listener, Notify or NotifyError wraps
 * the raw handles and posts the result through the subscription. The JvmEvent fields name no
 * session, so the peers share them and each passes itself to Add and Remove.
 */
namespace QuilloSdk.Android;

internal sealed partial class QuilloImplAndroid
{
    /// <summary>
    /// Static initializers run in textual order, so the logger and the two listener method sets
    /// must stay above the JvmEvent fields that take them; placed below, they would be read before
    /// they are set.
    /// </summary>
    private static readonly Utils.Logger logger = new(typeof(QuilloImplAndroid));

    private static readonly ListenerMethods<Sdk.Quillo, Sdk.ConnectionListener> connectionListeners = new(
        Sdk.QuilloSync.AddConnectionListener, Sdk.QuilloSync.RemoveConnectionListener, Sdk.QuilloSync.ContainsConnectionListener);

    private static readonly ListenerMethods<Sdk.Quillo, Sdk.AuthenticationListener> authenticationListeners = new(
        Sdk.QuilloSync.AddAuthenticationListener,
        Sdk.QuilloSync.RemoveAuthenticationListener,
        Sdk.QuilloSync.ContainsAuthenticationListener);

    /// <summary>
    /// The connection events share one set of add, remove and contains methods but differ in the
    /// listener they build, here one for onConnection only.
    /// </summary>
    private static readonly JvmEvent<Sdk.Quillo, Sdk.ConnectionListener> connection = new(
        connectionListeners, logger, "ConnectionListener.onConnection",
        to => Sdk.ConnectionListenerOnConnectionEngine.Create(to.Code, Notify(to)).ConnectionListenerInterface);

    private static readonly JvmEvent<Sdk.Quillo, Sdk.ConnectionListener> connectionFailed = new(
        connectionListeners, logger, "ConnectionListener.onConnectionFailed",
        to => Sdk.ConnectionListenerOnConnectionFailedEngine.Create(to.Code, Notify(to)).ConnectionListenerInterface);

    private static readonly JvmEvent<Sdk.Quillo, Sdk.ConnectionListener> connectionLost = new(
        connectionListeners, logger, "ConnectionListener.onConnectionLost",
        to => Sdk.ConnectionListenerOnConnectionLostEngine.Create(to.Code, Notify(to)).ConnectionListenerInterface);

    private static readonly JvmEvent<Sdk.Quillo, Sdk.AuthenticationListener> login = new(
        authenticationListeners, logger, "AuthenticationListener.onLogin",
        to => Sdk.AuthenticationListenerOnLoginEngine.Create(to.Code, Notify(to)).AuthenticationListenerInterface);

    /// <summary>
    /// Uses the two-argument callback, because onLoginError brings an error along with the session;
    /// the other five events need the session handle alone.
    /// </summary>
    private static readonly JvmEvent<Sdk.Quillo, Sdk.AuthenticationListener> loginError = new(
        authenticationListeners, logger, "AuthenticationListener.onLoginError",
        to => Sdk.AuthenticationListenerOnLoginErrorEngine.Create(to.Code, NotifyError(to)).AuthenticationListenerInterface);

    private static readonly JvmEvent<Sdk.Quillo, Sdk.AuthenticationListener> logout = new(
        authenticationListeners, logger, "AuthenticationListener.onLogout",
        to => Sdk.AuthenticationListenerOnLogoutEngine.Create(to.Code, Notify(to)).AuthenticationListenerInterface);

    public event EventHandler? ConnectionEvent
    {
        add => connection.Add(this, value);
        remove => connection.Remove(this, value);
    }

    public event EventHandler? ConnectionFailedEvent
    {
        add => connectionFailed.Add(this, value);
        remove => connectionFailed.Remove(this, value);
    }

    public event EventHandler? ConnectionLostEvent
    {
        add => connectionLost.Add(this, value);
        remove => connectionLost.Remove(this, value);
    }

    public event EventHandler? LoginEvent
    {
        add => login.Add(this, value);
        remove => login.Remove(this, value);
    }

    public event EventHandler<LoginErrorEventArgs>? LoginErrorEvent
    {
        add => loginError.Add(this, value);
        remove => loginError.Remove(this, value);
    }

    public event EventHandler? LogoutEvent
    {
        add => logout.Add(this, value);
        remove => logout.Remove(this, value);
    }

    /// <summary>
    /// The sender is built inside the callback, while the JVM's handle is still valid, and only the
    /// finished facade goes to Post.
    /// </summary>
    private static DelegateCallbackO Notify(Subscription to) => to.Callback(quillo => to.Post(Sender(quillo, to)));

    private static DelegateCallbackOO NotifyError(Subscription to) => to.Callback((quillo, error) =>
        to.Post(Sender(quillo, to), new LoginErrorEventArgs { Error = ErrorImplAndroid.Facade(error) }));

    /// <summary>
    /// Makes a new peer with its own global reference, so the sender outlives the callback's
    /// handle. It takes over the subscription's event loop handler. For a null handle Create
    /// returns null, and that goes on to Quillo.Create.
    /// </summary>
    private static Quillo? Sender(InstanceHandle quillo, Subscription to) =>
        Quillo.Create(Create(Sdk.Quillo.CreateFromInstanceHandle(quillo), to.EventLoopHandler));
}
