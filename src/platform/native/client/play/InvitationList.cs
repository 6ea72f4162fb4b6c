namespace QuilloNative;

/// <summary>
/// Inviting, and being invited. Neither opens a lobby: the game is told, clears its own screens away, and then asks
/// for the match-making screen.
/// </summary>
public sealed class InvitationList
{
    private readonly QuilloClient client;

    internal InvitationList(QuilloClient client) => this.client = client;

    /// <summary>The player wants a game with these users. The screens have closed.</summary>
    public event Action<IReadOnlyList<int>>? GameCreate;

    /// <summary>The player has accepted an invitation to the lobby with this id and password. The screens have closed.</summary>
    public event Action<int, string>? GameJoin;

    /// <summary>The invitations that await an answer, oldest first.</summary>
    public IReadOnlyList<Invitation> Open { get; private set; } = [];

    public void Invite(params IEnumerable<int> userIds)
    {
        int[] ids = [.. userIds];
        client.Screens.Close();
        client.Raise(() => GameCreate?.Invoke(ids));
    }

    public void Accept(Invitation invitation)
    {
        Drop(invitation.LobbyId);
        client.Screens.Close();
        client.Raise(() => GameJoin?.Invoke(invitation.LobbyId, invitation.Password));
    }

    public void Decline(Invitation invitation)
    {
        Drop(invitation.LobbyId);
        client.Tell(new DeclineInvitation(invitation.LobbyId));
    }

    internal void Add(Invitation invitation) => Open = [.. Open, invitation];

    internal void Drop(int lobbyId) => Open = [.. Open.Where(invitation => invitation.LobbyId != lobbyId)];

    internal void Clear() => Open = [];
}
