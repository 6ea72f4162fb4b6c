/*
 * Hands managed actions to the JVM to be run once, on the UI thread or wherever Run puts them.
 * Each call wraps the action in a native-callable delegate, keeps it in waiting under a fresh key
 * and passes its address to the JVM. Enter runs the action and then drops the entry.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace QuilloSdk.Android;

public sealed partial class DelegateRunner
{
    private static readonly Utils.Logger logger = new(typeof(DelegateRunner));

    // An entry point lasts only as long as its delegate, so each is kept here until the JVM has called it.
    private static readonly ConcurrentDictionary<object, Delegate> waiting = new();

    /// <summary>
    /// Declared because Marshal cannot make a function pointer from a generic delegate type such as
    /// Action with arguments.
    /// </summary>
    private delegate void NativeRun();

    private delegate void NativeRunWithObjects(int number, nint first, nint second);

    public static void Run(Action fn) => Hand(fn, "DelegateRunner.Run", Run);

    public static void RunOnUIThread(Action fn) => Hand(fn, "DelegateRunner.RunOnUIThread", RunOnUIThread1);

    public static void RunOnUIThread(Action<int, InstanceHandle, InstanceHandle> fn, InstanceHandle arg0, InstanceHandle arg1)
    {
        var (timing, key) = (TimedCall.Begin(logger, "DelegateRunner.RunOnUIThread"), new object());
        // Uses the references the JVM passes in, not the captured arg0 and arg1, since JNI local
        // references are valid only on their own thread.
        NativeRunWithObjects native = (number, first, second) => Enter(key, fn, () => fn(number, new(first), new(second)));
        Hand(key, native, entryPoint => RunOnUIThread2(entryPoint, arg0, arg1));
        timing.End("arg0: {0}, arg1: {1}", [arg0, arg1]);
    }

    private static void Hand(Action fn, string name, Action<long> call)
    {
        var (timing, key) = (TimedCall.Begin(logger, name), new object());
        Hand(key, new NativeRun(() => Enter(key, fn, fn)), call);
        timing.End();
    }

    private static void Hand(object key, Delegate native, Action<long> call)
    {
        // Stored before the call, because the JVM may run the delegate before the call returns;
        // Enter would then find nothing to remove.
        waiting[key] = native;
        try
        {
            call(Marshal.GetFunctionPointerForDelegate(native));
        }
        catch
        {
            waiting.TryRemove(key, out _);
            throw;
        }
    }

    private static void Enter(object key, Delegate fn, Action call)
    {
        EntryPoint.Guard(logger, fn, call);
        waiting.TryRemove(key, out _);
    }
}
