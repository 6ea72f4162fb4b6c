/*
 * Checks how scores, match reports and history add up, and when the service takes a result at all.
 * The tests share one service through the class fixture, so totals on a leaderboard would mix if
 * two tests used the same one. Three tests drive full clients through Crowd, which seats and plays
 * whole matches. The other two use Table, whose raw peers send each load, record and departure by
 * hand, because there the order of these steps decides whether a match has begun and for whom.
 */
namespace QuilloService.Tests;

public sealed class ScoreTests(RunningService service) : IClassFixture<RunningService>, IDisposable
{
    private const string Board = "6824A67C-7A01-4B98-B04D-BC9EC44C2E2C";

    // The tests share a service, and so each board is one test's.
    private const string OtherBoard = "5624F72C-5AEE-4D17-95F3-F5944E9FE284";
    private const string ThirdBoard = "F442CE7F-C11D-43D3-9819-444399259723";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so players are not carried over as
    /// the service is.
    /// </summary>
    private readonly Crowd crowd = new(service);

    public void Dispose() => crowd.Dispose();

    [Fact]
    public void Scores_add_up_and_equal_totals_share_a_rank()
    {
        var players = crowd.Register(4);
        // Players by index, with their scores; -1 means that the second submits none. Player 0
        // gets 3 + 3 = 6, player 2 gets 3 + 3 = 6, player 1 gets 3, and player 3 has no score
        // although it played.
        foreach (var (first, second, scores) in new[] { (0, 1, (3, 3)), (2, 3, (3, -1)), (0, 2, (3, 3)) })
        {
            crowd.Play(players[first], players[second]);
            crowd.Succeed(players[first].SubmitScore(Board, scores.Item1));
            if (scores.Item2 >= 0)
                crowd.Succeed(players[second].SubmitScore(Board, scores.Item2));
            // Both must be out of the room before the next round, since players 0 and 2 play
            // twice.
            Leave(players[first], players[second]);
        }

        var board = crowd.Succeed(players[1].GetLeaderboard(Board)).Value!;

        // Two totals of 6 share rank 1, and the next player is ranked 3, not 2, because two stand
        // ahead of it.
        Assert.Equal(
            [(1, players[0].MySelf!.Id, 6L), (1, players[2].MySelf!.Id, 6L), (3, players[1].MySelf!.Id, 3L)],
            board.Top.Select(standing => (standing.Rank, standing.UserId, standing.Score)));
        // Player 1 asked for the board, so its own standing is the third entry.
        Assert.Equal(board.Top[2], board.Own);
        Assert.Null(crowd.Succeed(players[3].GetLeaderboard(Board)).Value!.Own);
    }

    [Fact]
    public void History_and_statistics_agree_name_those_who_left_and_belong_to_one_game()
    {
        var players = crowd.Register(2);
        var me = players[0];
        // A winner's report counts as a win whatever its score. Without a win, a score of 1 makes
        // a tie and 0 a loss.
        foreach (var (winner, score) in new[] { (true, 3), (true, 1), (false, 1), (false, 0) })
        {
            crowd.Play(players);
            // The opponent goes before the result is reported, so the history has to name someone
            // no longer in the room.
            Leave(players[1]);
            crowd.Succeed(me.ReportMatch(winner, score));
            Leave(me);
        }

        var matches = crowd.Succeed(me.GetHistory()).Value!.Matches;
        // The latest match comes first, so the outcomes run in reverse order of the reports above.
        Assert.Equal([Outcome.Loss, Outcome.Tie, Outcome.Win, Outcome.Win], matches.Select(match => match.Outcome));
        Assert.Equal([players[1].MySelf!.Name], matches[0].Opponents);
        Assert.Equal(new Statistics(Wins: 2, Losses: 1, Ties: 1), crowd.Succeed(me.GetStatistics()).Value);

        // The same account under another zone starts from nothing, since results belong to the
        // game they were played in.
        var inAnotherGame = crowd.Connect(crowd.Settings with { Zone = "another game" });
        inAnotherGame.SignIn(me.MySelf!.Name, Crowd.Password);
        Assert.Equal(new Statistics(0, 0, 0), crowd.Succeed(inAnotherGame.GetStatistics()).Value);
    }

