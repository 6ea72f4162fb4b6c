/*
 * Checks the moves that the computer player chooses at each level, and how its worker thread
 * publishes them. Think returns a move for the arranged table, while ThinkOnWorker goes through
 * the thread, the pause and the aiReady flag. Tests replace AI.Pause to avoid real waiting, to
 * look at state in mid-move or to hold a worker back.
 */
using System.Collections.Concurrent;

namespace Zorvik.Model.Tests;

public sealed class OpponentTests : ModelTest
{
    /// <summary>
    /// Three finished groups of 4, 4 and 3 tiles, which leaves three places on a rack of 14 for the
    /// case at hand.
    /// </summary>
    private const string ElevenInSeries = "R3 R4 R5 R6 B9 B10 B11 B12 K7 R7 Y7";

    /// <summary>
    /// Y12 and Y13 lack one tile, which Y1 or a wild tile supplies. The spare tile is then
    /// discarded to win, and if that spare is itself wild, the win counts as JOKER_WIN.
    /// </summary>
    [Theory]
    [InlineData(AI.LevelNormal, ElevenInSeries + " Y12 Y13 K2", "Y1", "K2", Move.NORMAL_WIN)]
    [InlineData(AI.LevelHard, ElevenInSeries + " Y12 Y13 W", "Y1", "W", Move.JOKER_WIN)]
    [InlineData(AI.LevelEasy, ElevenInSeries + " Y12 Y13 K2", "W", "K2", Move.NORMAL_WIN)]
    public void TakesTheTileThatFinishes(int level, string rack, string offered, string discard, int won)
    {
        var table = Arrange(rack, offered);

        var move = table.Think(level);

        Assert.Equal((Move.Type.fromOpponent, discard, won), (move.list[0].type, Discard(move), move.won));
        Assert.Equal(discard, Tiles.Name(table.winStone));
    }

    /// <summary>
    /// Y3 completes Y1 Y2 and K13 helps nothing, so the other levels take one and refuse the other
    /// without exception. The easy level decides close to evenly for both, but does not pass up a
    /// wild tile.
    /// </summary>
    [Theory]
    [InlineData(AI.LevelEasy, "Y3", 0.51)]
    [InlineData(AI.LevelEasy, "K13", 0.49)]
    [InlineData(AI.LevelEasy, "W", 1)]
    [InlineData(AI.LevelNormal, "Y3", 1)]
    [InlineData(AI.LevelHard, "K13", 0)]
    public void OnlyTheEasyLevelMisjudgesThePile(int level, string offered, double share)
    {
        var table = Arrange("R3 R4 R5 B9 B10 B11 K7 R7 Y7 Y1 Y2 K10 B5 R12", offered);

        double taken = Enumerable.Range(0, 1000).Average(_ => table.Think(level).list[0].type == Move.Type.fromOpponent ? 1 : 0);

        // A share near one half over 1000 tries has a standard deviation of about 0.016, so 0.06
        // leaves ample room for chance. The fixed decisions must match exactly.
        Assert.Equal(share, taken, tolerance: level == AI.LevelEasy && offered != "W" ? 0.06 : 0);
    }

    [Theory]
    [InlineData("R5 R6 B9 B10 B11 K1 K2 K3 W R13 K7 Y4 B2 R10", "R7", "B2 Y4")]
    [InlineData("R1 R1 R2 R2 R4 R4 R5 R5 R10 R10 R13 R13 K7 B7", "R7", null)]
    public void KeepsWhatGoesWithTheTakenTileButAlwaysDiscards(string rack, string offered, string? candidates)
    {
        var table = Arrange(rack, offered);

        // Discards may vary between equally good tiles, so repeated thinking gathers the possible
        // choices.
        var moves = Enumerable.Range(0, 100).Select(_ => table.Think(AI.LevelNormal)).ToList();

        Assert.All(moves, move => Assert.Equal([Move.Type.fromOpponent, Move.Type.toOpponent], move.list.Select(step => step.type)));
        var discards = moves.Select(Discard).Distinct().Order().ToList();
        Assert.DoesNotContain("W", discards);
        Assert.DoesNotContain(offered, discards);
        // Null means that no particular discard is required; the earlier checks still rule out the
        // wild tile and the tile just taken.
        if (candidates is not null)
            Assert.Subset(candidates.Split(' ').ToHashSet(), discards.ToHashSet());
    }

