/*
 * Gives game code one session type whichever platform is behind it. The facade holds no session
 * state: its instance properties read the implementation at each call, and its events add and
 * remove handlers there. Handlers therefore belong to the implementation and outlive the facade
 * they were added through. Create is the way in for back-ends, and the constructor ties both sides
 * together.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>The session with the service. Every getter builds a new facade; events arrive on the main thread.</summary>
public sealed class Quillo
{
    private Quillo(IQuilloImpl impl)
    {
        Impl = impl;
        // Gives the implementation its way back to the facade. A later facade over the same
        // implementation replaces this one.
        impl.Quillo = this;
    }

    public event EventHandler? ConnectionEvent
    {
        add => Impl.ConnectionEvent += value;
        remove => Impl.ConnectionEvent -= value;
    }

    public event EventHandler? ConnectionFailedEvent
    {
        add => Impl.ConnectionFailedEvent += value;
        remove => Impl.ConnectionFailedEvent -= value;
    }

    public event EventHandler? ConnectionLostEvent
    {
        add => Impl.ConnectionLostEvent += value;
        remove => Impl.ConnectionLostEvent -= value;
    }

    public event EventHandler? LoginEvent
    {
        add => Impl.LoginEvent += value;
        remove => Impl.LoginEvent -= value;
    }

    public event EventHandler<LoginErrorEventArgs>? LoginErrorEvent
    {
        add => Impl.LoginErrorEvent += value;
        remove => Impl.LoginErrorEvent -= value;
    }

    public event EventHandler? LogoutEvent
    {
        add => Impl.LogoutEvent += value;
        remove => Impl.LogoutEvent -= value;
    }

    public int GameProtocolVersion => Impl.GameProtocolVersion;

    /// <summary>
    /// Asked anew at each read, so two reads in a row can differ when the connection drops between
    /// them.
    /// </summary>
    public bool Connected => Impl.Connected;

    public bool Authenticated => Impl.Authenticated;

    /// <summary>The local player, or null when nobody is logged in.</summary>
    public User? MySelf => Impl.MySelf;

    public GameManager? GameManager => Impl.GameManager;

    public LeaderboardManager? LeaderboardManager => Impl.LeaderboardManager;

    public MatchHistoryManager? MatchHistoryManager => Impl.MatchHistoryManager;

    public StatisticsManager? StatisticsManager => Impl.StatisticsManager;

    internal BuddyManager? BuddyManager => Impl.BuddyManager;

    internal IQuilloImpl Impl { get; }

    /// <summary>
    /// Passes null through, so a back-end can wrap a missing session without a check; the attribute
    /// tells the compiler that a non-null argument gives a non-null result.
    /// </summary>
    [return: NotNullIfNotNull(nameof(impl))]
    internal static Quillo? Create(IQuilloImpl? impl) => impl is null ? null : new Quillo(impl);

    /// <summary>The version of the native library behind the SDK.</summary>
    public static string Version => QuilloImpl.Version;

    public override string? ToString() => Impl.ToString();
}
