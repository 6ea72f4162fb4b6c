/*
 * Exposes the native presence service's state and own buddy, and turns its two state callbacks
 * into events. The selector constants serve both to declare the proxy methods and to name the one
 * behind each event. Raising builds the native callback around a handler, converting the raw state
 * on the way.
 */
namespace QuilloSdk.Ios;

/// <summary>The native presence service.</summary>
internal sealed class BuddyManagerImpliOS : NSObject, IBuddyManagerImpl
{
    private const string DidEnter = "buddyManager:didEnterState:";
    private const string DidExit = "buddyManager:didExitState:";

    private readonly NativeEvent stateEnter;
    private readonly NativeEvent stateExit;

    private BuddyManagerImpliOS(InstanceHandle handle) : base(handle)
    {
        // Both events' proxies get both methods, and the selector passed before the array names
        // the one that belongs to the event.
        HandleInt.MethodProxyFactory[] protocol = [new(DidEnter), new(DidExit)];
        stateEnter = new(this, "QLBuddyManagerStateEnterEventDelegateProxy", "State", DidEnter, protocol);
        stateExit = new(this, "QLBuddyManagerStateExitEventDelegateProxy", "State", DidExit, protocol);
    }

    public event EventHandler<BuddyManagerStateEventArgs>? StateEnterEvent
    {
        add => stateEnter.Add(value, Raising(value));
        remove => stateEnter.Remove(value);
    }

    public event EventHandler<BuddyManagerStateEventArgs>? StateExitEvent
    {
        add => stateExit.Add(value, Raising(value));
        remove => stateExit.Remove(value);
    }

    public override string ClassName => "QLBuddyManager";

    public BuddyManager? BuddyManager { get; set; }

    public BuddyManagerState State => InstanceHandle.CallRetInt("state").ToBuddyManagerState();

    /// <summary>
    /// A new BuddyImpliOS is made around the handle on each read.
    /// </summary>
    public Buddy? MySelf => Buddy.Create(BuddyImpliOS.Create(InstanceHandle.CallRetHandle("mySelf")));

    [return: NotNullIfNotNull(nameof(handle))]
    public static BuddyManagerImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    /// <summary>
    /// BuddyManager is read when the native call arrives, so it may be assigned after a handler is
    /// added. The first argument, a handle, is ignored in its favour.
    /// </summary>
    private HandleInt.Callback Raising(EventHandler<BuddyManagerStateEventArgs>? handler) =>
        (_, state) => handler!(BuddyManager, new() { State = state.ToBuddyManagerState() });
}
