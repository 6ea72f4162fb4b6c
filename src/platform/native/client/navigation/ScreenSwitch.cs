namespace QuilloNative;

/// <summary>Which of the library's screens is open: one at most. It needs no window, so scripts match-make through it too.</summary>
public sealed class ScreenSwitch
{
    private readonly QuilloClient client;
    private int lastTicket;
    private bool closeRequested;

    internal ScreenSwitch(QuilloClient client) => this.client = client;

    public LibraryScreen? Current { get; private set; }

    /// <summary>The search for a game, while the match-making screen is open.</summary>
    public MatchSearch? Search => (Current as MatchMakingScreen)?.Search;

    public void ShowUserProfile() => Show(new ProfileScreen());

    public void ShowPlayers() => Show(new PlayersScreen());

    public void ShowLeaderboard(string? leaderboardId) => Show(new LeaderboardScreen(leaderboardId));

    public void ShowMatchHistory() => Show(new HistoryScreen());

    /// <summary>Looks for a game of this size, keeping seats for the invitees; anyone may take the rest.</summary>
    public void ShowMatchMakingCreateAndJoinLobby(int players, IEnumerable<int?>? inviteeIds = null) =>
        ShowSearch(new OpenLobby(++lastTicket, players, [.. (inviteeIds ?? []).OfType<int>()]));

    public void ShowMatchMakingJoinLobby(int lobbyId, string? password) =>
        ShowSearch(new JoinLobby(++lastTicket, lobbyId, password ?? ""));

    /// <summary>Closes the open screen. Closing match-making gives up the seat.</summary>
    public void Close() => Show(null);

    /// <summary>Like <see cref="Close"/>, from any thread: it acts at the next pump, and spares a screen opened since.</summary>
    public void CloseAll() => Volatile.Write(ref closeRequested, true);

    internal void Settle()
    {
        if (Volatile.Read(ref closeRequested))
            Close();
    }

    /// <summary>Closes match-making without giving up the seat, which is now in a room.</summary>
    internal void CloseForGame() => Current = null;

    private void ShowSearch(Request request) => Show(new MatchMakingScreen(new MatchSearch(client, lastTicket, request)));

    private void Show(LibraryScreen? screen)
    {
        Volatile.Write(ref closeRequested, false);
        Search?.Abandon();
        Current = screen;
    }
}
