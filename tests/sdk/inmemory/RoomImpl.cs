/*
 * Turns one device's calls on its room into requests to the service, and the service's news into
 * events. Outgoing calls pass through device.Request; the service answers by queuing Receive,
 * MarkLoaded or Remove on the members' downlinks. MarkLoaded and Remove change the view at once,
 * while their events wait in the event loop, one entry per handler, so a handler may run after the
 * view has moved on again.
 */
namespace QuilloSdk.InMemory;

/// <summary>The room as one device knows it. The view changes when news arrives, ahead of the events that announce it.</summary>
internal sealed class RoomImpl(Device device, int[] userIds, int id = 1) : IGameRoomImpl
{
    private readonly List<int> joined = [.. userIds];
    private readonly HashSet<int> loaded = [];

    public event EventHandler<RoomUserEventArgs>? UserExitRoomEvent;
    public event EventHandler<UserResourcesLoadedEventArgs>? UserResourcesLoadedEvent;
    public event EventHandler<GameRoomMessageEventArgs>? MessageEvent;
    public event EventHandler? StateChangeEvent;
    public event EventHandler<RoomUserEventArgs>? UserEnterRoomEvent { add { } remove { } }

    public Room? Room { get; set; }
    public GameRoom? GameRoom { get; set; }
    public int Id => id;
    public string Name => "in memory";
    /// <summary>
    /// Counts the ids the room was built with, so it does not shrink when users leave, unlike
    /// JoinedUsers.
    /// </summary>
    public int MaxUsers => userIds.Length;
    public ICollection<User> JoinedUsers => [.. joined.Select(UserOf)];
    public GameRoomState State { get; private set; } = GameRoomState.Playing;
    public bool MeStarts => device.Id == userIds[0];
    public User StartingPlayer => UserOf(userIds[0]);

    /// <summary>How many handlers are still attached to the room's events.</summary>
    public int Listeners => Device.CountHandlers(UserExitRoomEvent, UserResourcesLoadedEvent, MessageEvent, StateChangeEvent);

    public User? GetUserById(int userId) => joined.Contains(userId) ? UserOf(userId) : null;

    public bool IsUserResourcesLoaded(User user) => loaded.Contains(user.Id);

    /// <summary>
    /// Does not touch this view: the caller counts as loaded only once the service has sent
    /// MarkLoaded back, which goes to the members including the caller.
    /// </summary>
    public void SetUserResourcesLoaded() => device.Request(() => device.Service.MarkLoaded(device));

    /// <summary>
    /// The filter lets the sender through as well, so a device hears its own broadcast.
    /// </summary>
    public void SendMessage(Data message) => Send(message, _ => true);

    /// <summary>
    /// A null recipient matches no id, so the message reaches nobody.
    /// </summary>
    public void SendMessage(Data message, User? recipient) => Send(message, other => other.Id == recipient?.Id);

    public void SendMessage(Data message, ICollection<User> recipients) =>
        Send(message, other => recipients.Any(r => r.Id == other.Id));

    public void Receive(int senderId, Data message) =>
        device.Raise(MessageEvent, handler => handler(null, new() { Message = message, User = UserOf(senderId) }));

    public void MarkLoaded(int userId)
    {
        loaded.Add(userId);
        device.Raise(UserResourcesLoadedEvent, handler => handler(GameRoom, new() { User = UserOf(userId) }));
    }

    public void Remove(int userId)
    {
        // Gone from the view before the handlers run: GetUserById then returns null for the
        // leaver, yet the event still carries a User, since UserOf does not consult the list.
        joined.Remove(userId);
        device.Raise(UserExitRoomEvent, handler => handler(Room, new() { User = UserOf(userId) }));
    }

    public void Finish()
    {
        State = GameRoomState.Finished;
        device.Raise(StateChangeEvent);
    }

    private void Send(Data message, Func<Device, bool> isRecipient)
    {
        // Encoded now rather than at delivery, so later changes to the message do not reach the
        // recipients. The recipient filter, by contrast, runs only when the service relays.
        var bytes = message.SrvObject.ToBinary();
        device.Request(() => device.Service.Relay(device, bytes, isRecipient));
    }

    private User UserOf(int userId) => UserImpl.Facade(device, userId);
}
