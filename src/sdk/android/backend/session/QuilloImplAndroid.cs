/*
 * Reads the session's state and managers from a JVM object held by a global reference. Instance
 * members go through Get, which lends the JVM object to a function and returns its result; no
 * value read is stored here, so each access asks the JVM again. The user and manager properties
 * wrap the returned reference in a peer and then in a facade, passing on this session's event loop
 * handler.
 */
namespace QuilloSdk.Android;

/// <summary>The JVM library's central object: the session's state, and the way to its managers.</summary>
internal sealed partial class QuilloImplAndroid(Sdk.Quillo obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.Quillo>(obj.CreateGlobalRef(), eventLoopHandler), IQuilloImpl
{
    public static string Version
    {
        // A static getter has no peer to lend a handle, so it opens its own frame; the version is
        // fetched before that frame is disposed.
        get
        {
            using var frame = LocalFrame.Open();
            return Sdk.QuilloSync.GetVersion()!;
        }
    }

    public Quillo? Quillo { get; set; }

    public int GameProtocolVersion => Get(Sdk.QuilloSync.GetGameProtocolVersion);

    public bool Connected => Get(Sdk.QuilloSync.IsConnected);

    public bool Authenticated => Get(Sdk.QuilloSync.IsAuthenticated);

    public User? MySelf => Get(quillo => User.Create(UserImplAndroid.Create(Sdk.QuilloSync.GetMySelf(quillo), EventLoopHandler)));

    public GameManager? GameManager => Get(quillo => GameManager.Create(
        GameManagerImplAndroid.Create(Sdk.QuilloSync.GetGameManager(quillo), EventLoopHandler)));

    public LeaderboardManager? LeaderboardManager => Get(quillo => LeaderboardManager.Create(
        LeaderboardManagerImplAndroid.Create(Sdk.QuilloSync.GetLeaderboardManager(quillo), EventLoopHandler)));

    public MatchHistoryManager? MatchHistoryManager => Get(quillo => MatchHistoryManager.Create(
        MatchHistoryManagerImplAndroid.Create(Sdk.QuilloSync.GetMatchHistoryManager(quillo), EventLoopHandler)));

    public StatisticsManager? StatisticsManager => Get(quillo => StatisticsManager.Create(
        StatisticsManagerImplAndroid.Create(Sdk.QuilloSync.GetStatisticsManager(quillo), EventLoopHandler)));

    public BuddyManager? BuddyManager => Get(quillo => BuddyManager.Create(
        BuddyManagerImplAndroid.Create(Sdk.QuilloSync.GetBuddyManager(quillo), EventLoopHandler)));

    /// <summary>
    /// Checks for the JVM's null before the constructor runs, because the base call takes a global
    /// reference at once.
    /// </summary>
    public static QuilloImplAndroid? Create(Sdk.Quillo obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    public override string? ToString() => Get(Sdk.QuilloSync.ToString);
}
