namespace QuilloSdk.InMemory;

/// <summary>One user's device: its session, its view of the room, and what it has told the service.</summary>
public sealed class Device
{
    private readonly Queue<Action> uplink = [];
    private readonly Queue<Action> downlink = [];
    private readonly Queue<Action> eventLoop = [];
    private readonly List<RoomImpl> rooms = [];

    internal Device(InMemoryRoom service, int id, int[] userIds, int speed)
    {
        (Service, Id, Speed) = (service, id, speed);
        Session = new SessionImpl(this);
        Room = new RoomImpl(this, userIds);
        rooms.Add(Room);
    }

    public int Id { get; }

    public Quillo Quillo => Quillo.Create(Session);

    public GameRoom GameRoom => GameRoom.Create(Room);

    public List<long> Scores { get; } = [];

    /// <summary>Each reported match: whether it was won.</summary>
    public List<bool> Reports { get; } = [];

    public int LeaveRequests { get; internal set; }

    /// <summary>How many handlers are still attached to the session and to every room that the device has been in.</summary>
    public int Listeners => Session.Listeners + rooms.Sum(room => room.Listeners);

    /// <summary>Makes match reports end in a cancel, followed by a finish if <see cref="FinishesCancelledReports"/>.</summary>
    public bool CancelsReports { get; set; }

    public bool FinishesCancelledReports { get; set; }

    internal InMemoryRoom Service { get; }

    internal SessionImpl Session { get; }

    internal RoomImpl Room { get; private set; }

    internal int Speed { get; }

    internal Queue<Action>[] Lanes => [uplink, downlink, eventLoop];

    /// <summary>Runs something on this device in a later frame.</summary>
    public void Post(Action action) => eventLoop.Enqueue(action);

    public void Connect() => Session.Connect();

    public void LogIn() => Session.LogIn();

    public void LogOut() => Drop(Session.LogOut);

    public void LoseConnection() => Drop(Session.LoseConnection);

    /// <summary>Gives the room up for another, as a client does when its player will not wait for the old match.</summary>
    public void EnterAnotherRoom()
    {
        Room.Finish();
        Room = new RoomImpl(this, [Id], Room.Id + 1);
        rooms.Add(Room);
        Request(() => Service.Remove(this));
    }

    /// <summary>Hands over a message from another device as the room would once it has decoded it.</summary>
    public void Receive(Device sender, Data message) => Room.Receive(sender.Id, message);

    public void Rename(string displayName) => Session.Profile.Rename(displayName);

    /// <summary>Queues a call for each handler subscribed right now. Unsubscribing does not take it back.</summary>
    internal void Raise<THandler>(THandler? handlers, Action<THandler> call) where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Post(() => call(handler));
    }

    internal static int CountHandlers(params Delegate?[] events) => events.Sum(handlers => handlers?.GetInvocationList().Length ?? 0);

    internal void Raise(EventHandler? handlers) => Raise(handlers, handler => handler(null, EventArgs.Empty));

    internal void Request(Action onService)
    {
        if (Session.Authenticated)
            uplink.Enqueue(onService);
    }

    internal void Send(Action onDevice) => downlink.Enqueue(() =>
    {
        if (Session.Authenticated)
            onDevice();
    });

    private void Drop(Action endSession)
    {
        endSession();
        uplink.Enqueue(() => Service.Remove(this));
    }
}
