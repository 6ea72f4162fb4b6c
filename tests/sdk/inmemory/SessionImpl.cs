/*
 * Answers for a device's session and its game, leaderboard and match history managers from one
 * object, and leaves buddy state to Presence. Connecting, logging in, logging out and losing the
 * connection all go through Become, which sets the flags and queues the events. Device.Request and
 * Device.Send read Authenticated, so a device that is not logged in neither queues requests nor
 * acts on what the service sends.
 */
namespace QuilloSdk.InMemory;

/// <summary>A device's session with its managers. It starts logged in.</summary>
internal sealed class SessionImpl(Device device) : IQuilloImpl, IGameManagerImpl, ILeaderboardManagerImpl, IMatchHistoryManagerImpl
{
    public event EventHandler? ConnectionEvent;
    public event EventHandler? ConnectionLostEvent;
    public event EventHandler? LoginEvent;
    public event EventHandler? LogoutEvent;
    public event EventHandler? ConnectionFailedEvent { add { } remove { } }
    public event EventHandler<LoginErrorEventArgs>? LoginErrorEvent { add { } remove { } }

    public ProfileImpl Profile { get; } = new(device);
    public PresenceImpl Presence { get; } = new(device);

    public Quillo? Quillo { get; set; }
    public int GameProtocolVersion => 1;
    public bool Connected { get; private set; } = true;
    public bool Authenticated { get; private set; } = true;
    public User? MySelf => Authenticated ? UserImpl.Facade(device, device.Id) : null;
    public GameManager? GameManager => GameManager.Create(this);
    public LeaderboardManager? LeaderboardManager => LeaderboardManager.Create(this);
    public MatchHistoryManager? MatchHistoryManager => MatchHistoryManager.Create(this);
    public StatisticsManager? StatisticsManager => null;
    public BuddyManager? BuddyManager => BuddyManager.Create(Presence);
    public GameRoom? GameRoom => device.GameRoom;

    public int Listeners => Device.CountHandlers(ConnectionEvent, ConnectionLostEvent, LoginEvent, LogoutEvent);

    /// <summary>
    /// Restores the connection only; requests stay blocked until LogIn sets Authenticated.
    /// </summary>
    public void Connect() => Become(BuddyManagerState.NotAuthenticated, ConnectionEvent);

    public void LogIn() => Become(BuddyManagerState.Ready, LoginEvent);

    public void LogOut() => Become(BuddyManagerState.NotAuthenticated, LogoutEvent);

    public void LoseConnection() => Become(BuddyManagerState.NotConnected, ConnectionLostEvent);

    public void Cancel()
    {
        // Counted even when the device is not logged in, in which case the request below is
        // dropped and the service never sees it.
        device.LeaveRequests++;
        device.Request(() => device.Service.Remove(device));
    }

    public IPendingResult<object> SubmitScore(string leaderboardIdentifier, long score)
    {
        // Recorded at submission, so a score whose report later ends in a cancel is listed too.
        device.Scores.Add(score);
        return new PendingReport(device);
    }

    public IPendingResult<object> ReportMatch(bool winner, long score)
    {
        device.Reports.Add(winner);
        return new PendingReport(device);
    }

    private void Become(BuddyManagerState state, EventHandler? handlers)
    {
        // NotAuthenticated, for example, gives Connected true and Authenticated false.
        Connected = state != BuddyManagerState.NotConnected;
        Authenticated = state == BuddyManagerState.Ready;
        // The flags are set by now, and the session's handlers enter the event loop ahead of those
        // that Presence queues, so they run first.
        device.Raise(handlers);
        Presence.Enter(state);
    }
}
