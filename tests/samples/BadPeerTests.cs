/*
 * Plays a real sample against a peer that sends unsound states, moves out of turn or leaves early.
 * A Bench holds both sides: Seat brings them into a room, Send speaks for the peer, and
 * AwaitResult returns the text that the player's screen ends on. Tests compare that text, since it
 * is what tells the player how the game ended.
 */
using QuilloSdk;

namespace QuilloSamples.Tests;

/// <summary>Whatever a peer does, the game ends with a result on the screen. The host fails a test on any exception.</summary>
public sealed class BadPeerTests(RunningService service) : IClassFixture<RunningService>
{
    private const int Stranger = 1_000_000;

    /// <summary>
    /// Each entry spoils one thing in an otherwise proper first state, so a failure points to a
    /// single check. Together they cover missing, mistyped, unknown and contradictory values.
    /// </summary>
    private static readonly Action<Data>[] CommonFaults =
    [
        state => state.RemoveElement("p1"),
        state => state.PutInt("playState", null),
        state => state.PutInt("playState", 2),
        state => state.PutString("winnerId", "me"),
        state => state.PutInt("winnerId", Stranger),
        state => state.PutInt("quitterId", -2),
        state => state.GetData("p0")!.PutInt("id", Stranger),
        state => state.GetData("p1")!.PutInt("id", Stranger),
        state => state.GetData("p1")!.PutInt("id", state.GetData("p0")!.GetInt("id")),
        state => state.GetData("p0")!.PutBool("quitted", true),
    ];

    /// <summary>
    /// The boards fail in different ways: one has two cells where the other has nine, and the
    /// nine-cell one holds a 2 among the -1s.
    /// </summary>
    private static readonly Action<Data>[] TicTacToeFaults =
    [
        state => state.PutIntArray("board", [-1, -1]),
        state => state.PutIntArray("board", [-1, -1, -1, -1, 2, -1, -1, -1, -1]),
        state => state.PutInt("currentMark", 7),
        state => state.PutInt("result", -1),
        state => state.PutInt("result", (int)TTTGameResult.Win),
        state => state.GetData("p1")!.PutInt("mark", (int)TTTGameMark.Cross),
    ];

    /// <summary>
    /// Counts and indexes are tried below and above what fits, up to int.MaxValue, which would be
    /// ruinous as a size.
    /// </summary>
    private static readonly Action<Data>[] TesterFaults =
    [
        state => state.PutInt("playerCount", 0),
        state => state.PutInt("playerCount", 2),
        state => state.PutInt("playerCount", int.MaxValue),
        state => state.PutInt("currentPlayerIdx", -1),
        state => state.PutInt("currentPlayerIdx", 4),
        state => state.PutInt("playState", (int)SampleGameState.PlayState.Finished),
    ];

    [Theory]
    [InlineData(Sample.TicTacToe)]
    [InlineData(Sample.Tester)]
    public void StarterWithAnUnsoundStateCountsAsHavingQuit(string sample)
    {
        using var bench = new Bench(sample, service);
        // Tic-tac-toe names the winner on a line of its own before the reason; the tester shows
        // the reason alone.
        var winnerLine = sample == Sample.TicTacToe ? $"{bench.MyName} wins!\n" : "";
        Assert.All(CommonFaults.Concat(sample == Sample.TicTacToe ? TicTacToeFaults : TesterFaults), spoil =>
        {
            // One bench serves all the faults, so each needs a new match, with the peer as
            // starter, and a fresh state to spoil.
            bench.Seat(meStarts: false);
            var state = bench.FirstState();
            spoil(state);
            bench.Send(state);

            // No state was ever accepted, so no seat has a mark.
            Assert.Equal($"{winnerLine}{bench.PeerName} left the game.", bench.AwaitResult());
        });
    }

    [Fact]
    public void StarterWhoDoesNotWaitForTheMoveCountsAsHavingQuit()
    {
        using var bench = new Bench(Sample.TicTacToe, service);
        bench.Seat(meStarts: false);

        bench.Send(bench.FirstState());
        // The peer names its own first state as the previous one, although the player has made no
        // move in between.
        bench.Send(bench.FirstState(), previous: bench.FirstState());

        // The first state was accepted here, so the seats have marks and the text shows X and O.
        Assert.Equal($"{bench.MyName} (X) wins!\n{bench.PeerName} (O) left the game.", bench.AwaitResult());
        Assert.Equal("Wins: 1, Losses: 0, Ties: 0, Score: 3", bench.Session.ReadRecord());
    }

    [Fact]
    public void AnswerWithTooFewSeatsCountsAsAQuit()
    {
        using var bench = new Bench(Sample.Tester, service);
        bench.Seat(meStarts: true);
        bench.ReportPeersLoaded();
        var answer = bench.FirstState();
        // The previous state sent along is left as it was, so the seat count is what is wrong with
        // the answer.
        answer.PutInt("playerCount", 1);

        bench.Send(answer, previous: bench.FirstState());

        Assert.Equal($"{bench.PeerName} left the game.", bench.AwaitResult());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OpponentWhoIsGoneBeforeTheScreenLoadsLeavesAWayBack(bool meStarts)
    {
        using var bench = new Bench(Sample.TicTacToe, service);
        var (session, peer) = (bench.Session, bench.Peer);
        // Whoever searches first gets the first seat. If that is the player, the search must
        // finish before the peer joins.
        if (meStarts)
            session.Search();
        peer.Screens.ShowMatchMakingCreateAndJoinLobby(TTTGame.PlayersCount);
        // From here the player's host gets no frames from the crowd, so its game screen cannot
        // load before the peer has gone.
        bench.Crowd.EachFrame = null;
        if (!meStarts)
        {
            // The peer must hold its seat before the player takes the last one, or the player
            // might become the starter.
            bench.Crowd.Await(() => peer.Screens.Search is { Seated.Count: 1 });
            session.FillRoomAndStall(TTTGame.PlayersCount);
        }

        bench.Crowd.Await(() => peer.Room is not null);
        peer.LeaveRoom();
        // Lets the peer's exit get through before the player's host runs again.
        bench.Crowd.Sync(peer);

        // The news of the exit races the loading; either way the player is not left waiting.
        bench.Crowd.EachFrame = () => session.Host.Step();
        // The first alternative must match the whole text, while the second may stand anywhere in
        // it, after the peer's name for instance. The spelling is the one shown on the screen.
        Assert.Matches("^Error occured$|left the game", bench.AwaitResult());
    }
}
