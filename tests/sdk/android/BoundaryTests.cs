/*
 * Checks that the Android backend on a managed VM releases its references, delivers queued events
 * to the right handler and copies data that crosses into the VM. The constructor registers the
 * backend, initializes the provider, waits for the connection and signs in, in that order, since
 * each step needs the one before. The Crowd steps the host on each frame while it waits, which
 * lets events arrive. PlayAndReport makes one full match with its pending results, and
 * CountReferences measures what remains after it.
 */
using QuilloNative;
using QuilloNative.Jvm;
using QuilloRecords;
using QuilloService.Fixture;
using Zorvik.Engine;
using Zorvik.Jvm;

namespace QuilloSdk.Android.Tests;

/// <summary>What the contract suite cannot see: references, threads and queues at the boundary to the JVM.</summary>
public sealed class BoundaryTests : IClassFixture<RunningService>, IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ManagedVm vm = JvmLibrary.CreateVm();
    private readonly Crowd crowd;

    public BoundaryTests(RunningService service)
    {
        crowd = new Crowd(service) { EachFrame = () => host.Step() };
        Backend.Register(new AndroidBackend(vm));
        QuilloProvider.Initialize(RunningService.Address, service.Port, crowd.Settings.Zone!, gameProtocolVersion: 1, "icon");
        crowd.Await(() => Session.Connected);
        crowd.Succeed(ClientHost.Client!.Register(Crowd.NewName(), Crowd.Password));
    }

    private static Quillo Session => QuilloProvider.Session;

    [Fact]
    public void MatchesAndPendingResultsLeaveNoReferenceBehind()
    {
        // The idle callback thread may still hold the last listener that it called, and with it what that refers to.
        const int Slack = 4;
        var other = crowd.Register();
        // One match runs before the first count, so that references made once and kept are already
        // in it.
        PlayAndReport(other);
        var before = CountReferences();

        // Sixteen matches are played, so a leak of one reference a match would go well past the
        // slack of four.
        for (var match = 0; match < 4 * Slack; match++)
            PlayAndReport(other);

        var after = CountReferences();
        Assert.InRange(after.Globals - before.Globals, -Slack, Slack);
        Assert.InRange(after.Callbacks - before.Callbacks, -Slack, Slack);
        Assert.Equal(0, vm.LocalReferenceCount);
    }

    [Fact]
    public void AnEndThatIsAlreadyQueuedGoesToTheHandlerThatIsSetLast()
    {
        var heard = new List<string>();
        var loop = Scenes.Find<EventLoop>()!;
        var pending = Session.StatisticsManager!.GetMyStatistics()!;
        pending.OnFinishDelegate = (_, _) => heard.Add("cleared");
        // With the loop disabled the end of the request stays in the queue, which leaves time to
        // change the handler.
        loop.Enabled = false;
        crowd.Await(() => loop.EventQueue.Count == 1);

        // The event is delivered while no handler is set. The result is then finished, and a
        // handler that is set afterwards must still be called, while the cleared one must not.
        pending.OnFinishDelegate = null;
        loop.Enabled = true;
        host.Step();
        pending.OnFinishDelegate = (_, _) => heard.Add("late");
        host.Step(10);

        Assert.Equal(["late"], heard);
    }

    [Fact]
    public void AListCrossesByItselfAsACopy()
    {
        var list = new DataArray();
        list.AddString("crossed");
        using var frame = LocalFrame.Open();

        var inJvm = ((DataArrayImplAndroid)list.Impl).Obj;
        // The JVM object was made one line earlier, so the number added here must not appear in
        // it. Assert.Single would fail on a second entry.
        list.AddInt(1);

        Assert.Equal("crossed", Assert.Single(DataArrayImplAndroid.FromDataJavaObj(inJvm)!).Value);
        // A null reference comes back as null, not as an empty list.
        Assert.Null(DataArrayImplAndroid.FromDataJavaObj(default));
    }

    public void Dispose()
    {
        // The crowd steps the host while it waits, so it goes before the host.
        crowd.Dispose();
        host.Dispose();
    }

    private void PlayAndReport(QuilloClient other)
    {
        crowd.Seat(ClientHost.Client!, other);
        var room = Session.GameManager!.GameRoom!;
        // Reaches three through our own message, which comes back because we are among the joined
        // users, the message of the other player, and the finished report. A sender without a
        // profile adds nothing, so the wait would fail.
        var heard = 0;
        EventHandler<GameRoomMessageEventArgs> onMessage = (_, args) => heard += args.User!.Profile is null ? 0 : 1;
        room.MessageEvent += onMessage;
        room.SendMessage(new Data(), room.JoinedUsers);
        other.Room!.Send(new TypedRecord());

        // Each handler refers back to its result, and the first two are never called: their results end the other way.
        var finished = Session.StatisticsManager!.GetMyStatistics()!;
        finished.OnCancelDelegate = (_, _) => finished.Cancel();
        var cancelled = Session.StatisticsManager!.GetMyStatistics()!;
        cancelled.OnFinishDelegate = (_, _) => cancelled.Cancel();
        cancelled.Cancel();
        var report = Session.MatchHistoryManager!.ReportMatch(winner: true, score: 3)!;
        report.OnFinishDelegate = (_, _) => heard += report.Done ? 1 : 0;
        crowd.Await(() => heard == 3);

        // The room would otherwise keep the handler, and the count would include it.
        room.MessageEvent -= onMessage;
        Session.GameManager.Cancel();
        other.LeaveRoom();
    }

    /// <summary>Each round of collection frees one more link of a chain that crosses the bridge.</summary>
    private (int Globals, int Callbacks) CountReferences()
    {
        for (var round = 0; round < 6; round++)
        {
            // Finalizers only queue the references they drop. Opening a frame releases them, so it
            // comes last in each round.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            LocalFrame.Open().Dispose();
        }

        return (vm.GlobalReferenceCount, DelegateCallbackMemory.Count);
    }
}
