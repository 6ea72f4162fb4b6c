/*
 * Answers the SDK's session, buddy and statistics calls when there is no service. State properties
 * report fixed values such as false, null or NotConnected, so callers see a session that stays
 * logged out. The buddy and statistics managers do exist, each wrapped round an engine from this
 * file.
 */
namespace QuilloSdk;

/// <summary>The offline session: it never connects, so it never raises an event.</summary>
internal sealed class QuilloImplEngine : IQuilloImpl
{
    public const string Version = "Unknown";
    public const string FullVersion = Version;

    /// <summary>
    /// The empty accessors accept a handler and drop it, so subscribing is harmless and nothing
    /// keeps the subscriber alive.
    /// </summary>
    public event EventHandler? ConnectionEvent { add { } remove { } }
    public event EventHandler? ConnectionFailedEvent { add { } remove { } }
    public event EventHandler? ConnectionLostEvent { add { } remove { } }
    public event EventHandler? LoginEvent { add { } remove { } }
    public event EventHandler<LoginErrorEventArgs>? LoginErrorEvent { add { } remove { } }
    public event EventHandler? LogoutEvent { add { } remove { } }

    public Quillo? Quillo { get; set; }
    public int GameProtocolVersion => 0;
    public bool Connected => false;
    public bool Authenticated => false;
    public User? MySelf => null;
    public GameManager? GameManager => null;
    public LeaderboardManager? LeaderboardManager => null;
    public MatchHistoryManager? MatchHistoryManager => null;
    /// <summary>
    /// Each read builds a new engine and wrapper, so two reads don't return the same object; the
    /// same goes for the engine behind BuddyManager.
    /// </summary>
    public StatisticsManager? StatisticsManager => StatisticsManager.Create(StatisticsManagerImplEngine.Create());
    public BuddyManager? BuddyManager => BuddyManager.Create(new BuddyManagerImplEngine());

    public static QuilloImplEngine Create() => new();
}

internal sealed class BuddyManagerImplEngine : IBuddyManagerImpl
{
    public event EventHandler<BuddyManagerStateEventArgs>? StateEnterEvent { add { } remove { } }
    public event EventHandler<BuddyManagerStateEventArgs>? StateExitEvent { add { } remove { } }

    public BuddyManager? BuddyManager { get; set; }
    public BuddyManagerState State => BuddyManagerState.NotConnected;
    public Buddy? MySelf => null;
}

internal sealed class StatisticsManagerImplEngine : IStatisticsManagerImpl
{
    public static StatisticsManagerImplEngine Create() => new();

    /// <summary>
    /// Throws at the call itself instead of returning a pending result that carries an error, so a
    /// caller must catch it here.
    /// </summary>
    public IPendingResult<UserStatistics> GetMyStatistics() => throw new NotSupportedException("There are no statistics offline.");
}