    [Fact]
    public void Only_a_match_that_got_under_way_takes_results_and_each_player_gives_it_one_of_each()
    {
        var (cheat, honest, opponent) = (crowd.Register(), crowd.Register(), crowd.Register());
        // Refusals gather in the order of the attempts, null for an accepted one, so that a single
        // comparison at the end covers all eleven.
        var refusals = new List<Refusal?>();
        // The requests are made while the arguments are evaluated, before the first is finished
        // here; the answers are then collected in the same order.
        void Try(QuilloClient player, params PendingResult[] results) => refusals.AddRange(results.Select(r => crowd.Finish(r)?.Reason));
        void Cheat(QuilloClient player) => Try(player, player.ReportMatch(true, 3), player.SubmitScore(OtherBoard, 3));

        // Never seated, then seated at a room whose other player leaves before it is dealt, and which then hears an
        // empty record that reaches nobody.
        Cheat(cheat);
        var rooms = crowd.Seat(cheat, opponent);
        rooms[0].SetMyResourcesLoaded();
        Leave(opponent);
        // Waiting for the finished state makes sure that the record below is sent too late to
        // begin a match.
        crowd.Await(() => rooms[0].State == RoomState.Finished);
        rooms[0].Send(new QuilloRecords.TypedRecord());
        Cheat(cheat);
        Leave(cheat);

        // A real match, then more of the same and more than a match can score.
        crowd.Play(cheat, honest);
        Try(cheat, cheat.ReportMatch(true, 3), cheat.SubmitScore(OtherBoard, 3));
        Leave(cheat);
        // Leaving the room does not renew the right to report: the match has already had one
        // result and one score from this player.
        Cheat(cheat);
        // A score of 4 is refused without using up the player's one score, so the 0 that follows
        // is still accepted.
        Try(honest, honest.SubmitScore(OtherBoard, 4), honest.ReportMatch(false, 0), honest.SubmitScore(OtherBoard, 0));

        Assert.Equal(
            [
                Refusal.NoMatchPlayed, Refusal.NoMatchPlayed, Refusal.NoMatchPlayed, Refusal.NoMatchPlayed,
                null, null, Refusal.AlreadyReported, Refusal.AlreadyReported, Refusal.ValueOutOfSet, null, null,
            ],
            refusals);
        Assert.Equal(new Statistics(1, 0, 0), crowd.Succeed(cheat.GetStatistics()).Value);
        // The total is 3 and not 6 or more, which shows that the refused submissions left no trace
        // on the board.
        Assert.Equal(3, crowd.Succeed(cheat.GetLeaderboard(OtherBoard)).Value!.Own!.Score);
        Assert.Equal(new Statistics(0, 1, 0), crowd.Succeed(honest.GetStatistics()).Value);
    }

    [Fact]
    public async Task A_match_begins_once_its_seats_have_loaded_or_a_message_reaches_another_who_has_loaded_while_it_is_open()
    {
        // The sender never loads, the leaver goes before loading, and the opponent loads or not before it leaves too.
        (string Relayed, bool OpponentLoads, bool WhileOpen, Func<int[], int[]?> Recipients, Refusal? Refusal)[] cases =
        [
            ("to nobody", true, true, ids => [], Refusal.NoMatchPlayed),
            ("to the sender itself", true, true, ids => [ids[0]], Refusal.NoMatchPlayed),
            ("to the one who left", true, true, ids => [ids[1]], Refusal.NoMatchPlayed),
            ("to the opponent, who has not loaded", false, true, ids => [ids[2]], Refusal.NoMatchPlayed),
            ("to everyone else, none of whom has loaded", false, true, ids => null, Refusal.NoMatchPlayed),
            ("to nobody, after the room has finished", true, false, ids => [], Refusal.NoMatchPlayed),
            ("to everyone else, after the room has finished", true, false, ids => null, Refusal.NoMatchPlayed),
            ("to the opponent, who has loaded", true, true, ids => [ids[2]], null),
            ("to everyone else, the opponent among them loaded", true, true, ids => null, null),
        ];
        // Recipients are picked from the table's ids: 0 is the sender, 1 the leaver and 2 the
        // opponent. Null means everyone else, and an empty array means nobody.
        foreach (var (relayed, opponentLoads, whileOpen, recipients, refusal) in cases)
        {
            // New players for each case, so that a match begun in an earlier one cannot make a
            // report acceptable here.
            using var table = await Table.Seat(crowd.Settings);
            var (sender, leaver, opponent) = (table.Peers[0], table.Peers[1], table.Peers[2]);
            // With the leaver gone, the sender's own failure to load still keeps the match from
            // beginning by loading alone; what remains to begin it is the message.
            await table.Leave(leaver);
            if (opponentLoads)
                await table.Load(opponent);
            if (whileOpen)
                await table.Send(sender, recipients(table.Ids));
            // The message goes out before or after this departure. The opponent is the last one
            // besides the sender, so afterwards the room has finished.
            await table.Leave(opponent);
            if (!whileOpen)
                await table.Send(sender, recipients(table.Ids));

            // Once the match has begun, the opponent may report as well as the sender, though it has left by then.
            Assert.Equal(
                (relayed, refusal, refusal),
                (relayed, await sender.Ask(new ReportMatch(true, 3)), await opponent.Ask(new ReportMatch(true, 3))));
        }
    }

