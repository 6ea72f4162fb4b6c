/*
 * Commits JNI misuses against a managed VM and requires each to raise a JniMisuseException with a
 * telling phrase, then goes right up to the same limits without a breach. Breaches holds the
 * phrase and the action under a readable name; Names feeds those names to Refuses, which runs the
 * action on a VM of its own. Cases about nested calls go through InNativeCall, where Java code
 * calls back into Run. Run gets its body and hands back its exception through two thread-static
 * fields, so the callback has to run on the calling thread.
 */
using System.Runtime.InteropServices;

namespace Zorvik.Jvm.Tests;

/// <summary>The managed VM proves something about the bridge only if it refuses what JNI forbids.</summary>
public sealed class StrictnessTests
{
    // The references that JNI promises a native call and an attached thread.
    private const int Promised = 16;

    /// <summary>
    /// Run is reached through a bare function pointer and cannot capture anything, so its body
    /// waits here; being per thread, it is not overwritten by calls on other threads.
    /// </summary>
    [ThreadStatic]
    private static Action? nativeBody;

    [ThreadStatic]
    private static Exception? nativeFailure;

    /// <summary>
    /// Each action gets the VM and a live local reference to "text", which already takes one of the
    /// thread's 16 places. So 16 more strings make 17 and break the limit, while a nested native
    /// call starts its own count and needs 17 strings to break it.
    /// </summary>
    private static readonly Dictionary<string, (string Complaint, Action<ManagedVm, nint> Commit)> Breaches = new()
    {
        ["a local after its frame, its slot reused"] = ("stale", (vm, _) =>
        {
            // The string made after the pop is there to take the freed slot, so the VM cannot rely
            // on the slot being empty: it has to tell the old reference from the new one in the
            // same place.
            vm.PushLocalFrame(1);
            var old = vm.NewString("old");
            vm.PopLocalFrame();
            vm.NewString("new");
            vm.GetString(old);
        }
        ),
        ["a local on another thread"] = ("another thread", (vm, text) =>
            Task.Factory.StartNew(() => vm.GetString(text), TaskCreationOptions.LongRunning).GetAwaiter().GetResult()),
        ["a local deleted twice"] = ("stale", (vm, text) => Twice(() => vm.DeleteLocalRef(text))),
        ["a global deleted twice"] = ("not a live global", (vm, text) =>
        {
            var global = vm.NewGlobalRef(text);
            Twice(() => vm.DeleteGlobalRef(global));
        }
        ),
        ["a local deleted as a global"] = ("not a live global", (vm, text) => vm.DeleteGlobalRef(text)),
        ["a global deleted as a local"] = ("not a local", (vm, text) => vm.DeleteLocalRef(vm.NewGlobalRef(text))),
        ["a frame closed that is not open"] = ("No local frame", (vm, _) => vm.PopLocalFrame()),
        ["a call with an exception pending"] = ("exception pending", (vm, _) => Twice(() => vm.FindClass("no/Such"))),
        ["the wrong result type"] = ("of type J", (vm, text) => vm.CallLongMethod(text, HashCode(vm), [])),
        ["an instance method called as static"] = ("StaticMethod", (vm, _) =>
            vm.CallStaticIntMethod(vm.FindClass("java/lang/Object"), HashCode(vm), [])),
        ["a null receiver"] = ("is null", (vm, _) => vm.CallIntMethod(0, HashCode(vm), [])),
        ["a receiver of another class"] = ("used on java.lang.String", (vm, text) =>
            vm.CallIntMethod(text, vm.GetMethodID(vm.FindClass("java/lang/Number"), "intValue", "()I"), [])),
        ["too many arguments"] = ("1 arguments", (vm, text) => vm.CallIntMethod(text, HashCode(vm), [default])),
        ["an argument of another class"] = ("given java.lang.String", (vm, text) =>
        {
            // The constructor wants a Looper and is given the String, so the argument's class is
            // at fault, not the method or the number of arguments.
            var handler = vm.FindClass("android/os/Handler");
            vm.NewObject(handler, vm.GetMethodID(handler, "<init>", "(Landroid/os/Looper;)V"), [new JValue(text)]);
        }
        ),
        ["a caller's local in a nested native call"] = ("not the current one", (vm, text) =>
            InNativeCall(vm, () => vm.GetString(text))),
        ["a caller's local deleted in a nested native call"] = ("not the current one", (vm, text) =>
            InNativeCall(vm, () => vm.DeleteLocalRef(text))),
        ["a frame closed that a native call did not open"] = ("No local frame", (vm, _) =>
        {
            // The open frame belongs to the caller; the nested call has opened none, so its pop
            // must be refused although a frame exists further out.
            vm.PushLocalFrame(1);
            InNativeCall(vm, () => vm.PopLocalFrame());
        }
        ),
        ["more locals than a thread has"] = ("capacity of 16", (vm, _) => Make(vm, 16)),
        ["more locals than a native call has"] = ("capacity of 16", (vm, _) => InNativeCall(vm, () => Make(vm, 17))),
        ["more locals than a frame was pushed for"] = ("capacity of 2", (vm, _) =>
        {
            vm.PushLocalFrame(2);
            Make(vm, 3);
        }
        ),
        ["more locals than were ensured"] = ("capacity of 3", (vm, _) =>
        {
            // Capacity is ensured on top of the locals already live: with one live, ensuring 2
            // more makes 3, so the last of the next three strings, the fourth in all, breaks it.
            vm.PushLocalFrame(0);
            vm.EnsureLocalCapacity(1);
            Make(vm, 1);
            vm.EnsureLocalCapacity(2);
            Make(vm, 3);
        }
        ),
        ["a negative capacity"] = ("capacity of -1", (vm, _) => vm.EnsureLocalCapacity(-1)),
    };

