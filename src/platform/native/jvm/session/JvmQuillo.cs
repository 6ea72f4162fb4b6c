/*
 * Ties the client's session to JVM objects. The constructor builds the managers for games, buddies
 * and results around one client, then forwards connection and sign-in events to two listener lists
 * through the callback thread. Connection state, settings and the signed-in user are read from the
 * client on demand.
 */
namespace QuilloNative.Jvm;

/// <summary>The session with the service.</summary>
internal sealed class JvmQuillo
{
    private readonly QuilloClient client;
    private readonly Skins skins;

    public JvmQuillo(QuilloClient client, Skins skins)
    {
        (this.client, this.skins) = (client, skins);
        var callbacks = skins.Callbacks;
        // The same Skins goes to the managers that hand out rooms and buddies, so a mirror reached
        // by two routes gives one object, with the listeners already added to it.
        GameManager = new JvmGameManager(client, skins);
        BuddyManager = new JvmBuddyManager(client.Buddies, skins);
        LeaderboardManager = new JvmLeaderboardManager(client, callbacks);
        MatchHistoryManager = new JvmMatchHistoryManager(client, callbacks);
        StatisticsManager = new JvmStatisticsManager(client, callbacks);

        client.Connection += () => callbacks.Raise(ConnectionListeners, "onConnection", this);
        client.ConnectionFailed += () => callbacks.Raise(ConnectionListeners, "onConnectionFailed", this);
        client.ConnectionLost += () => callbacks.Raise(ConnectionListeners, "onConnectionLost", this);
        client.Login += () => callbacks.Raise(AuthenticationListeners, "onLogin", this);
        client.LoginError += error => callbacks.Raise(AuthenticationListeners, "onLoginError", this, error);
        client.Logout += () => callbacks.Raise(AuthenticationListeners, "onLogout", this);
    }

    public static string Version => QuilloClient.Version;

    public ListenerList ConnectionListeners { get; } = new();
    public ListenerList AuthenticationListeners { get; } = new();

    public JvmGameManager GameManager { get; }
    public JvmBuddyManager BuddyManager { get; }
    public JvmLeaderboardManager LeaderboardManager { get; }
    public JvmMatchHistoryManager MatchHistoryManager { get; }
    public JvmStatisticsManager StatisticsManager { get; }

    public int GameProtocolVersion => client.Settings.GameProtocolVersion;
    public bool Connected => client.Connected;
    public bool Authenticated => client.Authenticated;
    /// <summary>
    /// Null when the client has no player to show, since Skins.Of turns a null mirror into null.
    /// </summary>
    public JvmUser? MySelf => skins.Of(client.MySelf);

    public override string ToString() => $"Quillo (connected: {Connected}, signed in: {Authenticated})";
}
