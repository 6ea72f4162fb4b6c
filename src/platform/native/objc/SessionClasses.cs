/*
 * Registers the session class over QuilloClient and the manager classes reached from it. Its
 * getters read the client's current state, and its two listener groups turn client events into
 * selectors. Most managers are thin records around the client, so their methods only forward to
 * it; the buddy manager is the client's own list.
 */
namespace QuilloNative.ObjectiveC;

/// <summary>The session, and the managers that it hands out.</summary>
internal static class SessionClasses
{
    public static void Define(ManagedRuntime runtime)
    {
        // Each read of the game, leaderboard, match history or statistics manager makes a new
        // object. That costs nothing in behaviour, because the state stays in the client.
        runtime.Define<QuilloClient>("QLQuillo")
            .ClassMethod("version", () => QuilloClient.Version)
            .Getter("gameProtocolVersion", client => client.Settings.GameProtocolVersion)
            .Getter("connected", client => client.Connected)
            .Getter("authenticated", client => client.Authenticated)
            .Getter("mySelf", client => client.MySelf)
            .Getter("buddyManager", client => client.Buddies)
            .Getter("gameManager", client => new GameManager(client))
            .Getter("leaderboardManager", client => new LeaderboardManager(client))
            .Getter("matchHistoryManager", client => new MatchHistoryManager(client))
            .Getter("statisticsManager", client => new StatisticsManager(client))
            .Listeners("Connection", (client, listeners) =>
            {
                // Selectors are plain strings that the compiler does not check, so they must match
                // the listener's methods letter for letter.
                client.Connection += () => listeners.Send("quilloDidConnect:", client);
                client.ConnectionFailed += () => listeners.Send("quilloDidFailedToConnect:", client);
                client.ConnectionLost += () => listeners.Send("quilloDidLostConnection:", client);
            })
            .Listeners("Authentication", (client, listeners) =>
            {
                client.Login += () => listeners.Send("quilloDidLogIn:", client);
                // The only event in this group that carries a value: the error follows the client
                // as the second argument.
                client.LoginError += error => listeners.Send("quilloDidFailToLogIn:error:", client, error);
                client.Logout += () => listeners.Send("quilloDidLogOut:", client);
            });

        // Here cancel means leaving the client's room, and gameRoom is looked up at each read, so
        // a manager kept by the caller still sees a later room.
        runtime.Define<GameManager>("QLGameManager")
            .Getter("gameRoom", manager => manager.Client.Room)
            .Method("cancel", (GameManager manager) => manager.Client.LeaveRoom());

        runtime.Define<LeaderboardManager>("QLLeaderboardManager").Method("submitScoreToLeaderboardWithIdentifier:score:",
            (LeaderboardManager manager, string? id, long score) => manager.Client.SubmitScore(id, score));

        runtime.Define<MatchHistoryManager>("QLMatchHistoryManager").Method("reportMatchWithWinner:score:",
            (MatchHistoryManager manager, bool winner, long score) => manager.Client.ReportMatch(winner, score));

        runtime.Define<StatisticsManager>("QLStatisticsManager").Getter("myStatistics", manager => manager.Client.GetStatistics());
    }

    /// <summary>
    /// As records, two managers of the same client compare equal although they are separate
    /// objects.
    /// </summary>
    private sealed record GameManager(QuilloClient Client);

    private sealed record LeaderboardManager(QuilloClient Client);

    private sealed record MatchHistoryManager(QuilloClient Client);

    private sealed record StatisticsManager(QuilloClient Client);
}
