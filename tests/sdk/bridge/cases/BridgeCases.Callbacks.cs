/*
 * Tests callbacks and the lifetime of references across the bridge. Raise wraps five delegates in
 * listener adapters and hands them to the Java probe, whose events come back through the delegates
 * as functions that describe them, to be called at once or later. Settle collects garbage on both
 * sides until callback tokens and global references reach the expected counts. The long run takes
 * its starting count after one warm-up operation, and it compares with that count at the end.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace QuilloSdk.Android.Tests;

internal sealed partial class BridgeCases
{
    /// <summary>
    /// JNI parameter descriptors in the order in which Raise adds its adapters. Changing one order
    /// without the other makes the lookup of raise fail or hands a listener to the wrong parameter.
    /// </summary>
    private const string Listeners = $"L{Pendingresult.PendingResult_OnCancelListener.Signature};L{Sdk.ConnectionListener.Signature};"
        + $"L{Sdk.GameCreateListener.Signature};L{Sdk.GameRoom_MessageListener.Signature};L{Sdk.GameJoinListener.Signature};";

    public void EveryCallbackShapeArrivesFromAnotherThreadAndRunsOnTheMainOneInOrder()
    {
        var loop = new EventLoopHandler(new());
        var heard = new List<string>();
        Raise(rounds: 2, describe =>
        {
            // Runs on the probe's thread, so the description is queued here and evaluated later by
            // the drain.
            Assert.False(JavaRuntime.OnMainThread);
            loop.PostAction(() => heard.Add(describe()));
        });

        // Still empty after Raise has returned, which shows that posting queues the action and
        // does not run it.
        Assert.Empty(heard);
        loop.EventQueue.Drain(action => action!());
        // Expected text for round n. Round 1 gives "two 1,,5", where the null middle id leaves
        // nothing between the commas, and a mixed id of int.MinValue + 1.
        string[] Round(int n) =>
            ["none", "one True", $"two {n},,5", "three True com.dunvale.quillo.sdk.Data True",
                $"mixed {int.MinValue + n} {Probe.Text}"];
        Assert.Equal([.. Round(0), .. Round(1)], heard);
        Assert.Empty(errors.Lines);
    }

    public void ACallbackThatThrowsIsLoggedAndCalledAgain()
    {
        Raise(rounds: 2, _ => throw new InvalidOperationException("boom"));
        // Five shapes times two rounds give ten lines, so a throw in the first round does not stop
        // the second.
        Assert.Equal(10, errors.Lines.Count);
        Assert.All(
            errors.Lines,
            line => Assert.Matches(@"^Failed to notify delegate\. delegateData: \[DelegateData: .*, exception: .*boom", line.Text));
    }

    public unsafe void AHandlerIsReadBackUntilItsTokenIsFreed()
    {
        var calls = 0;
        var adapter =
            Sdk.PendingResultOnCancelListenerOnCancelEngine.Create(1, DelegateCallback.Create(new(() => calls++, "handler")));
        var callback = adapter.DelegateCallback.DelegateCallbackBaseInterface;
        adapter.OnCancelListenerInterface.OnCancel();
        Assert.Equal((1, "handler"), (calls, callback.DelegateData?.UserData));

        // The free function is called through an unmanaged pointer, the way native code reaches
        // it.
        delegate* unmanaged<nint, void> free = &DelegateCallbackMemory.FreeDelegateDataGCHandle;
        free((nint)callback.GetDelegateDataGCHandlePtr());
        // A new handler is registered after the free, so that a stale token which found its way to
        // it would raise calls to 2 or show its user data.
        DelegateCallback.Create(new(() => calls++, "a later handler"));
        adapter.OnCancelListenerInterface.OnCancel();
        Assert.Equal((1, null), (calls, callback.DelegateData));
        Assert.Empty(errors.Lines);
    }

    public void AnOwnerOutlivesItsFrameAndReleasesOnce()
    {
        GlobalRef<Lang.Integer> owner;
        // The integer's local reference ends with this frame, so reading 7 afterwards depends on
        // the global reference.
        using (LocalFrame.Open())
            owner = Lang.Integer.Create(7).CreateGlobalRef();
        // The view shows the same reference as a Number. It does not own it, so disposing of the
        // view must leave the count unchanged and the owner usable.
        var view = owner.CreateWeakGlobalRef(box => box.NumberInterface, Lang.Number.InstanceDispatchTable);
        Assert.Equal((owner.Handle.InstanceHandle, 7), (view.Handle.InstanceHandle, view.Handle.IntValue()));

        var held = countGlobals();
        view.Dispose();
        Assert.Equal((held, 7), (countGlobals(), owner.Handle.Value));
        owner.Dispose();
        owner.Dispose();
        // Two disposals of the owner lower the count by one.
        Assert.Equal(held - 1, countGlobals());
    }

    public void ALongRunLeavesNoReferenceOrTokenBehind()
    {
        const int Operations = 5000, CollectEvery = 250;

        // The first operation binds classes, whose references stay.
        Operate(0);
        Settle(tokens: 0, globals: null);
        var start = countGlobals();
        for (var i = 0; i < Operations; i++)
        {
            // Collections run at i = 0, 250 and so on up to 4750, which makes 20 in the run.
            Operate(i);
            if (i % CollectEvery == 0)
                UseAHandleWhoseOwnerIsFinalised();
        }

        Settle(tokens: 0, globals: start);
        Assert.Empty(errors.Lines);
    }

    private void Operate(int number)
    {
        const int ResultSize = 64 << 10;
        using var frame = LocalFrame.Open();
        var result = probeClass.CallStaticRetInstanceHandle(Static("zeros", "(I)[B"), One(args => args.addInt(ResultSize)));
        Assert.Equal(ResultSize, result.ToByteArray()!.Length);
        // The global reference is deliberately left undisposed, so its finaliser has to release
        // it.
        Assert.Equal(number, Lang.Integer.Create(number).CreateGlobalRef().Handle.Value);
        // Zero rounds still create five callbacks and adapters, so tokens are made in every
        // operation while events are raised in one of ten.
        Raise(rounds: number % 10 == 0 ? 1 : 0, _ => { });
    }

    private static void UseAHandleWhoseOwnerIsFinalised()
    {
        // Without inlining, the owner is unreachable once this returns, and the collection below
        // can finalise it while its handle is still in use.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static Lang.Integer Orphan() => Lang.Integer.Create(42).CreateGlobalRef().Handle;

        using var frame = LocalFrame.Open();
        var orphan = Orphan();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Closing a nested frame must not delete the finalised reference, because the outer frame
        // is still open and the handle is read next.
        LocalFrame.Open().Dispose();
        Assert.Equal(42, orphan.Value);
    }

    /// <summary>Collects on both sides until the counts are as given.</summary>
    private void Settle(int tokens, int? globals)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            // The frame closes at the end of each pass, before the condition is evaluated, so
            // references finalised in this pass can be deleted before they are counted.
            using var frame = LocalFrame.Open();
            probeClass.CallStaticRetVoid(Static("collect", "()V"), Args.Empty);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        // With globals null the count is compared with itself, so the wait depends on tokens.
        // After 30 seconds the loop gives up and the assertion below reports the difference.
        while ((DelegateCallbackMemory.Count, countGlobals()) != (tokens, globals ?? countGlobals())
            && waited.Elapsed.TotalSeconds < 30);

        Assert.Equal((tokens, globals ?? countGlobals()), (DelegateCallbackMemory.Count, countGlobals()));
    }

    /// <summary>
    /// Has the probe raise all five shapes on a thread of its own. Each hands over a way to describe its event later.
    /// </summary>
    private void Raise(int rounds, Action<Func<string>> heard)
    {
        var none = DelegateCallback.Create(new(() => heard(() => "none"), null));
        var one = DelegateCallbackO.Create(new(quillo => heard(() => $"one {quillo.Null}"), null));
        var two = DelegateCallbackOO.Create(new((sender, list) =>
        {
            // The list and the sender are read during the callback, while their local references
            // are valid; the deferred description holds plain values.
            var ids = Util.Collection.CreateFromInstanceHandle(list)
                .ToCollection(id => Lang.Integer.CreateFromInstanceHandle(id).Value);
            var name = TextOf(sender);
            heard(() => $"{name} {string.Join(',', ids!)}");
        }, null));
        var three = DelegateCallbackOOO.Create(new((room, data, user) =>
        {
            // The class name is read later and perhaps on another thread, where a local reference
            // would no longer be valid, so the object is kept by a global one.
            var kept = Lang.Object.CreateFromInstanceHandle(data).CreateGlobalRef();
            heard(() => $"three {room.Null} {kept.Handle.Class.Name} {user.Null}");
        }, null));
        var mixed = DelegateCallbackOIO.Create(new((sender, id, password) =>
        {
            var text = $"{TextOf(sender)} {id} {TextOf(password)}";
            heard(() => text);
        }, null));

        // Six slots: five adapters and the number of rounds, in the order of the signature below.
        var args = Args.Builder.New(6)
            .addInstanceHandle(Sdk.PendingResultOnCancelListenerOnCancelEngine.Create(1, none).InstanceHandle)
            .addInstanceHandle(Sdk.ConnectionListenerOnConnectionEngine.Create(2, one).InstanceHandle)
            .addInstanceHandle(Sdk.GameCreateListenerOnGameCreateEngine.Create(3, two).InstanceHandle)
            .addInstanceHandle(Sdk.GameRoomMessageListenerOnMessageEngine.Create(4, three).InstanceHandle)
            .addInstanceHandle(Sdk.GameJoinListenerOnGameJoinEngine.Create(5, mixed).InstanceHandle)
            .addInt(rounds);
        probeClass.CallStaticRetVoid(Static("raise", $"({Listeners}I)V"), args.build());
    }
}
