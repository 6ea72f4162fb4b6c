/*
 * Plays complete games between this process and child processes that run the same sample against
 * one service. Gather starts and registers the children and then this process's own session, and
 * Play takes them through search, loading, moves and records. Orders go out with Tell, and each
 * has one answer that must be taken with Hear before the next kind of answer can be read. Both
 * tests play twice with the same players, so the second records build on the first.
 */
using Zorvik.Children;
using Zorvik.Launcher;

namespace QuilloSamples.Tests;

/// <summary>Whole games between processes over the real service. This process plays too, and is the one that loads late.</summary>
public sealed class OnlineTests : IDisposable
{
    private const string Won = "Wins: 1, Losses: 0, Ties: 0, Score: 3";
    private const string Lost = "Wins: 0, Losses: 1, Ties: 0, Score: 0";

    private readonly RunningService service = new();
    private readonly List<ChildProcess<Order, string>> others = [];
    /// <summary>
    /// Gather sets this. Dispose allows for null because a test can fail before Gather gets that
    /// far.
    /// </summary>
    private SampleSession session = null!;

    public void Dispose()
    {
        others.ForEach(other => other.Dispose());
        service.Dispose();
        session?.Dispose();
    }

    [Fact]
    public void TicTacToeIsWonAndThenTied()
    {
        Gather(Sample.TicTacToe, BackendKind.Android);

        var (result, records) = Play(meStarts: false, Moves.FirstFree, Moves.FirstFree);
        // Either side may win, so the expected records follow from the name in the result.
        Assert.Matches(@"^(late|other1) \(X\) wins!$", result);
        Assert.Equal(result.StartsWith("late") ? [Won, Lost] : [Lost, Won], records);

        (result, records) = Play(meStarts: true, Moves.Tie, Moves.Tie);
        Assert.Equal("Tie", result);
        // A tie adds one point to each side, so the loser goes from 0 to 1 and the winner from 3
        // to 4. Sorting makes the check independent of who won the first game.
        Assert.Equal(["Wins: 0, Losses: 1, Ties: 1, Score: 1", "Wins: 1, Losses: 0, Ties: 1, Score: 4"], records.Order());
    }

    [Fact]
    public void TesterIsWonAndThenQuitWithoutAWinner()
    {
        Gather(Sample.Tester, BackendKind.Android, BackendKind.Ios, BackendKind.Android);

        var (result, records) = Play(meStarts: true, Moves.Plod, Moves.Plod);
        Assert.Equal("late wins!", result);
        Assert.Equal([Won, Lost, Lost, Lost], records);

        // A quitter reports nothing, and for the others it is a game without points.
        (result, records) = Play(meStarts: false, [GameUIQuit], Moves.Plod);
        Assert.Equal("late left the game.", result);
        // The record of the quitter stays as it was, while the three others go from one loss to
        // two.
        Assert.Equal([Won, .. Enumerable.Repeat("Wins: 0, Losses: 2, Ties: 0, Score: 0", 3)], records);
    }

    private void Gather(string sample, params BackendKind[] backends)
    {
        foreach (var backend in backends)
        {
            others.Add(new(typeof(Order).Assembly, [sample, $"{service.Port}", $"{backend}"]));
            // The child is already in the list here, so the names count from other1.
            others[^1].Tell(new Register($"other{others.Count}", Crowd.Password));
        }

        session = new SampleSession(sample, service.Port);
        session.Register("late", Crowd.Password);
        // Takes the answers to Register, which would otherwise be read as answers to a later
        // order.
        HearAll();
    }

    /// <returns>The result, which all must agree on, and each player's record, ours first.</returns>
    private (string Result, string[] Records) Play(bool meStarts, string[] myMoves, string[] theirMoves)
    {
        // The order of searching decides who starts, so each child's answer is awaited before the
        // next one searches.
        if (meStarts)
            session.Search();
        foreach (var other in others)
        {
            other.Tell(new Search());
            other.Hear<string>();
        }

        // This process runs no frame until the others have loaded.
        if (!meStarts)
            session.FillRoomAndStall(others.Count + 1);
        TellAll(new ReadMessage());
        Assert.All(HearAll(), message => Assert.Equal("Waiting for opponent ready", message));
        Assert.Null(session.Message);

        // The children get their order first because PlayOut here returns only with the result,
        // which needs their moves.
        TellAll(new PlayOut(theirMoves));
        var result = session.PlayOut(myMoves);
        TellAll(new ReadRecord());
        session.LeaveResult();
        // The orders to play and to read the record are both out by now. Answers come in order, so
        // this round holds the results and the next one the records.
        Assert.All(HearAll(), theirs => Assert.Equal(result, theirs));
        return (result, [session.ReadRecord(), .. HearAll()]);
    }

    private void TellAll(Order order) => others.ForEach(other => other.Tell(order));

    private string[] HearAll() => [.. others.Select(other => other.Hear<string>())];
}
