namespace QuilloService;

/// <summary>Leaderboards, match history and statistics. Each game, known by its zone, has a history of its own.</summary>
internal sealed class Scores(ScoreStore store)
{
    private const long TieScore = 1;
    private const int LeaderboardLength = 50;
    private const int HistoryLength = 50;

    private static readonly HashSet<string> leaderboards =
    [
        "6824A67C-7A01-4B98-B04D-BC9EC44C2E2C", // Zorvik
        "5624F72C-5AEE-4D17-95F3-F5944E9FE284", // the tic-tac-toe sample
        "F442CE7F-C11D-43D3-9819-444399259723", // the tester sample
    ];

    public void Submit(Player player, string leaderboardId, long score) =>
        store.AddScore(Known(leaderboardId), player.Id, Checked(score));

    public void Report(Player player, bool winner, long score)
    {
        // A report has no word for a tie; every game gives one the same score.
        var outcome = winner ? Outcome.Win : score == TieScore ? Outcome.Tie : Outcome.Loss;
        var opponents = (player.Room?.Founders ?? []).Except([player]).Select(other => other.Account.Profile.DisplayName);
        var match = new PastMatch(DateTimeOffset.UtcNow, outcome, Checked(score), [.. opponents]);
        store.AddMatch(player.Id, player.Session.Game.Zone, match);
    }

    public Statistics StatisticsOf(Player player) => store.CountMatches(player.Id, player.Session.Game.Zone);

    public History HistoryOf(Player player) => new([.. store.LatestMatches(player.Id, player.Session.Game.Zone, HistoryLength)]);

    public Leaderboard LeaderboardFor(Player player, string leaderboardId) =>
        new([.. store.Top(Known(leaderboardId), LeaderboardLength)], store.StandingOf(leaderboardId, player.Id));

    private static string Known(string leaderboardId) =>
        leaderboards.Contains(leaderboardId) ? leaderboardId : throw new RefusedException(Refusal.UnknownLeaderboard);

    private static long Checked(long score) =>
        score is >= 0 and <= Limits.MaxScore ? score : throw new RefusedException(Refusal.ValueOutOfSet);
}
