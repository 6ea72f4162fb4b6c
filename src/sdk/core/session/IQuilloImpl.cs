/*
 * Sets out what a platform's session object supplies, so that the Quillo facade can forward its
 * events and instance properties here.
 */
namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="QuilloSdk.Quillo"/>.</summary>
internal interface IQuilloImpl
{
    event EventHandler? ConnectionEvent;
    event EventHandler? ConnectionFailedEvent;
    event EventHandler? ConnectionLostEvent;
    event EventHandler? LoginEvent;
    event EventHandler<LoginErrorEventArgs>? LoginErrorEvent;
    event EventHandler? LogoutEvent;

    /// <summary>
    /// Assigned by the constructor of the facade, so when several are built over one implementation
    /// this holds the latest.
    /// </summary>
    Quillo? Quillo { get; set; }
    int GameProtocolVersion { get; }
    bool Connected { get; }
    bool Authenticated { get; }
    User? MySelf { get; }
    GameManager? GameManager { get; }
    LeaderboardManager? LeaderboardManager { get; }
    MatchHistoryManager? MatchHistoryManager { get; }
    StatisticsManager? StatisticsManager { get; }
    BuddyManager? BuddyManager { get; }
}
