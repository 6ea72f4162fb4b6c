using static QuilloService.RefusedException;

namespace QuilloService;

/// <summary>
/// Match-making. Every search opens a lobby of its own; lobbies of one game and size merge whenever they fit into
/// each other, and a full one becomes a room. So friends stay together and strangers fill the seats beside them.
/// </summary>
internal sealed class Lobbies(Gate gate, BuddyLists buddies, ServiceOptions options)
{
    private readonly List<Lobby> open = [];
    private int lastId;

    public void Open(Player host, OpenLobby request)
    {
        Unless(request.Players is >= Limits.MinPlayers and <= Limits.MaxPlayers, Refusal.ValueOutOfSet);
        Unless(request.InviteeIds.Length <= Limits.MaxBuddies, Refusal.ValueTooLong);
        var guests = request.InviteeIds.Distinct().Where(id => id != host.Id).Select(id => buddies.FindInvitable(host, id)).ToList();
        BeginSearch(host, request.Ticket);

        var lobby = new Lobby(++lastId, host.Session.Game, request.Players);
        open.Add(lobby);
        lobby.Seat(host);

        foreach (var guest in guests.OfType<Player>().Take(lobby.FreeSeats))
            lobby.Invite(guest, buddies.Show(host, guest));
        if (lobby.Invited.Count > 0)
            gate.After(options.InvitationTimeout, () => StopWaiting(lobby));

        Settle(lobby);
    }

    public void Join(Player guest, JoinLobby request)
    {
        BeginSearch(guest, request.Ticket);
        var lobby = Find(request.LobbyId);
        Unless(lobby is not null && lobby.Game == guest.Session.Game, Refusal.LobbyGone);
        Unless(lobby.Accepts(request.Password), Refusal.WrongLobbyPassword);
        Unless(lobby.FreeSeats > 0 || lobby.Invited.Contains(guest), Refusal.LobbyFull);
        lobby.Seat(guest);
        Settle(lobby);
    }

    public void Decline(Player guest, int lobbyId)
    {
        if (Find(lobbyId) is { } lobby && lobby.Withdraw(guest))
            Settle(lobby);
    }

    /// <summary>Takes the player out of their lobby or room, if they are in one.</summary>
    public void Leave(Player player)
    {
        player.Room?.Remove(player);
        if (player.Lobby is { } lobby)
        {
            lobby.Unseat(player);
            Settle(lobby);
        }
    }

    /// <summary>For a player who is going away: also frees the seats kept for them.</summary>
    public void Forget(Player player)
    {
        Leave(player);
        while (open.Find(lobby => lobby.Invited.Contains(player)) is { } waiting)
            Decline(player, waiting.Id);
    }

    private Lobby? Find(int id) => open.Find(lobby => lobby.Id == id);

    private void BeginSearch(Player player, int ticket)
    {
        Unless(player.Room is null, Refusal.StillInRoom);
        Leave(player);
        player.Ticket = ticket;
    }

    private void StopWaiting(Lobby lobby)
    {
        if (lobby.Invited.Count == 0)
            return;

        lobby.WithdrawAll();
        Settle(lobby);
    }

    /// <summary>Draws the consequences of a change to a lobby: it closes, merges, starts or tells its players.</summary>
    private void Settle(Lobby lobby)
    {
        if (lobby.Seated.Count == 0)
        {
            lobby.WithdrawAll();
            open.Remove(lobby);
            return;
        }

        while (open.Find(other => other.CanAbsorb(lobby) || lobby.CanAbsorb(other)) is { } partner)
            lobby = partner.CanAbsorb(lobby) ? Merge(lobby, into: partner) : Merge(partner, into: lobby);

        if (lobby.Seated.Count == lobby.Size)
            Start(lobby);
        else
            lobby.Announce(buddies);
    }

    private Lobby Merge(Lobby absorbed, Lobby into)
    {
        open.Remove(absorbed);
        foreach (var player in absorbed.Seated)
            into.Seat(player);
        return into;
    }

    private void Start(Lobby lobby)
    {
        open.Remove(lobby);
        var room = new Room(++lastId, lobby.Seated);
        room.Start(buddies);
        gate.After(options.LoadTimeout, room.PutOutUnloaded);
    }
}
