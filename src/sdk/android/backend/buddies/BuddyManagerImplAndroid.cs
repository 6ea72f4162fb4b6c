/*
 * Wraps the JVM library's buddy manager for the SDK, giving its state, the user's own buddy and
 * two events for entering and leaving a state. Reads go through Get to the static BuddyManagerSync
 * methods. Both events register through the same listener methods but with different listener
 * objects, and both end in Notify, which turns the JVM arguments into SDK objects and posts them.
 */
namespace QuilloSdk.Android;

/// <summary>The JVM library's presence service.</summary>
internal sealed class BuddyManagerImplAndroid(Sdk.BuddyManager obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.BuddyManager>(obj.CreateGlobalRef(), eventLoopHandler), IBuddyManagerImpl
{
    private static readonly Utils.Logger logger = new(typeof(BuddyManagerImplAndroid));

    /// <summary>
    /// Shared because entering and leaving are reported through one listener interface,
    /// BuddyManager_StateListener.
    /// </summary>
    private static readonly ListenerMethods<Sdk.BuddyManager, Sdk.BuddyManager_StateListener> stateListeners = new(
        Sdk.BuddyManagerSync.AddStateListener,
        Sdk.BuddyManagerSync.RemoveStateListener,
        Sdk.BuddyManagerSync.ContainsStateListener);

    /// <summary>
    /// Differs from stateExit only in its name and factory; swapping the factories would swap the
    /// events.
    /// </summary>
    private static readonly JvmEvent<Sdk.BuddyManager, Sdk.BuddyManager_StateListener> stateEnter = new(
        stateListeners, logger, "BuddyManager.StateListener.onStateEnter", CreateBuddyManagerStateListenerOnStateEnterEngine);

    private static readonly JvmEvent<Sdk.BuddyManager, Sdk.BuddyManager_StateListener> stateExit = new(
        stateListeners, logger, "BuddyManager.StateListener.onStateExit", CreateBuddyManagerStateListenerOnStateExitEngine);

    public event EventHandler<BuddyManagerStateEventArgs>? StateEnterEvent
    {
        add => stateEnter.Add(this, value);
        remove => stateEnter.Remove(this, value);
    }

    public event EventHandler<BuddyManagerStateEventArgs>? StateExitEvent
    {
        add => stateExit.Add(this, value);
        remove => stateExit.Remove(this, value);
    }

    public BuddyManager? BuddyManager { get; set; }

    /// <summary>
    /// Value throws if the conversion yields null, so the JVM must report a state that has a
    /// counterpart here.
    /// </summary>
    public BuddyManagerState State => Get(manager => Sdk.BuddyManagerSync.GetState(manager).FromJavaObject()!.Value);

    /// <summary>
    /// Each read wraps the JVM object in a new peer, so compare results with Equals and not by
    /// reference. The peer shares this manager's event loop.
    /// </summary>
    public Buddy? MySelf =>
        Get(manager => Buddy.Create(BuddyImplAndroid.Create(Sdk.BuddyManagerSync.GetMySelf(manager), EventLoopHandler)));

    /// <summary>
    /// A null JVM reference gives null, so the constructor can rely on a real object when it takes
    /// its global reference.
    /// </summary>
    public static BuddyManagerImplAndroid? Create(Sdk.BuddyManager obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    public override string? ToString() => Get(Sdk.BuddyManagerSync.ToString);

    private static Sdk.BuddyManager_StateListener CreateBuddyManagerStateListenerOnStateEnterEngine(Subscription to) =>
        Sdk.BuddyManagerStateListenerOnStateEnterEngine.Create(to.Code, Notify(to)).StateListenerInterface;

    private static Sdk.BuddyManager_StateListener CreateBuddyManagerStateListenerOnStateExitEngine(Subscription to) =>
        Sdk.BuddyManagerStateListenerOnStateExitEngine.Create(to.Code, Notify(to)).StateListenerInterface;

    /// <summary>
    /// Both arguments are converted before Post is called, because JNI handles passed to a callback
    /// are valid only until it returns. The state travels on as a plain value, and the sender is a
    /// new manager peer rather than the one subscribed to.
    /// </summary>
    private static DelegateCallbackOO Notify(Subscription to) => to.Callback((manager, state) => to.Post(
        BuddyManager.Create(Create(Sdk.BuddyManager.CreateFromInstanceHandle(manager), to.EventLoopHandler)),
        new BuddyManagerStateEventArgs { State = Sdk.BuddyManager_State.CreateFromInstanceHandle(state).FromJavaObject()!.Value }));
}
