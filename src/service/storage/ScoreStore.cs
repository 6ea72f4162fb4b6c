/*
 * Keeps a running total per leaderboard and account, and a log of matches per account and zone, in
 * SQL tables. Each new score is folded into its total by an upsert. Both ranking queries select
 * rank, account, profile and total in that order, because ReadStanding reads the columns by
 * position.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace QuilloService;

/// <summary>The tables of leaderboard totals and reported matches.</summary>
internal sealed class ScoreStore(Database database)
{
    /// <summary>Totals stop here, where one more score still fits in 64 bits.</summary>
    private const long MaxTotal = long.MaxValue - Limits.MaxScore;

    public void AddScore(string leaderboardId, int userId, long score) => database.Execute($"""
        INSERT INTO scores (leaderboard, account, total) VALUES ({leaderboardId}, {userId}, {score})
        ON CONFLICT DO UPDATE SET total = MIN(total + excluded.total, {MaxTotal})
        """);

    /// <summary>
    /// The cut to the leaders comes before the ranking, which holds because no row left out has a
    /// higher total. Totals of 50, 50 and 40 rank 1, 1 and 3; in a tie the lower account comes
    /// first.
    /// </summary>
    public List<Standing> Top(string leaderboardId, int count) => database.Query($"""
        SELECT RANK() OVER (ORDER BY total DESC), account, profile, total
        FROM (SELECT * FROM scores WHERE leaderboard = {leaderboardId} ORDER BY total DESC, account LIMIT {count})
        JOIN accounts ON id = account ORDER BY total DESC, account
        """, ReadStanding);

    /// <summary>
    /// One more than the number of higher totals, so that ties rank as they do in Top: 40 below two
    /// 50s is third.
    /// </summary>
    public Standing? StandingOf(string leaderboardId, int userId) => database.Query($"""
        SELECT 1 + (SELECT COUNT(*) FROM scores WHERE leaderboard = own.leaderboard AND total > own.total), account, profile, total
        FROM scores own JOIN accounts ON id = account WHERE leaderboard = {leaderboardId} AND account = {userId}
        """, ReadStanding).SingleOrDefault();

    /// <summary>
    /// The time is stored in whole seconds, so a fraction is lost.
    /// </summary>
    public void AddMatch(int userId, string zone, PastMatch match) => database.Execute($"""
        INSERT INTO matches (account, zone, time, outcome, score, opponents)
        VALUES ({userId}, {zone}, {match.Time.ToUnixTimeSeconds()}, {match.Outcome}, {match.Score},
                {JsonSerializer.Serialize(match.Opponents)})
        """);

    /// <summary>
    /// The latest are those inserted last, by id, whatever their times.
    /// </summary>
    public List<PastMatch> LatestMatches(int userId, string zone, int count) => database.Query(
        $"SELECT time, outcome, score, opponents FROM matches WHERE account = {userId} AND zone = {zone} ORDER BY id DESC LIMIT {count}",
        row => new PastMatch(
            DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(0)),
            (Outcome)row.GetInt32(1),
            row.GetInt64(2),
            JsonSerializer.Deserialize<string[]>(row.GetString(3))!));

    /// <summary>
    /// Aggregates without GROUP BY give one row even when no match fits, so Single finds three
    /// zeros.
    /// </summary>
    public Statistics CountMatches(int userId, string zone) => database.Query($"""
        SELECT COUNT(*) FILTER (WHERE outcome = {Outcome.Win}),
               COUNT(*) FILTER (WHERE outcome = {Outcome.Loss}),
               COUNT(*) FILTER (WHERE outcome = {Outcome.Tie})
        FROM matches WHERE account = {userId} AND zone = {zone}
        """, row => new Statistics(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2))).Single();

    private static Standing ReadStanding(SqliteDataReader row)
    {
        var profile = AccountStore.ReadProfile(row, 2);
        return new Standing(row.GetInt32(0), row.GetInt32(1), profile.DisplayName, profile.Avatar, row.GetInt64(3));
    }
}
