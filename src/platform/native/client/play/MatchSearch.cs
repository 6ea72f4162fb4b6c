namespace QuilloNative;

public enum SearchPhase
{
    /// <summary>There is no service yet, or nobody is signed in. The search goes on by itself once there is.</summary>
    WaitingForSignIn,

    /// <summary>The previous game has yet to report its result and leave its room.</summary>
    WaitingForOldRoom,

    InLobby,

    Failed,
}

/// <summary>The search for a game behind the match-making screen. It lasts as long as that screen is open.</summary>
public sealed class MatchSearch
{
    /// <summary>A game that stays in its room for longer than this is stuck, and must not keep the player from the next.</summary>
    public static readonly TimeSpan OldRoomPatience = TimeSpan.FromSeconds(15);

    private readonly QuilloClient client;
    private readonly Request request;
    private readonly long begunAt;

    internal MatchSearch(QuilloClient client, int ticket, Request request)
    {
        (this.client, Ticket, this.request) = (client, ticket, request);
        begunAt = client.Settings.Time.GetTimestamp();
    }

    public SearchPhase Phase { get; private set; }

    /// <summary>The size of the game; 0 until the service has seated the player.</summary>
    public int Players { get; private set; }

    public IReadOnlyList<UserMirror> Seated { get; private set; } = [];

    /// <summary>Those for whom a seat is being kept, as far as the player may see that they are online.</summary>
    public IReadOnlyList<UserMirror> Invited { get; private set; } = [];

    /// <summary>The seats kept for invited players whom the player may not see online, and so may not know of.</summary>
    public int OthersInvited { get; private set; }

    public ServiceError? Error { get; private set; }

    internal int Ticket { get; }

    internal void Advance()
    {
        if (Phase is SearchPhase.InLobby or SearchPhase.Failed || !client.Authenticated)
            return;

        if (client.Room is not null && client.Settings.Time.GetElapsedTime(begunAt) < OldRoomPatience)
        {
            Phase = SearchPhase.WaitingForOldRoom;
            return;
        }

        client.LeaveRoom();
        Phase = SearchPhase.InLobby;
        client.Ask(request, error =>
        {
            if (error is { Reason: not (Refusal.NotConnected or Refusal.NotSignedIn) })
                (Phase, Error) = (SearchPhase.Failed, error);
        });
    }

    internal void Update(LobbyChanged lobby) => (Players, Seated, Invited, OthersInvited) =
        (lobby.Players, client.Users.Merge(lobby.Seated), client.Users.Merge(lobby.Invited), lobby.OthersInvited);

    /// <summary>The session is gone, and the seat with it.</summary>
    internal void Restart() =>
        (Phase, Players, Seated, Invited, OthersInvited, Error) = (SearchPhase.WaitingForSignIn, 0, [], [], 0, null);

    internal void Abandon()
    {
        if (Phase == SearchPhase.InLobby)
            client.Tell(new Leave());
    }
}
