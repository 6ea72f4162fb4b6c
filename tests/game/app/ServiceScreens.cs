/*
 * A game session runs on an offline backend whose provider is this object, so calls for the
 * service's screens end up as short texts in Shown. In the other direction, AcceptInvitation and
 * Invite raise the events by which the service tells the game of a lobby to join or create.
 */
using QuilloSdk;

namespace Zorvik.Tests;

/// <summary>The offline SDK with a provider that notes which of the service's screens are asked for, and can invite.</summary>
internal sealed class ServiceScreens : QuilloProviderImplEngine, IQuilloProviderImpl, IDisposable
{
    public ServiceScreens() => Session = new GameSession(seed: 1, installBackend: () => Backend.Register(new Offline(this)));

    /// <summary>
    /// The members marked new hide those of the base class, and naming the interface again in the
    /// class header makes calls through it arrive here.
    /// </summary>
    public new event EventHandler<GameCreateEventArgs>? GameCreateEvent;

    public new event EventHandler<GameJoinEventArgs>? GameJoinEvent;

    public GameSession Session { get; }

    public List<string> Shown { get; } = [];

    /// <summary>
    /// Throws if nothing has subscribed to the event, so the game must be listening first.
    /// </summary>
    public void AcceptInvitation(int lobby) => GameJoinEvent!(this, new GameJoinEventArgs { LobbyRoomId = lobby });

    public void Invite(int friend) => GameCreateEvent!(this, new GameCreateEventArgs { InviteesIds = [friend] });

    /// <summary>
    /// Single admits just one invitee, and without a list the entry is a bare "create".
    /// </summary>
    public new void ShowMatchMakingCreateAndJoinLobby(GameSettings gameSettings, IList<int?>? inviteesIds) =>
        Shown.Add($"create {inviteesIds?.Single()}".Trim());

    public new void ShowMatchMakingJoinLobby(int lobbyRoomId, string? lobbyRoomPassword) => Shown.Add($"join {lobbyRoomId}");

    public new void ShowPlayers() => Shown.Add("players");

    public void Dispose()
    {
        Backend.Register(new OfflineBackend());
        Session.Dispose();
    }

    private sealed class Offline(IQuilloProviderImpl provider) : OfflineBackend
    {
        internal override IQuilloProviderImpl Provider => provider;
    }
}
