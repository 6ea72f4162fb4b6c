namespace QuilloNative.Jvm;

/// <summary>The library's entry point: it starts the client, opens the screens, and passes on what they ask of the game.</summary>
internal sealed class JvmProvider
{
    private readonly ScreenSwitch screens;

    private JvmProvider(QuilloClient client, CallbackThread callbacks)
    {
        screens = client.Screens;
        Quillo = new JvmQuillo(client, new Skins(callbacks));
        client.Invitations.GameCreate += invitees => callbacks.Raise(GameCreateListeners, "onGameCreate", this, invitees);
        client.Invitations.GameJoin += (lobbyId, password) =>
            callbacks.Raise(GameJoinListeners, "onGameJoin", this, lobbyId, password);
    }

    public ListenerList GameCreateListeners { get; } = new();
    public ListenerList GameJoinListeners { get; } = new();
    public JvmQuillo Quillo { get; }

    public void ShowUserProfile() => screens.ShowUserProfile();

    public void ShowMatchMakingCreateAndJoinLobby(JvmGameSettings settings, IEnumerable<int?>? inviteeIds) =>
        screens.ShowMatchMakingCreateAndJoinLobby(settings.NumOfPlayers, inviteeIds);

    public void ShowMatchMakingJoinLobby(int lobbyRoomId, string? password) =>
        screens.ShowMatchMakingJoinLobby(lobbyRoomId, password);

    public void ShowLeaderboard(string? identifier) => screens.ShowLeaderboard(identifier);

    public void ShowMatchHistory() => screens.ShowMatchHistory();

    public void ShowPlayers() => screens.ShowPlayers();

    public void CloseScreens() => screens.CloseAll();

    /// <summary>The class's static side, of which each JVM has its own.</summary>
    public sealed class Companion
    {
        public JvmProvider? Instance { get; private set; }

        /// <param name="notificationIconName">Not used: an invitation is a prompt in the game's own window.</param>
        public void Initialize(string? address, int port, string? zoneName, int gameProtocolVersion, string? notificationIconName) =>
            Instance ??= new JvmProvider(ClientHost.Start(address, port, zoneName, gameProtocolVersion), CallbackThread.Start());
    }
}
