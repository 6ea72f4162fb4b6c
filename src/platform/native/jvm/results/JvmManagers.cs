/*
 * Turns score, match and statistics requests into objects that a JVM caller can listen to. The
 * methods start the request on the client and wrap the operation in a JvmPendingResult, which
 * reports the end through the callback thread.
 */
namespace QuilloNative.Jvm;

/// <summary>Submits scores.</summary>
internal sealed class JvmLeaderboardManager(QuilloClient client, CallbackThread callbacks)
{
    /// <summary>
    /// An end that comes before a listener is set is not lost: JvmPendingResult reports it when the
    /// listener arrives.
    /// </summary>
    public JvmPendingResult SubmitScore(string? identifier, long score) => new(client.SubmitScore(identifier, score), callbacks);

    public override string ToString() => "LeaderboardManager";
}

/// <summary>Records matches.</summary>
internal sealed class JvmMatchHistoryManager(QuilloClient client, CallbackThread callbacks)
{
    public JvmPendingResult ReportMatch(bool winner, long score) => new(client.ReportMatch(winner, score), callbacks);

    public override string ToString() => "MatchHistoryManager";
}

/// <summary>Fetches the player's wins, losses and ties.</summary>
internal sealed class JvmStatisticsManager(QuilloClient client, CallbackThread callbacks)
{
    public JvmPendingResult GetMyStatistics() => new(client.GetStatistics(), callbacks);

    public override string ToString() => "StatisticsManager";
}
