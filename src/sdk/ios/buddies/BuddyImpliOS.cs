/*
 * Exposes a native buddy's online flag and state, both fetched by a message on each read, and
 * forwards three native events. Each event has its own NativeEvent, built in the constructor from
 * a proxy class, an event name and the selector that native code calls. The add and remove
 * accessors hand the handler over to it.
 */
namespace QuilloSdk.Ios;

/// <summary>A native entry of the buddy list.</summary>
internal sealed class BuddyImpliOS : EquatableObject, IBuddyImpl
{
    private readonly NativeEvent onlineStateChange;
    private readonly NativeEvent blockStateChange;
    private readonly NativeEvent dataUpdate;

    private BuddyImpliOS(InstanceHandle handle) : base(handle)
    {
        onlineStateChange = new(this, "QLBuddyOnlineStateChangeEventDelegateProxy", "OnlineState",
            new Handle.MethodProxyFactory("buddyOnlineStateDidChange:"))
        {
            RemovesTwice = true,
        };
        blockStateChange = new(this, "QLBuddyBlockStateChangeEventDelegateProxy", "BlockState",
            new Handle.MethodProxyFactory("buddyBlockStateDidChange:"));
        dataUpdate = new(this, "QLBuddyDataUpdateEventDelegateProxy", "DataUpdate",
            new Handle.MethodProxyFactory("buddyDataDidUpdate:"));
    }

    public event EventHandler? OnlineStateChangeEvent
    {
        // The sender is passed as a function, so Buddy is read when that function runs and not
        // when the handler is added.
        add => onlineStateChange.Add(value, () => Buddy);
        remove => onlineStateChange.Remove(value);
    }

    public event EventHandler? BlockStateChangeEvent
    {
        add => blockStateChange.Add(value, () => Buddy);
        remove => blockStateChange.Remove(value);
    }

    public event EventHandler? DataUpdateEvent
    {
        add => dataUpdate.Add(value, () => Buddy);
        remove => dataUpdate.Remove(value);
    }

    public override string ClassName => "QLBuddy";

    /// <summary>
    /// Null until it is assigned from outside; the events use it as their sender.
    /// </summary>
    public Buddy? Buddy { get; set; }

    public bool Online => InstanceHandle.CallRetBool("online");

    public UserState? State
    {
        // A native -1 reads as null, and writing null sends -1.
        get => InstanceHandle.CallRetInt("state").ToUserState();
        set => InstanceHandle.CallRetVoid("setState:", value.ToNative());
    }

    /// <summary>
    /// A null handle gives null, so a native result can be passed in without a check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(handle))]
    public static BuddyImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);
}
