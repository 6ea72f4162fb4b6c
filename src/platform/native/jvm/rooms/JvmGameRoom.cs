/*
 * Presents a RoomMirror to JVM callers. Room events go out through the callback thread to the
 * listener lists, with users turned into their JvmUser objects by Skins; calls go the other way,
 * with users and payloads unwrapped to what the mirror takes. No room state is kept here, so the
 * properties read the mirror when they are called.
 */
namespace QuilloNative.Jvm;

/// <summary>A game room. It starts full, so its user listeners hear only of exits.</summary>
internal sealed class JvmGameRoom
{
    private readonly RoomMirror room;
    private readonly Skins skins;

    /// <summary>
    /// Get rooms from Skins.Of: a second object on the same mirror would subscribe again, with
    /// empty listener lists of its own.
    /// </summary>
    public JvmGameRoom(RoomMirror room, Skins skins)
    {
        (this.room, this.skins) = (room, skins);
        var callbacks = skins.Callbacks;
        room.UserExited += user => callbacks.Raise(UserListeners, "onUserExitRoom", this, skins.Of(user));
        room.StateChanged += () => callbacks.Raise(StateListeners, "onStateChange", this);
        room.UserResourcesLoaded += user =>
            callbacks.Raise(UserResourcesLoadedListeners, "onUserResourcesLoaded", this, skins.Of(user));
        // The payload is wrapped once per message, so the listeners of one message share a
        // JvmData.
        room.MessageReceived += (record, user) =>
            callbacks.Raise(MessageListeners, "onMessage", this, new JvmData(record), skins.Of(user));
    }

    public ListenerList UserListeners { get; } = new();
    public ListenerList StateListeners { get; } = new();
    public ListenerList UserResourcesLoadedListeners { get; } = new();
    public ListenerList MessageListeners { get; } = new();

    public int Id => room.Id;
    public string Name => room.Name;
    public int MaxUsers => room.MaxUsers;
    public RoomState State => room.State;
    public bool MeStarts => room.MeStarts;
    public JvmUser? StartingPlayer => skins.Of(room.StartingPlayer);
    public IEnumerable<JvmUser?> JoinedUsers => room.JoinedUsers.Select(skins.Of);

    public JvmUser? GetUserById(int userId) => skins.Of(room.GetUserById(userId));

    public bool IsUserResourcesLoaded(JvmUser? user) => room.IsUserResourcesLoaded(user?.Mirror);

    public void SetMyResourcesLoaded() => room.SetMyResourcesLoaded();

    public void SendMessage(JvmData message) => room.Send(message.SrvObject);

    public void SendMessage(JvmData message, JvmUser? recipient) => room.Send(message.SrvObject, recipient?.Mirror);

    /// <summary>
    /// A null list and null entries are passed on as nulls for the room to deal with.
    /// </summary>
    public void SendMessage(JvmData message, IEnumerable<JvmUser?>? recipients) =>
        room.Send(message.SrvObject, recipients?.Select(user => user?.Mirror));

    public override string ToString() => room.ToString();
}