    /// <summary>
    /// The theory passes plain names, which label the cases in the results, and Refuses looks up
    /// the delegates itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Breaches.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Refuses(string breach)
    {
        // A new VM for each case keeps the frames and references that a breach leaves behind out
        // of the next one.
        var (vm, (complaint, commit)) = (new ManagedVm(), Breaches[breach]);
        Assert.Contains(complaint, Assert.Throws<JniMisuseException>(() => commit(vm, vm.NewString("text"))).Message);
    }

    [Fact]
    public void AllowsWhatTheRulesAllow()
    {
        var vm = new ManagedVm();
        var outer = vm.NewString("outer");
        // With outer, these 15 fill the 16 places exactly.
        Make(vm, Promised - 1);
        InNativeCall(vm, () =>
        {
            Make(vm, Promised - 1);
            var own = vm.NewString("own");
            // The native call's own 16 are used up by now, so the next strings fit only in a new
            // frame. One string and then room for 3 more allow four, though the frame was pushed
            // for 2.
            vm.PushLocalFrame(2);
            Make(vm, 1);
            vm.EnsureLocalCapacity(3);
            Make(vm, 3);
            Assert.Equal("own", vm.GetString(own));
        });

        // The native call's end closed the frame that it left open.
        Assert.Equal(("outer", Promised), (vm.GetString(outer), vm.LocalReferenceCount));
        vm.DeleteLocalRef(outer);
        vm.NewString("a deleted reference made room");
    }

    private static nint HashCode(ManagedVm vm) => vm.GetMethodID(vm.FindClass("java/lang/Object"), "hashCode", "()I");

    private static void Make(ManagedVm vm, int count)
    {
        for (var i = 0; i < count; i++)
            vm.NewString($"{i}");
    }

    /// <summary>Runs <paramref name="body"/> as native code that Java calls, as a listener's callback is.</summary>
    private static unsafe void InNativeCall(ManagedVm vm, Action body)
    {
        const string Callback = "com/dunvale/quillo/sdk/internal/platformbridge/android/sdk/DelegateCallback";
        const string Adapter = "com/dunvale/quillo/sdk/pendingresult/PendingResultOnCancelListenerOnCancelEngine";
        // The two classes and two objects below take exactly these four places, so the helper
        // works even when the caller's own frame is full.
        vm.PushLocalFrame(4);
        var (callbackClass, adapterClass) = (vm.FindClass(Callback), vm.FindClass(Adapter));
        // Java holds the function addresses as longs; the callback's constructor takes Run first,
        // a zero, and Free last.
        var (run, free) = ((long)(delegate* unmanaged<nint, void>)&Run, (long)(delegate* unmanaged<nint, void>)&Free);
        var callback = vm.NewObject(
            callbackClass, vm.GetMethodID(callbackClass, "<init>", "(JJJ)V"), [JValue.Of(run), default, JValue.Of(free)]);
        var adapter = vm.NewObject(adapterClass, vm.GetMethodID(adapterClass, "<init>", $"(IL{Callback};)V"),
            [JValue.Of(1), new JValue(callback)]);

        (nativeBody, nativeFailure) = (body, null);
        // onCancel leads to Run on this thread, so both fields must be set before this call. The
        // failure is thrown again only after the frame is popped, which leaves the caller's frame
        // as it was, and it keeps its stack trace.
        vm.CallVoidMethod(adapter, vm.GetMethodID(adapterClass, "onCancel", "()V"), []);
        vm.PopLocalFrame();
        if (nativeFailure is { } failure)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    // An exception must not leave native code, so the failure waits for the caller.
    [UnmanagedCallersOnly]
    private static void Run(nint token) => nativeFailure = Record.Exception(nativeBody!);

    [UnmanagedCallersOnly]
    private static void Free(nint token)
    {
    }

    /// <summary>
    /// The first call must pass, so that an expected refusal can come only from the second. For a
    /// class that is not found, the first call leaves a Java exception pending without throwing
    /// here.
    /// </summary>
    private static void Twice(Action act)
    {
        Assert.Null(Record.Exception(act));
        act();
    }
}
