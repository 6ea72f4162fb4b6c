namespace QuilloService.Tests;

public sealed class ScoreTests(RunningService service) : IClassFixture<RunningService>, IDisposable
{
    private const string Board = "6824A67C-7A01-4B98-B04D-BC9EC44C2E2C";

    private readonly Crowd crowd = new(service);

    public void Dispose() => crowd.Dispose();

    [Fact]
    public void Scores_add_up_and_equal_totals_share_a_rank()
    {
        var players = crowd.Register(4);
        foreach (var (player, score) in new[] { (0, 1), (1, 3), (2, 3), (2, 3), (0, 5) })
            crowd.Succeed(players[player].SubmitScore(Board, score));

        var board = crowd.Succeed(players[1].GetLeaderboard(Board)).Value!;

        Assert.Equal(
            [(1, players[0].MySelf!.Id, 6L), (1, players[2].MySelf!.Id, 6L), (3, players[1].MySelf!.Id, 3L)],
            board.Top.Select(standing => (standing.Rank, standing.UserId, standing.Score)));
        Assert.Equal(board.Top[2], board.Own);
        Assert.Null(crowd.Succeed(players[3].GetLeaderboard(Board)).Value!.Own);
    }

    [Fact]
    public void History_and_statistics_agree_name_those_who_left_and_belong_to_one_game()
    {
        var players = crowd.Register(2);
        var me = players[0];
        crowd.Seat(players);
        players[1].LeaveRoom();
        crowd.Sync(players[1]);

        foreach (var (winner, score) in new[] { (true, 3), (true, 1), (false, 1), (false, 0) })
            me.ReportMatch(winner, score);

        var matches = crowd.Succeed(me.GetHistory()).Value!.Matches;
        Assert.Equal([Outcome.Loss, Outcome.Tie, Outcome.Win, Outcome.Win], matches.Select(match => match.Outcome));
        Assert.Equal([players[1].MySelf!.Name], matches[0].Opponents);
        Assert.Equal(new Statistics(Wins: 2, Losses: 1, Ties: 1), crowd.Succeed(me.GetStatistics()).Value);

        var inAnotherGame = crowd.Connect(crowd.Settings with { Zone = "another game" });
        inAnotherGame.SignIn(me.MySelf!.Name, Crowd.Password);
        Assert.Equal(new Statistics(0, 0, 0), crowd.Succeed(inAnotherGame.GetStatistics()).Value);
    }
}
