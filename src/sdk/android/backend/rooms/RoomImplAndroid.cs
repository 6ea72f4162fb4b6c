/*
 * Wraps a JVM room to list and find its users, and to raise events as they enter or leave. Each
 * property read goes to the JVM through Get, and users come back as facades that share this room's
 * event loop. The two events go through static JvmEvent objects, whose callbacks are both built by
 * Notify. GameRoomImplAndroid derives from this class and relies on its global reference.
 */
namespace QuilloSdk.Android;

/// <summary>A room of the JVM library: its users, and their coming and going.</summary>
internal class RoomImplAndroid(Sdk.Room obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.Room>(obj.CreateGlobalRef(), eventLoopHandler), IRoomImpl
{
    private static readonly Utils.Logger logger = new(typeof(RoomImplAndroid));

    /// <summary>
    /// Both events register through this one listener interface. The library tells them apart by
    /// adapter class, so one handler can be on both and be removed from either alone. Like the
    /// logger, it must be declared before the events that take its value.
    /// </summary>
    private static readonly ListenerMethods<Sdk.Room, Sdk.Room_UserListener> userListeners =
        new(Sdk.RoomSync.AddUserListener, Sdk.RoomSync.RemoveUserListener, Sdk.RoomSync.ContainsUserListener);

    private static readonly JvmEvent<Sdk.Room, Sdk.Room_UserListener> userEnter = new(
        userListeners, logger, "Room.UserListener.OnUserEnterRoom",
        to => Sdk.RoomUserListenerOnUserEnterRoomEngine.Create(to.Code, Notify(to)).UserListenerInterface);

    private static readonly JvmEvent<Sdk.Room, Sdk.Room_UserListener> userExit = new(
        userListeners, logger, "Room.UserListener.OnUserExitRoom",
        to => Sdk.RoomUserListenerOnUserExitRoomEngine.Create(to.Code, Notify(to)).UserListenerInterface);

    public event EventHandler<RoomUserEventArgs>? UserEnterRoomEvent
    {
        add => userEnter.Add(this, value);
        remove => userEnter.Remove(this, value);
    }

    public event EventHandler<RoomUserEventArgs>? UserExitRoomEvent
    {
        add => userExit.Add(this, value);
        remove => userExit.Remove(this, value);
    }

    public Room? Room { get; set; }

    public int Id => Get(Sdk.RoomSync.GetId);

    public string? Name => Get(Sdk.RoomSync.GetName);

    public ICollection<User> JoinedUsers =>
        Get(room => Sdk.RoomSync.GetJoinedUsers(room).ToCollection(user => UserImplAndroid.Facade(user, EventLoopHandler)!))!;

    public int MaxUsers => Get(Sdk.RoomSync.GetMaxUsers);

    /// <summary>Every JVM game room is a room too, so it is seen as a plain one here.</summary>
    public static RoomImplAndroid? Create(Sdk.Room obj, EventLoopHandler eventLoopHandler)
    {
        if (obj.InstanceHandle.Null)
            return null;
        // Checked in the JVM before a peer exists, so an object of another class fails here, with
        // its class name, and not at some later call.
        if (obj.InstanceHandle.IsInstanceOf(Sdk.Room.ClassHandle.Handle))
            return new RoomImplAndroid(obj, eventLoopHandler);
        throw new ArgumentException($"Object with unknown type. className: {obj.ObjectInterface.Class.Name}");
    }

    public User? GetUserById(int userId) =>
        Get(room => UserImplAndroid.Facade(Sdk.RoomSync.GetUserById(room, userId).InstanceHandle, EventLoopHandler));

    /// <summary>
    /// The peers must also be of the same class: a plain peer and a game room peer of one JVM room
    /// are unequal, although their hash codes match.
    /// </summary>
    public override bool Equals(object? obj) => EqualsInJvm(obj, (own, other) => Sdk.RoomSync.Equals(own, other.ObjectInterface));

    public override int GetHashCode() => Get(Sdk.RoomSync.HashCode);

    public override string? ToString() => Get(Sdk.RoomSync.ToString);

    /// <summary>
    /// Runs on the JVM library's thread and builds both facades before posting, while the handles
    /// are valid. The sender is a plain room even when the JVM object is a game room.
    /// </summary>
    private static DelegateCallbackOO Notify(Subscription to) => to.Callback((room, user) => to.Post(
        Room.Create(Create(Sdk.Room.CreateFromInstanceHandle(room), to.EventLoopHandler)),
        new RoomUserEventArgs { User = UserImplAndroid.Facade(user, to.EventLoopHandler) }));
}
