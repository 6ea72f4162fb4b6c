namespace QuilloSdk;

// The service's own screens, which the native library opens over the game.
public sealed partial class QuilloProvider
{
    /// <summary>Also where the player logs in: the SDK has no login call of its own.</summary>
    public void ShowUserProfile() => Impl.ShowUserProfile();

    public void ShowMatchMakingCreateAndJoinLobby(GameSettings gameSettings, IList<int?>? inviteesIds) =>
        Impl.ShowMatchMakingCreateAndJoinLobby(gameSettings, inviteesIds);

    public void ShowMatchMakingJoinLobby(int lobbyRoomId, string? lobbyRoomPassword) =>
        Impl.ShowMatchMakingJoinLobby(lobbyRoomId, lobbyRoomPassword);

    public void ShowLeaderboard(string leaderboardIdentifier) => Impl.ShowLeaderboard(leaderboardIdentifier);

    public void ShowMatchHistory() => Impl.ShowMatchHistory();

    public void ShowPlayers() => Impl.ShowPlayers();
}
