/*
 * Sets out what a platform supplies behind QuilloProvider: the lobby events, the session and the
 * service's screens.
 */
namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="QuilloProvider"/>.</summary>
internal interface IQuilloProviderImpl
{
    event EventHandler<GameCreateEventArgs>? GameCreateEvent;
    event EventHandler<GameJoinEventArgs>? GameJoinEvent;

    /// <summary>
    /// The QuilloProvider constructor assigns this and then the event loop handler, so both can be
    /// null before that.
    /// </summary>
    QuilloProvider? Owner { get; set; }
    EventLoopHandler? EventLoopHandler { get; set; }

    Quillo GetQuillo();
    void ShowUserProfile();
    void ShowMatchMakingCreateAndJoinLobby(GameSettings gameSettings, IList<int?>? inviteesIds);
    void ShowMatchMakingJoinLobby(int lobbyRoomId, string? lobbyRoomPassword);
    void ShowLeaderboard(string leaderboardIdentifier);
    void ShowMatchHistory();
    void ShowPlayers();
}
