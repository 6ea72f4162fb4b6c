/*
 * Exposes the state and players of a native match room, sends messages and turns three native
 * callbacks into events. Each event has a NativeEvent from the constructor, and its add accessor
 * supplies a callback that converts the handles and calls the handler with GameRoom as sender.
 * Outgoing messages are copied to native records by NativeCopy, and incoming ones are copied back
 * through DataImpliOS.
 */
namespace QuilloSdk.Ios;

/// <summary>The native room of an online match. All its events have the room as their sender.</summary>
internal sealed class GameRoomImpliOS : RoomImpliOS, IGameRoomImpl
{
    public const string NativeClass = "QLGameRoom";

    private readonly NativeEvent stateChange;
    private readonly NativeEvent resourcesLoaded;
    private readonly NativeEvent messageReceived;

    private GameRoomImpliOS(InstanceHandle handle) : base(handle)
    {
        stateChange = new(this, "QLGameRoomStateChangeEventDelegateProxy", "State",
            new Handle.MethodProxyFactory("gameRoomDidChangeState:"));
        resourcesLoaded = new(this, "QLGameRoomUserResourcesLoadedEventDelegateProxy", "UserResourcesLoaded",
            new HandleHandle.MethodProxyFactory("gameRoom:userDidLoadResources:"));
        messageReceived = new(this, "QLGameRoomMessageEventDelegateProxy", "Message",
            new HandleHandleHandle.MethodProxyFactory("gameRoom:didReceiveMessage:fromUser:"));
    }

    public event EventHandler? StateChangeEvent
    {
        // This callback brings no state along, so a handler reads State for the current one.
        add => stateChange.Add(value, () => GameRoom);
        remove => stateChange.Remove(value);
    }

    public event EventHandler<UserResourcesLoadedEventArgs>? UserResourcesLoadedEvent
    {
        // The callback type has to match the method proxy factory given in the constructor, here
        // one that takes two handles.
        add => resourcesLoaded.Add<HandleHandle.Callback>(value, (_, user) =>
            value!(GameRoom, new() { User = UserImpliOS.ToUser(user) }));
        remove => resourcesLoaded.Remove(value);
    }

    public event EventHandler<GameRoomMessageEventArgs>? MessageEvent
    {
        // The record is copied into managed memory before the handler is called, so the handler
        // does not depend on the native message.
        add => messageReceived.Add<HandleHandleHandle.Callback>(value, (_, message, user) => value!(GameRoom, new()
        {
            Message = Data.Create(DataImpliOS.FromDataInstanceHandle(message)),
            User = UserImpliOS.ToUser(user),
        }));
        remove => messageReceived.Remove(value);
    }

    public override string ClassName => NativeClass;

    /// <summary>
    /// Null until it is assigned from outside. The event callbacks read it when they run, so it may
    /// be set after handlers are added.
    /// </summary>
    public GameRoom? GameRoom { get; set; }

    /// <summary>
    /// A plain cast, so a number without a named state passes through unchanged.
    /// </summary>
    public GameRoomState State => (GameRoomState)InstanceHandle.CallRetInt("state");

    public bool MeStarts => InstanceHandle.CallRetBool("meStarts");

    public User? StartingPlayer => UserImpliOS.ToUser(InstanceHandle.CallRetHandle("startingPlayer"));

    [return: NotNullIfNotNull(nameof(handle))]
    public static new GameRoomImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    public bool IsUserResourcesLoaded(User user) =>
        InstanceHandle.CallRetBool("userResourcesLoadedForUser:", UserImpliOS.HandleOf(user));

    /// <summary>
    /// Speaks for the local player alone, whereas IsUserResourcesLoaded asks about a given user.
    /// </summary>
    public void SetUserResourcesLoaded() => InstanceHandle.CallRetVoid("setMyResourcesLoaded");

    public void SendMessage(Data message) => InstanceHandle.CallRetVoid("sendMessage:", NativeCopy(message));

    public void SendMessage(Data message, User? recipient) =>
        InstanceHandle.CallRetVoid("sendMessage:recipient:", NativeCopy(message), UserImpliOS.HandleOf(recipient));

    /// <summary>A null list is sent as nil. Null users are left out, since a native array has no place for them.</summary>
    public void SendMessage(Data message, ICollection<User>? recipients)
    {
        // A list of a, null and b becomes an array of two. The array is disposed after the message
        // has been sent.
        using var array = recipients.SafeInvoke(users =>
            Foundation.NSMutableArray.Create(users.OfType<User>(), UserImpliOS.HandleOf!));
        InstanceHandle.CallRetVoid("sendMessage:recipients:", NativeCopy(message), array);
    }

    /// <summary>
    /// Serialises the message's content at the time of the call, so later changes to it do not
    /// reach what was sent. The cast demands the iOS implementation.
    /// </summary>
    private static InstanceHandle NativeCopy(Data message) => ((DataImpliOS)message.Impl).InstanceHandle;
}
