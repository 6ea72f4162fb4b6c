using System.Runtime.CompilerServices;

namespace QuilloNative.Jvm;

/// <summary>The one JVM object of each of the client's mirrors, so that listeners are found again where they were added.</summary>
internal sealed class Skins(CallbackThread callbacks)
{
    private readonly ConditionalWeakTable<object, object> byMirror = [];

    public CallbackThread Callbacks => callbacks;

    public JvmUser? Of(UserMirror? user) => Find(user, mirror => new JvmUser(mirror, callbacks));

    public JvmBuddy? Of(BuddyMirror? buddy) => Find(buddy, mirror => new JvmBuddy(mirror, callbacks));

    public JvmGameRoom? Of(RoomMirror? room) => Find(room, mirror => new JvmGameRoom(mirror, this));

    private TSkin? Find<TMirror, TSkin>(TMirror? mirror, Func<TMirror, TSkin> create) where TMirror : class where TSkin : class =>
        mirror is null ? null : (TSkin)byMirror.GetValue(mirror, _ => create(mirror));
}
