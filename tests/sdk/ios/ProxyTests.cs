/*
 * Tests how managed handlers are attached to native objects. The static constructor registers Bell
 * as the native class TestBell; tests subscribe through NativeEvent or SingleDelegateProxyManager,
 * and Ring sends the native message that comes back through the listeners to the handlers.
 * Censuses taken before and after show whether proxies or handler entries were left behind.
 */
using Zorvik.ObjectiveC;

namespace QuilloSdk.Ios.Tests;

/// <summary>Listeners, on a native class of the test's own whose objects all hash alike.</summary>
public sealed class ProxyTests : BridgeTest
{
    private const string DidRing = "bellDidRing:";

    private readonly List<string> heard = [];

    /// <summary>
    /// Runs once, before the first instance is built and therefore before the base constructor
    /// installs the back-end.
    /// </summary>
    static ProxyTests() => ObjCLibrary.Runtime.Define<Bell>("TestBell")
        .ClassMethod("bell", () => new Bell())
        .Method("ring", (Bell bell) => bell.Ring())
        .Method("setDelegate:", (Bell bell, ObjCDelegate? target) => { bell.Delegate = target; })
        .Method("tellDelegate", (Bell bell) => bell.Delegate?.Send("told"))
        .Listeners("Ring", (bell, listeners) => bell.Rang += () => listeners.Send(DidRing, bell));

    [Fact]
    public void HandlersBelongToTheNativeObjectAndLeaveNothingBehind()
    {
        using NSObject first = NewBell(), second = NewBell(), firstAgain = new(first.InstanceHandle);
        new Logger("warm", null).Error("The logger keeps two objects for life.");
        var start = TakeCensus();
        EventHandler handler = (sender, _) => heard.Add((string)sender!);

        RingEvent(first).Add(handler, () => "first");
        // Both wrappers share one native bell, so this is a duplicate: it is logged, not added,
        // and the sender stays "first".
        RingEvent(firstAgain).Add(handler, () => "twice");
        RingEvent(second).Add(handler, () => "second");
        // This round is heard as "first" and "second". After the removals below, the next round
        // adds only another "second".
        Ring(first, second);
        RingEvent(firstAgain).Remove(handler);
        // The handler is already gone through the other wrapper, so this removal only logs a line.
        RingEvent(first).Remove(handler);
        Ring(first, second);
        RingEvent(second).Remove(handler);

        Assert.Equal(["first", "second", "second"], heard);
        Assert.Equal((1, 1), (LinesWith("Delegate already added."), LinesWith("Delegate already removed.")));
        Assert.Equal(start, TakeCensus());
    }

    [Fact]
    public void AHandlerMayFailOrRemoveItselfAndTheNextStillRuns()
    {
        using var bell = NewBell();
        var rings = RingEvent(bell);
        rings.Add(Fail, () => null);
        rings.Add((_, _) => heard.Add("next"), () => null);

        // Rings twice. Fail removes itself in the first round and so throws once, while the other
        // handler hears both rounds.
        Ring(bell, bell);

        Assert.Equal(["next", "next"], heard);
        // The exception does not come out of Ring; it is held back and surfaces from the host's
        // next step.
        Assert.Contains("handler's fault", Assert.ThrowsAny<Exception>(() => Host.Step()).ToString());

        void Fail(object? sender, EventArgs args)
        {
            // This conversion creates a new delegate, but delegates with the same target and
            // method are equal, so it stands for the one added above.
            rings.Remove((EventHandler)Fail);
            throw new InvalidOperationException("handler's fault");
        }
    }

    [Fact]
    public void ACallbackDoesNotHoldUpHandlersOfOtherObjects()
    {
        using NSObject first = NewBell(), second = NewBell();
        var subscriber = new Thread(() => RingEvent(second).Add((_, _) => { }, () => null));
        RingEvent(first).Add((_, _) =>
        {
            subscriber.Start();
            // If a lock were held during callbacks, the subscriber's Add would block on it, the
            // Join would time out after 30 seconds and "False" would be heard.
            heard.Add($"{subscriber.Join(TimeSpan.FromSeconds(30))}");
        }, () => null);

        Ring(first);

        Assert.Equal(["True"], heard);
    }

    [Fact]
    public async Task HandlersComeAndGoOnOneThreadWhileAnotherCallsThem()
    {
        using var bell = NewBell();
        var start = TakeCensus();
        var churn = Task.Run(() =>
        {
            EventHandler handler = (_, _) => { };
            for (int i = 0; i < 5000; i++)
            {
                RingEvent(bell).Add(handler, () => null);
                RingEvent(bell).Remove(handler);
            }
        });

        // Rings on the test thread for as long as the other thread adds and removes, so calls meet
        // the handler list in every state.
        while (!churn.IsCompleted)
            Ring(bell);

        Assert.Equal(start, TakeCensus());
        // The loop above also ends when the churn fails; awaiting the task rethrows its exception.
        await churn;
    }

    [Fact]
    public void ASingleDelegateIsReplacedAndCleared()
    {
        using var bell = NewBell();
        var manager =
            new SingleDelegateProxyManager(bell.InstanceHandle, "TestBellDelegateProxy", new Void.MethodProxyFactory("told"));
        var start = TakeCensus();

        // The null round clears the delegate: the bell then has nobody to tell, so only "old" and
        // "new" are heard.
        foreach (string? name in (string?[])["old", "new", null])
        {
            Void.Callback? handler = name is null ? null : () => heard.Add(name);
            manager.Set("setDelegate:", handler, proxy => proxy.SetCallback("told", handler!));
            bell.InstanceHandle.CallRetVoid("tellDelegate");
            Assert.Same(handler, manager.Get());
        }

        Assert.Equal(["old", "new"], heard);
        Assert.Equal(start, TakeCensus());
    }

    private static NSObject NewBell() => new(ClassHandle.ForClass("TestBell").CallRetHandle("bell")!);

    /// <summary>
    /// Builds a new NativeEvent per call, so adding and removing work only if the handlers are
    /// stored by native object and not in this instance.
    /// </summary>
    private static NativeEvent RingEvent(NSObject bell) =>
        new(bell, "TestBellRingProxy", "Ring", new Handle.MethodProxyFactory(DidRing)) { RemovesTwice = true };

    private static void Ring(params NSObject[] bells)
    {
        foreach (var bell in bells)
            bell.InstanceHandle.CallRetVoid("ring");
    }

    private sealed class Bell
    {
        public event Action? Rang;

        public ObjCDelegate? Delegate { get; set; }

        public void Ring() => Rang?.Invoke();

        /// <summary>
        /// Forces every bell into the same hash bucket, so a lookup that trusted the hash alone
        /// would confuse the first bell with the second.
        /// </summary>
        public override int GetHashCode() => 1;
    }
}
