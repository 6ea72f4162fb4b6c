using static QuilloService.RefusedException;

namespace QuilloService;

/// <summary>
/// Leaderboards, match history and statistics. Each game, known by its zone, has a history of its own. A result counts
/// only from a player who sat at a match when it got under way, once per player and match.
/// </summary>
internal sealed class Scores(ScoreStore store)
{
    private const long TieScore = 1;
    private const int LeaderboardLength = 50;
    private const int HistoryLength = 50;

    /// <summary>Each leaderboard, with the most that one match of its game can score.</summary>
    private static readonly Dictionary<string, long> leaderboards = new()
    {
        ["6824A67C-7A01-4B98-B04D-BC9EC44C2E2C"] = 3, // Zorvik: a win
        ["5624F72C-5AEE-4D17-95F3-F5944E9FE284"] = 3, // the tic-tac-toe sample: a win
        ["F442CE7F-C11D-43D3-9819-444399259723"] = 3, // the tester sample: a win
    };

    public void Submit(Player player, string leaderboardId, long score)
    {
        Unless(score >= 0 && score <= MostFor(leaderboardId), Refusal.ValueOutOfSet);
        var match = Uncounted(player, match => match.Scored);
        store.AddScore(leaderboardId, player.Id, score);
        match.Scored.Add(player.Id);
    }

    public void Report(Player player, bool winner, long score)
    {
        Unless(score is >= 0 and <= Limits.MaxScore, Refusal.ValueOutOfSet);
        var match = Uncounted(player, match => match.Reported);

        // A report has no word for a tie; every game gives one the same score.
        var outcome = winner ? Outcome.Win : score == TieScore ? Outcome.Tie : Outcome.Loss;
        var opponents = match.Seated.Where(account => account.Id != player.Id).Select(account => account.Profile.DisplayName);
        store.AddMatch(player.Id, player.Session.Game.Zone, new PastMatch(DateTimeOffset.UtcNow, outcome, score, [.. opponents]));
        match.Reported.Add(player.Id);
    }

    public Statistics StatisticsOf(Player player) => store.CountMatches(player.Id, player.Session.Game.Zone);

    public History HistoryOf(Player player) => new([.. store.LatestMatches(player.Id, player.Session.Game.Zone, HistoryLength)]);

    public Leaderboard LeaderboardFor(Player player, string leaderboardId)
    {
        MostFor(leaderboardId);
        return new([.. store.Top(leaderboardId, LeaderboardLength)], store.StandingOf(leaderboardId, player.Id));
    }

    private static long MostFor(string leaderboardId) =>
        leaderboards.TryGetValue(leaderboardId, out var most) ? most : throw new RefusedException(Refusal.UnknownLeaderboard);

    /// <summary>The match that a result of the player's belongs to, if it may take one more of this kind.</summary>
    private static Match Uncounted(Player player, Func<Match, HashSet<int>> counted)
    {
        var match = player.Match;
        Unless(match is not null && match.BeganWith(player.Id), Refusal.NoMatchPlayed);
        Unless(!counted(match).Contains(player.Id), Refusal.AlreadyReported);
        return match;
    }
}
