/*
 * Wraps a buddy object of the JVM library for the SDK. Properties run through Get and Call, which
 * pass the JVM object to the static BuddySync methods. Each event is served by a static JvmEvent,
 * which knows how to add, remove and find its kind of listener and which factory makes one. When
 * the JVM calls such a listener, Notify wraps the buddy it received and posts it to the
 * subscriber.
 */
namespace QuilloSdk.Android;

/// <summary>An entry of the JVM library's buddy list, or the user's own presence.</summary>
internal sealed class BuddyImplAndroid(Sdk.Buddy obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.Buddy>(obj.CreateGlobalRef(), eventLoopHandler), IBuddyImpl
{
    private static readonly Utils.Logger logger = new(typeof(BuddyImplAndroid));

    /// <summary>
    /// Static, so one instance serves all buddies; Add and Remove are therefore told which buddy is
    /// meant. The three methods and the factory must be for the same listener interface.
    /// </summary>
    private static readonly JvmEvent<Sdk.Buddy, Sdk.Buddy_OnlineStateListener> onlineStateChange = new(
        new(
            Sdk.BuddySync.AddOnlineStateListener,
            Sdk.BuddySync.RemoveOnlineStateListener,
            Sdk.BuddySync.ContainsOnlineStateListener),
        logger, "Buddy.OnlineStateListener.onBuddyOnlineStateChanged",
        CreateBuddyOnlineStateListenerOnBuddyOnlineStateChangedEngine);

    private static readonly JvmEvent<Sdk.Buddy, Sdk.Buddy_BlockStateListener> blockStateChange = new(
        new(Sdk.BuddySync.AddBlockStateListener, Sdk.BuddySync.RemoveBlockStateListener, Sdk.BuddySync.ContainsBlockStateListener),
        logger, "Buddy.BlockStateListener.onBuddyBlockStateChanged",
        CreateBuddyBlockStateListenerOnBuddyBlockStateChangedEngine);

    private static readonly JvmEvent<Sdk.Buddy, Sdk.Buddy_DataUpdateListener> dataUpdate = new(
        new(Sdk.BuddySync.AddDataUpdateListener, Sdk.BuddySync.RemoveDataUpdateListener, Sdk.BuddySync.ContainsDataUpdateListener),
        logger, "Buddy.DataUpdateListener.onBuddyDataUpdate",
        CreateBuddyDataUpdateListenerOnBuddyDataUpdateEngine);

    /// <summary>
    /// The accessors keep no handler in this class but pass it on to the JvmEvent together with
    /// this buddy.
    /// </summary>
    public event EventHandler? OnlineStateChangeEvent
    {
        add => onlineStateChange.Add(this, value);
        remove => onlineStateChange.Remove(this, value);
    }

    public event EventHandler? BlockStateChangeEvent
    {
        add => blockStateChange.Add(this, value);
        remove => blockStateChange.Remove(this, value);
    }

    public event EventHandler? DataUpdateEvent
    {
        add => dataUpdate.Add(this, value);
        remove => dataUpdate.Remove(this, value);
    }

    public Buddy? Buddy { get; set; }

    public bool Online => Get(Sdk.BuddySync.IsOnline);

    /// <summary>
    /// Converted inside the callback, so callers get a UserState and no JVM reference.
    /// </summary>
    public UserState? State
    {
        get => Get(buddy => Sdk.BuddySync.GetState(buddy).FromJavaObject());
        set => Call(buddy => Sdk.BuddySync.SetState(buddy, value.ToJavaObject()));
    }

    /// <summary>
    /// A null JVM reference gives null instead of a peer. Otherwise the constructor takes a global
    /// reference, since a JNI local one ends with the native call it came from.
    /// </summary>
    public static BuddyImplAndroid? Create(Sdk.Buddy obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    /// <summary>
    /// Asks the JVM objects, because Create makes a new peer each time and comparing references
    /// would tell two peers of one buddy apart.
    /// </summary>
    public override bool Equals(object? obj) =>
        EqualsInJvm(obj, (own, other) => Sdk.BuddySync.Equals(own, other.ObjectInterface));

    /// <summary>
    /// Taken from the JVM as well, to agree with Equals.
    /// </summary>
    public override int GetHashCode() => Get(Sdk.BuddySync.HashCode);

    public override string? ToString() => Get(Sdk.BuddySync.ToString);

    private static Sdk.Buddy_OnlineStateListener CreateBuddyOnlineStateListenerOnBuddyOnlineStateChangedEngine(Subscription to) =>
        Sdk.BuddyOnlineStateListenerOnBuddyOnlineStateChangedEngine.Create(to.Code, Notify(to)).OnlineStateListenerInterface;

    private static Sdk.Buddy_BlockStateListener CreateBuddyBlockStateListenerOnBuddyBlockStateChangedEngine(Subscription to) =>
        Sdk.BuddyBlockStateListenerOnBuddyBlockStateChangedEngine.Create(to.Code, Notify(to)).BlockStateListenerInterface;

    private static Sdk.Buddy_DataUpdateListener CreateBuddyDataUpdateListenerOnBuddyDataUpdateEngine(Subscription to) =>
        Sdk.BuddyDataUpdateListenerOnBuddyDataUpdateEngine.Create(to.Code, Notify(to)).DataUpdateListenerInterface;

    /// <summary>
    /// Serves all three events, as each of their callbacks carries just the buddy. The raw handle
    /// is wrapped as an argument of Post, thus before Post runs and while the callback's handle is
    /// still valid. The new peer gets the subscription's event loop.
    /// </summary>
    private static DelegateCallbackO Notify(Subscription to) =>
        to.Callback(buddy => to.Post(Buddy.Create(Create(Sdk.Buddy.CreateFromInstanceHandle(buddy), to.EventLoopHandler))));
}
