/*
 * Runs a counting game for two seats on one local host and checks who sees which state, and when.
 * Seats that answer at once show the lock step; slow seats put their answers into the queue, so
 * that a test decides when each one arrives. The host sends the next state only when both have
 * answered, and lets go of the seats once they have quit.
 */
namespace QuilloGame.Tests;

public class GameLocalHostTests
{
    private readonly CountingGame game = new([0, 1]);
    /// <summary>
    /// Holds the answers of slow seats until a test takes them out and runs them.
    /// </summary>
    private readonly Queue<Action> answers = [];

    [Fact]
    public void SeatsThatAnswerAtOnceGetTheirOwnCopiesInLockStepUntilTheHostLetsGo()
    {
        var order = new List<(int Seat, int Count)>();
        CountingSeat[] seats = [new(0, answer => answer()), new(1, answer => answer())];
        foreach (var seat in seats)
            seat.OnState = state => order.Add((seat.Id, state.Count));

        new GameLocalHost(game, [.. seats]).StartGame();

        // Both seats see each count before the next one begins: (0, 0), (1, 0), (0, 1), (1, 1) and
        // so on, up to and including the goal.
        Assert.Equal(Enumerable.Range(0, CountingState.Goal + 1).SelectMany(count => new[] { (0, count), (1, count) }), order);
        // Compared by reference, so two seats, or a seat and the host, may not share a state
        // object even when the contents are equal.
        Assert.Distinct<object>([game.GameState, .. seats.SelectMany(seat => seat.Seen)], ReferenceEqualityComparer.Instance);
        Assert.DoesNotContain(seats, seat => seat.IsHeard);
    }

    [Fact]
    public void ASecondAnswerInOneExchangeIsDropped()
    {
        var (first, second) = StartWithSlowSeats();
        answers.Dequeue()();
        // The first seat has answered already. Its second answer neither moves the exchange on nor
        // replaces the first, so the count below becomes 1 and not 5.
        first.Answer(first.Seen[0] with { Count = 5 });
        Assert.Single(second.Seen);

        answers.Dequeue()();
        Assert.Equal(1, second.Seen[^1].Count);
    }

    [Fact]
    public void AQuitIsToldToTheOthersWhoMayThenOnlyQuit()
    {
        var (first, second) = StartWithSlowSeats();
        first.Quit();
        first.Answer(first.Seen[0]);
        Assert.Single(first.Seen);
        // The second seat hears of the quit without having answered: first a state without a
        // quitter, then one naming seat 0.
        Assert.Equal([null, 0], second.Seen.Select(state => state.Quitter));

        var error = Assert.Throws<InvalidOperationException>(() => second.Answer(second.Seen[^1]));
        Assert.StartsWith("Player send state after game finished.", error.Message);
        second.Quit();
        Assert.False(first.IsHeard || second.IsHeard);
    }

    [Fact]
    public void AnAnswerQueuedBehindAQuitIsNoErrorButIsLoggedOnce()
    {
        // Declared before it is built, because its own callback refers to it.
        CountingSeat quitter = null!, other = new(1, answer => answer());
        quitter = new CountingSeat(0, _ => quitter.Quit());
        other.OnState = state =>
        {
            // Answers from within the callback, in addition to the seat's usual answer, so one of
            // them is still waiting when the quit is handled.
            if (!state.Finished)
                other.Answer(state with { });
        };
        // Empties the log, so that the comparison below sees this match alone.
        Setup.Log.TakeLog();
        new GameLocalHost(game, [quitter, other]).StartGame();
        Assert.False(other.IsHeard);
        Assert.Equal([$"Warning: An answer came after the match had finished. Ignoring. gamePlayer: {other}"], Setup.Log.TakeLog());
    }

    private (CountingSeat, CountingSeat) StartWithSlowSeats()
    {
        CountingSeat first = new(0, answers.Enqueue), second = new(1, answers.Enqueue);
        new GameLocalHost(game, [first, second]).StartGame();
        return (first, second);
    }
}
