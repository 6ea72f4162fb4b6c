/*
 * Tests the life of a pending result on each back-end: it finishes with a result or an error,
 * calls a handler once, can be cancelled and survives without a reference. Each test signs in a
 * device against the shared service, starts an operation and then lets the device settle or finish
 * it. State is checked before and after that step, because handlers and results are expected there
 * and not at the call.
 */
namespace QuilloSdk.Contract;

/// <summary>Scores, reports and statistics, and the pending results through which they end.</summary>
[Collection(nameof(SharedService))]
public sealed class PendingResultTests(RunningService service)
{
    private const string Leaderboard = "6824A67C-7A01-4B98-B04D-BC9EC44C2E2C";

    [Theory, EachBackend]
    public void ReportsAndScoresAddUp(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var opponent = device.Others.Register();
        // The scores add up to 3+3+3+1+0+0 = 10, the leaderboard total expected below. The three
        // wins come first; of the rest, the 1 counts as a tie and the two zeros as losses.
        foreach (var (winner, score) in ((bool, long)[])[(true, 3), (true, 3), (true, 3), (false, 1), (false, 0), (false, 0)])
        {
            // The service takes one result of each kind from each player of a match that got under way.
            device.StartGame(opponent).SetUserResourcesLoaded();
            // Both sides have to load before the match is under way.
            device.Others.Load([opponent.Room!]);
            Assert.Null(device.Finish(device.Quillo.LeaderboardManager!.SubmitScore(Leaderboard, score)).Error);
            var report = device.Finish(device.Quillo.MatchHistoryManager!.ReportMatch(winner, score));
            Assert.Equal((null, null), (report.Result, report.Error));
            // Both players leave, so that the next round starts a new match.
            device.Quillo.GameManager!.Cancel();
            opponent.LeaveRoom();
        }

        var pending = device.Quillo.StatisticsManager!.GetMyStatistics()!;
        // Nothing has waited for the answer yet, so the operation must not look done.
        Assert.Equal((false, null), (pending.Done, pending.Result));
        var statistics = device.Finish(pending).Result!;
        Assert.Equal((3, 2, 1), (statistics.Wins, statistics.Losses, statistics.Ties));
        Assert.Equal((true, false, 3, null), (pending.Done, pending.Cancelled, pending.Result!.Wins, pending.Error));
        Assert.Equal(10, device.Others.Succeed(device.Library.GetLeaderboard(Leaderboard)).Value!.Own!.Score);

        // An unknown board is not refused by an exception: the call still returns a pending
        // result, and its error must be the same in the event and on the object.
        var refused = device.Quillo.LeaderboardManager!.SubmitScore("no such board", 1)!;
        Assert.Equal((Error.LeaderboardUnknown, Error.LeaderboardUnknown), (device.Finish(refused).Error?.Id, refused.Error?.Id));
    }

    [Theory, EachBackend]
    public void TheLatestHandlerIsCalledOnceHoweverLateItIsSet(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var pending = device.Quillo.StatisticsManager!.GetMyStatistics()!;
        var senders = new List<object?>();
        EventHandler<PendingResultOnFinishEventArgs<UserStatistics>> first = (_, _) => senders.Add("replaced");
        Assert.Null(pending.OnFinishDelegate);

        pending.OnFinishDelegate = first;
        Assert.Same(first, pending.OnFinishDelegate);
        Assert.Null(pending.OnCancelDelegate);
        // With the handler removed before settling, the operation finishes unheard, which leaves
        // its one call for a handler set later.
        pending.OnFinishDelegate = null;
        Assert.Null(pending.OnFinishDelegate);
        device.Settle();
        Assert.True(pending.Done);

        pending.OnFinishDelegate = first;
        // Replaces the handler before the device settles, so just this one may be called although
        // both were set after the end.
        pending.OnFinishDelegate = (sender, _) => senders.Add(sender);
        device.Settle();
        // The one call is used up by now: this handler is stored and can be read back, but
        // "replaced" must not appear.
        pending.OnFinishDelegate = first;
        device.Settle();

        // Back-ends differ in the sender they pass: the pending result itself or null.
        Assert.Same(device.Differences.PendingResultIsSender ? pending : null, Assert.Single(senders));
        Assert.Same(first, pending.OnFinishDelegate);
    }

    [Theory, EachBackend]
    public void ACancelledOperationDoesNotFinish(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var pending = device.Quillo.StatisticsManager!.GetMyStatistics()!;
        var heard = new Heard();
        var onCancel = heard.Note<PendingResultOnCancelEventArgs>(_ => "cancel");
        pending.OnFinishDelegate = heard.Note<PendingResultOnFinishEventArgs<UserStatistics>>(_ => "finish");
        pending.OnCancelDelegate = onCancel;
        Assert.Same(onCancel, pending.OnCancelDelegate);

        pending.Cancel();
        // A second cancel must not raise a second event.
        pending.Cancel();
        device.Settle();

        Assert.Equal(["cancel"], heard);
        Assert.Same(onCancel, pending.OnCancelDelegate);
        // Cancelled and Done exclude each other here: a cancelled operation stays not done.
        Assert.Equal((false, true), (pending.Done, pending.Cancelled));
    }

    [Theory, EachBackend]
    public void AResultThatNobodyHoldsStillFinishes(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var heard = new Heard();

        // The request is made in a method of its own, so that no local of this test keeps the
        // pending result alive through the collection.
        AskAndForget(device, heard);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        device.Settle();

        Assert.Equal(["0 wins"], heard);
    }

    /// <summary>
    /// Drops the pending result on return; the handler must still be called with the new player's
    /// zero wins.
    /// </summary>
    private static void AskAndForget(Device device, Heard heard) =>
        device.Quillo.StatisticsManager!.GetMyStatistics()!.OnFinishDelegate =
            heard.Note<PendingResultOnFinishEventArgs<UserStatistics>>(args => $"{args.Result!.Wins} wins");
}
