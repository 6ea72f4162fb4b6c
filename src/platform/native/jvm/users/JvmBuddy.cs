/*
 * Wraps a BuddyMirror for JVM callers: reads and equality go to the mirror, and its three change
 * events go to matching listener lists through the callback thread.
 */
namespace QuilloNative.Jvm;

/// <summary>A buddy, or the player's own presence.</summary>
internal sealed class JvmBuddy
{
    private readonly BuddyMirror buddy;

    public JvmBuddy(BuddyMirror buddy, CallbackThread callbacks)
    {
        this.buddy = buddy;
        buddy.OnlineStateChanged += () => callbacks.Raise(OnlineStateListeners, "onBuddyOnlineStateChanged", this);
        buddy.BlockStateChanged += () => callbacks.Raise(BlockStateListeners, "onBuddyBlockStateChanged", this);
        buddy.DataUpdated += () => callbacks.Raise(DataUpdateListeners, "onBuddyDataUpdate", this);
    }

    public ListenerList OnlineStateListeners { get; } = new();
    public ListenerList BlockStateListeners { get; } = new();
    public ListenerList DataUpdateListeners { get; } = new();

    public bool Online => buddy.Online;

    public Presence? State
    {
        get => buddy.State;
        // Publishes rather than stores: the mirror ignores it unless this is the player and sends
        // null as Available. A read straight afterwards may still give the old value.
        set => buddy.SetState(value);
    }

    public override bool Equals(object? obj) => obj is JvmBuddy other && other.buddy.Equals(buddy);

    public override int GetHashCode() => buddy.GetHashCode();

    public override string ToString() => buddy.ToString();
}
