/*
 * Wraps a native room: its properties and the user lookup ask the native object at each call, and
 * two native callbacks become .NET events. Create chooses the wrapper by the object's exact class,
 * so a game room gets the derived wrapper from GameRoomImpliOS. Handlers receive Room as their
 * sender, and nothing in this class assigns it, so the owner has to set it before an event is
 * raised.
 */
namespace QuilloSdk.Ios;

/// <summary>A native room.</summary>
internal class RoomImpliOS : EquatableObject, IRoomImpl
{
    private const string NativeClass = "QLRoom";
    private const string DidEnter = "room:userDidEnter:";
    private const string DidExit = "room:userDidExit:";

    private readonly NativeEvent userEnter;
    private readonly NativeEvent userExit;

    protected RoomImpliOS(InstanceHandle handle) : base(handle)
    {
        // Both events receive the full pair of selectors, and each also names the one selector
        // that it is raised for.
        HandleHandle.MethodProxyFactory[] protocol = [new(DidEnter), new(DidExit)];
        userEnter = new(this, "QLRoomUserEnterRoomEventDelegateProxy", "User", DidEnter, protocol);
        userExit = new(this, "QLRoomUserExitRoomEventDelegateProxy", "User", DidExit, protocol);
    }

    public event EventHandler<RoomUserEventArgs>? UserEnterRoomEvent
    {
        add => userEnter.Add(value, Raising(value));
        remove => userEnter.Remove(value);
    }

    public event EventHandler<RoomUserEventArgs>? UserExitRoomEvent
    {
        add => userExit.Add(value, Raising(value));
        remove => userExit.Remove(value);
    }

    public override string ClassName => NativeClass;

    public Room? Room { get; set; }

    public int Id => InstanceHandle.CallRetInt("id");

    public string? Name => CallRetText("name");

    public int MaxUsers => InstanceHandle.CallRetInt("maxUsers");

    public ICollection<User> JoinedUsers =>
        Foundation.NSArray.ToList(InstanceHandle.CallRetHandle("joinedUsers"), element => UserImpliOS.ToUser(element)!)!;

    /// <summary>The wrapper that fits the object's exact class.</summary>
    [return: NotNullIfNotNull(nameof(handle))]
    public static RoomImpliOS? Create(InstanceHandle? handle)
    {
        if (handle is null)
            return null;
        using var room = new NSObject(handle);
        // IsMemberOfClass matches the exact class and not its subclasses, so a game room fails
        // this test and goes on to the next. A new native subclass needs a branch of its own here,
        // or it ends at the exception.
        if (room.IsMemberOfClass(ClassHandle.ForClass(NativeClass)))
            return new RoomImpliOS(handle);
        if (room.IsMemberOfClass(ClassHandle.ForClass(GameRoomImpliOS.NativeClass)))
            return GameRoomImpliOS.Create(handle);
        throw new ArgumentException($"Object with unknown type. className: {handle.GetClassName()}");
    }

    public User? GetUserById(int userId) => UserImpliOS.ToUser(InstanceHandle.CallRetHandle("getUserById:", userId));

    /// <summary>
    /// Room is read when the callback runs, not when the handler is added, so a Room assigned after
    /// subscribing is still the sender.
    /// </summary>
    private HandleHandle.Callback Raising(EventHandler<RoomUserEventArgs>? handler) =>
        (_, user) => handler!(Room, new() { User = UserImpliOS.ToUser(user) });
}
