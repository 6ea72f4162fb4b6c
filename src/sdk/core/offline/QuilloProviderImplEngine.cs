/*
 * Stands in for the provider when offline: subscriptions are dropped, and the calls that would
 * show a screen return at once without effect.
 */
namespace QuilloSdk;

/// <summary>The offline provider: it has no screens and never raises an event.</summary>
internal class QuilloProviderImplEngine : IQuilloProviderImpl
{
    public event EventHandler<GameCreateEventArgs>? GameCreateEvent { add { } remove { } }
    public event EventHandler<GameJoinEventArgs>? GameJoinEvent { add { } remove { } }

    public QuilloProvider? Owner { get; set; }
    public EventLoopHandler? EventLoopHandler { get; set; }

    /// <summary>
    /// Each call starts from a new offline session, so state set on an earlier one isn't carried
    /// over. A derived provider can override this.
    /// </summary>
    public virtual Quillo GetQuillo() => Quillo.Create(QuilloImplEngine.Create());

    public void ShowUserProfile() { }
    public void ShowMatchMakingCreateAndJoinLobby(GameSettings gameSettings, IList<int?>? inviteesIds) { }
    public void ShowMatchMakingJoinLobby(int lobbyRoomId, string? lobbyRoomPassword) { }
    public void ShowLeaderboard(string leaderboardIdentifier) { }
    public void ShowMatchHistory() { }
    public void ShowPlayers() { }
}
