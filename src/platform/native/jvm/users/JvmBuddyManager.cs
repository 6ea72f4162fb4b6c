/*
 * Reports the buddy list's state changes to JVM listeners and gives access to the player's own
 * presence. Exits and entries share one listener list and differ in the method called.
 */
namespace QuilloNative.Jvm;

/// <summary>The presence service.</summary>
internal sealed class JvmBuddyManager
{
    private readonly BuddyList buddies;
    private readonly Skins skins;

    public JvmBuddyManager(BuddyList buddies, Skins skins)
    {
        (this.buddies, this.skins) = (buddies, skins);
        buddies.StateExited += state => skins.Callbacks.Raise(StateListeners, "onStateExit", this, state);
        buddies.StateEntered += state => skins.Callbacks.Raise(StateListeners, "onStateEnter", this, state);
    }

    public ListenerList StateListeners { get; } = new();

    public BuddyListState State => buddies.State;
    public JvmBuddy? MySelf => skins.Of(buddies.MySelf);

    public override string ToString() => buddies.ToString();
}
