/*
 * Checks the rules that a managed version of the Objective-C runtime keeps: methods looked up by
 * class, objects living by retain, release and pools, and misuse thrown and counted. The
 * constructor defines Thing, whose class method hands out one shared managed object, and Fault,
 * which is made with alloc and init. The tests send messages through Shared, Ask and Send, and
 * read the outcome from the live object and misuse counts. DrainPool ends the hold that a returned
 * object has from the pool.
 */
using System.Runtime.InteropServices;

namespace Zorvik.ObjectiveC.Tests;

/// <summary>The runtime's own rules. The leak and lifetime tests of the iOS back-end are only as good as these.</summary>
public sealed class ManagedRuntimeTests
{
    private readonly ManagedRuntime runtime = new();
    private readonly Thing thing = new();

    public ManagedRuntimeTests()
    {
        runtime.Define<Thing>("Thing")
            .ClassMethod("shared", () => thing)
            .Getter("id", _ => 7)
            .Method("setFlag:", (Thing _, bool _) => { })
            .Method("setName:", (Thing _, string? _) => { });
        runtime.Define<Fault>("Fault").Init("init", () => new Fault()).Getter("id", _ => "fault");
    }

    [Fact]
    public void OneSelectorHasItsOwnShapeOnEachClass()
    {
        // Both classes answer "id", Thing with an integer and Fault with a string. The result kind
        // asked for must fit the receiver's own method, so asking Fault for an integer throws.
        nint fault = Ask(Ask(runtime.GetClass("Fault"), "alloc"), "init");

        Assert.Equal(Word.Of(7), Send(Shared(), "id", WordKind.Int));
        Assert.Equal("fault", Marshal.PtrToStringUTF8(Ask(Ask(fault, "id"), "UTF8String")));
        Assert.Throws<ObjCMisuseException>(() => Send(fault, "id", WordKind.Int));
    }

    [Fact]
    public void AReturnedObjectLastsUntilTheDrainUnlessItIsRetained()
    {
        // The retain carries the object over the first drain. The next Shared returns the same
        // handle and pools it again, so after the release one hold is left, and the second drain
        // ends it. A later Shared gets a new handle, though the managed object is the same.
        nint kept = Ask(Shared(), "retain");
        runtime.DrainPool();
        Assert.Equal(kept, Shared());
        Send(kept, "release", WordKind.Void);
        Assert.Equal(1, runtime.LiveObjectCount);

        runtime.DrainPool();

        Assert.Equal(0, runtime.LiveObjectCount);
        Assert.NotEqual(kept, Shared());
    }

    [Fact]
    public void ADrainSparesThePoolOfAnotherThreadUntilItHasEnded()
    {
        using var barrier = new Barrier(2);
        var worker = new Thread(() =>
        {
            Shared();
            // The first meeting tells that the worker's pool holds an object, and the second lets
            // the worker end. The drain in between must leave that object alone, and the one after
            // Join takes it.
            barrier.SignalAndWait();
            barrier.SignalAndWait();
        });
        worker.Start();
        barrier.SignalAndWait();

        runtime.DrainPool();
        int whileRunning = runtime.LiveObjectCount;
        barrier.SignalAndWait();
        worker.Join();
        runtime.DrainPool();

        Assert.Equal((1, 0), (whileRunning, runtime.LiveObjectCount));
    }

    [Fact]
    public void EveryBreachIsThrownAndCounted()
    {
        // The drain turns this handle into a dead one, and the next call yields a live one.
        // Swapping the lines would leave both dead.
        nint freed = Shared();
        runtime.DrainPool();
        nint live = Shared();
        nint array = Ask(Ask(runtime.GetClass("NSMutableArray"), "alloc"), "init");
        nint unregistered = runtime.AllocateClassPair(runtime.GetClass("NSObject"), "Unregistered", 0);
        Action[] breaches =
        [
            () => Ask(freed, "retain"),
            () => runtime.GetObjectClassName(freed),
            () => Send(array, "addObject:", WordKind.Void, Word.Of(freed)),
            () => Send(array, "addObject:", WordKind.Void, Word.Of(nint.Zero)),
            () => Send(array, "objectAtIndex:", WordKind.Pointer, Word.Of(0u)),
            () => Ask(array, "init"),
            () => Ask(live, "noSuchMessage"),
            () => Ask(live, "shared"),
            () => Ask(Ask(runtime.GetClass("Fault"), "alloc"), "id"),
            () => Ask(unregistered, "alloc"),
            () => Send(live, "setFlag:", WordKind.Void),
            () => Send(live, "setFlag:", WordKind.Void, Word.Of(1L)),
            () => Send(live, "setFlag:", WordKind.Void, Word.Of(2)),
            () => Send(live, "setName:", WordKind.Void, Word.Of(array)),
            () =>
            {
                // The pool already owes one release, so this extra one makes the drain release an
                // object that is gone. It has to come last, because earlier entries need the live
                // handle.
                Send(live, "release", WordKind.Void);
                runtime.DrainPool();
            },
        ];

        Assert.All(breaches, breach => Assert.Throws<ObjCMisuseException>(breach));
        // Equality shows that each breach counts once and that the preparation above counts as
        // none.
        Assert.Equal(breaches.Length, runtime.MisuseCount);
    }

    private nint Shared() => Ask(runtime.GetClass("Thing"), "shared");

    private nint Ask(nint receiver, string selector) => Send(receiver, selector, WordKind.Pointer).Pointer;

    /// <summary>
    /// The caller names the result kind and wraps each argument in a Word, which lets the tests
    /// send a shape that does not fit the method.
    /// </summary>
    private Word Send(nint receiver, string selector, WordKind result, params Word[] arguments) =>
        runtime.Send(receiver, runtime.GetSelector(selector), result, arguments);

    private sealed class Thing;

    private sealed class Fault;
}
