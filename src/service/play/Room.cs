using static QuilloService.RefusedException;

namespace QuilloService;

/// <summary>A running game. The service does not read its messages; it stamps and forwards them.</summary>
/// <param name="founders">In the order that every client is given. The first, who has waited longest, starts.</param>
internal sealed class Room(int id, IReadOnlyList<Player> founders)
{
    private readonly List<Player> members = [.. founders];

    // A game listens for departures only once it has loaded, so until then they are held back here.
    private readonly Dictionary<Player, List<Notice>> loading = founders.ToDictionary(player => player, _ => new List<Notice>());

    private RoomState state = RoomState.WaitingForPlayersReady;

    public Match Match { get; } = new([.. founders.Select(player => player.Account)]);

    public int Id => id;

    /// <summary>Everyone who was there at the start.</summary>
    public IReadOnlyList<Player> Founders => founders;

    public IReadOnlyList<Player> Members => members;

    public void Start(BuddyLists buddies)
    {
        foreach (var viewer in members)
        {
            (viewer.Lobby, viewer.Room, viewer.Match) = (null, this, Match);
            viewer.Tell(new RoomStarted(viewer.Ticket, id, [.. members.Select(player => buddies.Show(player, viewer))], members[0].Id));
        }
    }

    public void MarkLoaded(Player player)
    {
        if (!loading.Remove(player, out var held))
            return;

        members.ForEach(member => member.Tell(new UserLoaded(id, player.Id)));
        held.ForEach(player.Tell);
        UpdateState();
    }

    public void Forward(Player sender, Envelope[] messages)
    {
        Unless(messages.Length <= Limits.MaxRelayMessages && messages.All(message => message is not null), Refusal.InvalidRequest);
        Unless(messages.All(message => message.Payload.Length <= Limits.MaxMessageBytes), Refusal.MessageTooLarge);

        foreach (var (payload, recipientIds) in messages)
        {
            var message = new Message(id, sender.Id, payload);
            foreach (var member in members.Where(member => recipientIds?.Contains(member.Id) ?? member != sender))
            {
                member.Tell(message);
                // Only a message between players at an open table can be a move; one to oneself, to a game that has not
                // loaded or after the end is none.
                if (member != sender && !loading.ContainsKey(member) && state != RoomState.Finished)
                    Match.Begin(members);
            }
        }
    }

    public void Remove(Player player)
    {
        members.Remove(player);
        loading.Remove(player);
        player.Room = null;
        TellOnceLoaded(new UserLeft(id, player.Id));
        UpdateState();
    }

    /// <summary>Hangs up on those who have not loaded. Their games take that as any lost connection, and reconnect.</summary>
    public void PutOutUnloaded()
    {
        foreach (var player in loading.Keys)
            player.Session.Close();
    }

    private void UpdateState()
    {
        var next = members.Count < Limits.MinPlayers ? RoomState.Finished
            : loading.Count == 0 ? RoomState.Playing
            : RoomState.WaitingForPlayersReady;
        if (next == state)
            return;

        state = next;
        if (state == RoomState.Playing)
            Match.Begin(members);
        TellOnceLoaded(new RoomStateChanged(id, state));
    }

    private void TellOnceLoaded(Notice notice)
    {
        foreach (var member in members)
        {
            if (loading.TryGetValue(member, out var held))
                held.Add(notice);
            else
                member.Tell(notice);
        }
    }
}