    [Fact]
    public async Task A_result_comes_only_from_a_player_who_sat_at_the_match_when_it_began()
    {
        // The starter, the reporter and a third player; the match begins once all who are still there have loaded, or once
        // the starter's record reaches one of them who has.
        (string Course, Func<Table, RawPeer, RawPeer, RawPeer, Task> Play, Refusal? Refusal)[] cases =
        [
            ("left at once, and then the others loaded", async (table, starter, reporter, third) =>
            {
                // The reporter is gone when the others' loading begins the match, so it never sat
                // at one.
                await table.Leave(reporter);
                await table.Load(starter, third);
            }, Refusal.NoMatchPlayed),
            ("loaded and left, and then the others loaded", async (table, starter, reporter, third) =>
            {
                await table.Load(reporter);
                // Having loaded is not enough: this differs from the accepted course further down
                // only in leaving before the last of the others had loaded.
                await table.Leave(reporter);
                await table.Load(starter, third);
            }, Refusal.NoMatchPlayed),
            ("left at once, and then the starter's record reached the third, who had loaded", async (table, starter, reporter, third) =>
            {
                await table.Leave(reporter);
                await table.Load(third);
                // Null recipients include the third, who has loaded, so the match begins although
                // the starter has not; the reporter has already left.
                await table.Send(starter, null);
            }, Refusal.NoMatchPlayed),
            ("left once everyone had loaded", async (table, starter, reporter, third) =>
            {
                await table.Load(starter, reporter, third);
                // The match began with the third load, so leaving afterwards does not cost the
                // reporter its result.
                await table.Leave(reporter);
            }, null),
            ("stayed until the others had left", async (table, starter, reporter, third) =>
            {
                await table.Load(starter, reporter, third);
                await table.Leave(starter, third);
            }, null),
            ("left once the starter's record had reached it", async (table, starter, reporter, third) =>
            {
                await table.Load(reporter);
                // Ids[1] is the reporter, who has loaded. The record begins the match though
                // neither the starter nor the third has.
                await table.Send(starter, [table.Ids[1]]);
                await table.Leave(reporter);
            }, null),
        ];
        foreach (var (course, play, refusal) in cases)
        {
            using var table = await Table.Seat(crowd.Settings);
            var reporter = table.Peers[1];
            await play(table, table.Peers[0], reporter, table.Peers[2]);

            // A match report and a score are judged by the same condition, so both must get the
            // same answer.
            Assert.Equal(
                (course, refusal, refusal),
                (course, await reporter.Ask(new ReportMatch(true, 3)), await reporter.Ask(new SubmitScore(ThirdBoard, 3))));
        }
    }

    private void Leave(params QuilloClient[] players)
    {
        foreach (var player in players)
            player.LeaveRoom();
        crowd.Sync(players);
    }

    /// <summary>Three new players match-made into one room, the first of them its starting player.</summary>
    private sealed class Table : IDisposable
    {
        /// <summary>
        /// Private, because seating takes awaited requests that a constructor cannot make; Seat is
        /// the way in.
        /// </summary>
        private Table(RawPeer[] peers, int[] ids, int room) => (Peers, Ids, Room) = (peers, ids, room);

        public RawPeer[] Peers { get; }

        /// <summary>
        /// Runs parallel to Peers: the id at an index belongs to the peer at that index.
        /// </summary>
        public int[] Ids { get; }

        public int Room { get; }

        public static async Task<Table> Seat(ClientSettings settings)
        {
            RawPeer[] peers = [new(settings), new(settings), new(settings)];
            var ids = new List<int>();
            foreach (var peer in peers)
                ids.Add((await peer.Register()).User.Id);
            // All three ask for a lobby of three, which puts them in one room; the room id heard
            // by the first therefore serves for the others too.
            foreach (var peer in peers)
                await peer.Ask(new OpenLobby(1, peers.Length, []));
            return new(peers, [.. ids], (await peers[0].Hear<RoomStarted>()).RoomId);
        }

        /// <summary>
        /// Loads one peer after another in the order given, and fails the test at once if a step of
        /// the setup is refused.
        /// </summary>
        public async Task Load(params RawPeer[] peers)
        {
            foreach (var peer in peers)
                Assert.Null(await peer.Ask(new ReportLoaded(Room)));
        }

        public async Task Leave(params RawPeer[] peers)
        {
            foreach (var peer in peers)
                Assert.Null(await peer.Ask(new Leave()));
        }

        /// <summary>An empty record, to those named or, without names, to everyone else in the room.</summary>
        public async Task Send(RawPeer sender, int[]? recipientIds) =>
            Assert.Null(await sender.Ask(new Relay(Room, [new Envelope([], recipientIds)])));

        public void Dispose()
        {
            foreach (var peer in Peers)
                peer.Dispose();
        }
    }
}