    [Fact]
    public void PausesOnItsWorkerAndPublishesTheMoveLast()
    {
        var table = BareTable.Deal(seats: 2, seed: 1);
        table.SpeedFactor = 10;
        (TimeSpan Length, bool Ready, Thread Thread) pause = default;
        // Returns at once but records the requested length, the flag and the thread, so the order
        // of pause and publication can be checked afterwards.
        AI.Pause = length => pause = (length, table.aiReady, Thread.CurrentThread);

        var move = table.ThinkOnWorker(AI.LevelHard);

        Assert.InRange(pause.Length.TotalMilliseconds, 2000, 5000);
        Assert.Equal((false, table.Opponent.aiThread), (pause.Ready, pause.Thread));
        Assert.True(table.aiReady && table.IsThinking);
        Assert.Equal(Move.Type.toOpponent, Assert.Single(move.list).type);
    }

    [Fact]
    public async Task FirstMoveWaitsForTheRehearsalOfTheSearchesOnItsOwnThread()
    {
        var table = Arrange(ElevenInSeries + " Y12 Y13 K2", "Y1");
        ConcurrentQueue<string?> pausedOn = [];
        AI.Pause = _ => pausedOn.Enqueue(Thread.CurrentThread.Name);

        // Deliberately not awaited here: the move is requested while the rehearsal may still be
        // running, and must itself wait for it.
        Task<int> warmUp = AI.WarmUp();
        table.ThinkOnWorker(AI.LevelHard);

        Assert.True(warmUp.IsCompleted);
        Assert.True(await warmUp > 0);
        Assert.Equal("Computer move", pausedOn.Last());
        // The move's own pause comes last, after those of the rehearsal, which shows that the two
        // did not overlap.
        Assert.All(pausedOn.SkipLast(1), thread => Assert.Equal("Search warm-up", thread));
        Assert.True(pausedOn.Count > 1);
    }

    [Fact]
    public void LeavingDuringThePauseDropsTheMove()
    {
        var table = BareTable.Deal(seats: 2, seed: 1);
        // Clearing the game in mid-pause makes the worker drop its result, but aiReady must still
        // become true so that nobody waits for it forever.
        AI.Pause = _ => GameData.clear();

        Assert.Null(table.ThinkOnWorker(AI.LevelHard));
        Assert.True(table.aiReady);
    }

    [Fact]
    public void ALateWorkerDoesNotAnswerForItsSuccessor()
    {
        var table = BareTable.Deal(seats: 2, seed: 1);
        using var successorDone = new ManualResetEventSlim();
        var testThread = Thread.CurrentThread;
        // Holds the worker until the successor has finished, with 30 seconds as a limit against
        // hanging. The test thread waits 0, or it would block on an event that it sets itself
        // later.
        AI.Pause = _ => successorDone.Wait(Thread.CurrentThread == testThread ? 0 : 30_000);
        table.Opponent.startAI(table.OnTurn, AI.LevelHard);

        var move = table.Think(AI.LevelHard);
        successorDone.Set();
        // The late worker must have ended before the comparison, or it could still overwrite
        // aiMove unnoticed.
        table.Opponent.aiThread!.Join();

        Assert.Same(move, table.Opponent.aiMove);
    }

    private static BareTable Arrange(string rack, string offered)
    {
        // The last two parsed tiles become the offer and the next draw, so Y10 is what a refusal
        // of the offer would draw.
        var tiles = Tiles.Parse($"{rack} {offered} Y10");
        return BareTable.Arrange(tiles[..^2], offered: tiles[^2], nextDraw: tiles[^1]);
    }

    /// <summary>
    /// Relies on the discard being the last step, whether or not a draw precedes it.
    /// </summary>
    private static string Discard(Move move) => Tiles.Name(GameData.searchStoneDesc(move.list[^1].stoneID));
}
