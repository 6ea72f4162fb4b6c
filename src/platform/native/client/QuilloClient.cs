namespace QuilloNative;

/// <summary>
/// A player's link to the service, and all the logic that the native libraries share. Getters read a local mirror.
/// The mirror changes and events are raised only inside <see cref="Pump"/>, mirror first; requests leave only there.
/// One thread uses a client, except that any may read the mirror and call <see cref="ScreenSwitch.CloseAll"/>.
/// </summary>
public sealed partial class QuilloClient : IDisposable
{
    private readonly Queue<Action> events = [];
    private readonly TokenFile tokenFile;
    private bool started;
    private bool disposed;

    /// <summary>Returns at once; the first <see cref="Pump"/> starts to connect.</summary>
    public QuilloClient(ClientSettings settings)
    {
        Settings = settings;
        tokenFile = new TokenFile(settings.DataFolder, settings.Endpoint);
        Users = new UserDirectory(this);
        Buddies = new BuddyList(this);
        Invitations = new InvitationList(this);
        Screens = new ScreenSwitch(this);
    }

    public static string Version { get; } = typeof(QuilloClient).Assembly.GetName().Version!.ToString(3);

    public ClientSettings Settings { get; }

    public BuddyList Buddies { get; }

    public InvitationList Invitations { get; }

    public ScreenSwitch Screens { get; }

    internal UserDirectory Users { get; }

    internal Outbox Outbox { get; } = new();

    /// <summary>
    /// Call once a frame, at its end: takes in what the service said, raises events, and sends the frame's requests.
    /// </summary>
    public void Pump()
    {
        if (disposed)
            return;

        // Games subscribe during their first frame, so that one has no events.
        if (!started)
        {
            started = true;
            token = tokenFile.Read();
            Connect();
            return;
        }

        Screens.Settle();
        RaiseQueued();
        Receive();
        Screens.Search?.Advance();
        Outbox.Flush(connection);
    }

    /// <summary>Sends what is still waiting and hangs up. No event is raised from here on.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        Outbox.Flush(connection);
        connection?.Dispose();
    }

    /// <summary>Queues an event, to be raised by the pump once the mirror is whole again.</summary>
    internal void Raise(Action raise) => events.Enqueue(raise);

    private void RaiseQueued()
    {
        while (!disposed && events.TryDequeue(out var raise))
            Guard.Run(raise);
    }

    private void Apply(Notice notice)
    {
        switch (notice)
        {
            case Welcome: OnWelcome(); break;
            case Reply reply: OnReply(reply); break;
            case SignedIn signedIn: OnSignedIn(signedIn); break;
            case SignedOut: OnSignedOut(); break;
            case UserChanged changed: Users.Merge(changed.User); break;

            case BuddiesListed listed: Buddies.Fill(listed); break;
            case PresenceChanged changed: Buddies.MySelf?.UpdateState(changed.Presence); break;
            case BuddyChanged changed: Buddies.Merge(changed.Buddy); break;
            case BuddyRemoved removed: Buddies.Drop(removed.UserId); break;

            case Invitation invitation: Invitations.Add(invitation); break;
            case InvitationWithdrawn withdrawn: Invitations.Drop(withdrawn.LobbyId); break;
            case LobbyChanged lobby when lobby.Ticket == Screens.Search?.Ticket: Screens.Search.Update(lobby); break;
            case RoomStarted room when room.Ticket == Screens.Search?.Ticket: OnRoomStarted(room); break;
            case RoomNotice inRoom when inRoom.RoomId == Room?.Id: Room.Apply(inRoom); break;
        }
    }
}
