/*
 * Plays match after match between a signed-in device and an opponent on the running service, and
 * compares the census of native objects, proxies, handler entries and misuses before and after.
 * Each match goes through messages, profile reads and pending operations before both sides leave,
 * while RestlessCollector forces finalisers to run in between. A second test covers repeated
 * initialisation of the provider.
 */
using System.Runtime.CompilerServices;
using QuilloSdk.Contract;

namespace QuilloSdk.Ios.Tests;

/// <summary>The whole back-end against the real service, while another thread collects without pause.</summary>
public sealed class LongRunTests(RunningService service) : IClassFixture<RunningService>
{
    private const int Matches = 20;
    private const int MessagesPerMatch = 50;

    [Fact]
    public void MatchAfterMatchLeavesNothingBehindAndTouchesNothingFreed()
    {
        using var device = Device.SignedIn(BackendKind.Ios, service);
        var opponent = device.Others.Register();
        // One match is played before counting, so that whatever is created once and then kept is
        // already part of the starting census.
        PlayMatch(device, opponent);
        var start = Census.Take(device.Others.Pump);

        using (new RestlessCollector())
        {
            for (int match = 0; match < Matches; match++)
                PlayMatch(device, opponent);
        }

        // The collector's thread has been joined by now, so nothing else is finalising during the
        // count. Records compare by value: all four numbers must match.
        Assert.Equal(start, Census.Take(device.Others.Pump));
    }

    [Fact]
    public void ASecondInitialisationKeepsTheProvider()
    {
        using var device = new Device(BackendKind.Ios, service);
        var provider = QuilloProviderImpliOS.Instance;

        // Must not throw: the repeated call is expected to log an error and leave the first
        // instance in place.
        QuilloProviderImpliOS.Initialize("elsewhere", 1, "zone", 1, notificationIconName: null);

        device.ExpectError("QuilloEngineProvider is already initialized");
        Assert.Same(provider, QuilloProviderImpliOS.Instance);
    }

    /// <summary>
    /// Kept out of line so that the match's temporaries do not linger in the test's own frame,
    /// where they could survive the census.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlayMatch(Device device, QuilloClient opponent)
    {
        device.StartGame(opponent);
        // The opponent sends every message back to its sender, which is what ExchangeMessages
        // waits for.
        opponent.Room!.MessageReceived += (record, sender) => opponent.Room.Send(record, sender);
        ExchangeMessages(device);
        ReadAndPublish(device);
        EndOperationsInEveryWay(device);
        device.Quillo.GameManager!.Cancel();
        opponent.LeaveRoom();
        device.Settle();
        device.Others.Sync(opponent);
    }

    /// <summary>Every facade is a temporary, so that each may be finalised as early as the collector likes.</summary>
    private static void ExchangeMessages(Device device)
    {
        var echoes = new List<int?>();
        EventHandler<GameRoomMessageEventArgs> onMessage = (_, args) => echoes.Add(args.Message!.GetInt("number"));
        Room().MessageEvent += onMessage;
        for (int number = 0; number < MessagesPerMatch; number++)
        {
            var message = new Data();
            message.PutInt("number", number);
            // Even numbers take the overload for one user and odd ones the overload for a
            // collection; the echoes must still come back as one sequence from 0 to 49.
            if (number % 2 == 0)
                Room().SendMessage(message, Room().JoinedUsers.Last());
            else
                Room().SendMessage(message, [Room().JoinedUsers.Last()]);
        }

        device.Await(() => echoes.Count == MessagesPerMatch);
        // Detached only after all echoes are in, and through a different temporary facade than the
        // one it was attached to, so the subscription has to belong to the native room and not to
        // the wrapper.
        Room().MessageEvent -= onMessage;
        Assert.Equal(Enumerable.Range(0, MessagesPerMatch).Cast<int?>(), echoes);

        GameRoom Room() => device.Quillo.GameManager!.GameRoom!;
    }

    private static void ReadAndPublish(Device device)
    {
        EventHandler ignore = (_, _) => { };
        device.Quillo.BuddyManager!.MySelf!.OnlineStateChangeEvent += ignore;
        device.Quillo.BuddyManager!.MySelf!.OnlineStateChangeEvent -= ignore;
        device.Quillo.MySelf!.SetUserVariables(
            [UserVariable.CreateIntVariable("rank", 1), UserVariable.CreateBoolVariable("on", null)]);
        Assert.Equal(device.Name, device.Quillo.MySelf!.Name);
        Assert.NotNull(new ResourcesProvider().GetAvatarResource(device.Quillo.MySelf!.Profile, ResourceSize.SMALL)!.Texture);
        Assert.Equal(4, new ResourcesProvider().GetNUniqueAvatarDominantColors(4).Count);
    }

    /// <summary>Each handler holds its own result, and some wait for an end that never comes.</summary>
    private static void EndOperationsInEveryWay(Device device)
    {
        bool[] either = [false, true];
        // Two choices for each of three switches give eight operations, from one with no delegate
        // and no cancel to one with both delegates and a cancel.
        foreach (var (onFinish, onCancel, cancel) in from f in either from c in either from x in either select (f, c, x))
        {
            var pending = device.Quillo.StatisticsManager!.GetMyStatistics()!;
            Listen();
            if (cancel)
                pending.Cancel();
            // Sets the delegates a second time, so they are replaced on a result that is still
            // pending and also on one that was just cancelled.
            Listen();

            void Listen()
            {
                // A handler that runs calls Listen again, so a delegate is also replaced while its
                // own callback is under way.
                if (onFinish)
                    pending.OnFinishDelegate = (_, _) => Listen();
                if (onCancel)
                    pending.OnCancelDelegate = (_, _) => Listen();
            }
        }
    }

    private sealed class RestlessCollector : IDisposable
    {
        private readonly Thread thread;
        /// <summary>
        /// Volatile so that the loop on the other thread sees the write made by Dispose.
        /// </summary>
        private volatile bool stopped;

        public RestlessCollector()
        {
            thread = new Thread(() =>
            {
                while (!stopped)
                {
                    GC.Collect(generation: 1);
                    // Waiting here makes the finalisers run in every round, while the test thread
                    // is in the middle of its native calls.
                    GC.WaitForPendingFinalizers();
                }
            });
            thread.Start();
        }

        public void Dispose()
        {
            // Has to precede the Join, which would otherwise wait for a loop that never ends.
            stopped = true;
            thread.Join();
        }
    }
}
