using System.Collections.Concurrent;

namespace Zorvik.Jvm;

public sealed partial class ManagedVm
{
    // Shared by all VMs and never reused, so that a deleted reference cannot come to mean another object.
    private static long lastGlobal;

    private readonly ConcurrentDictionary<nint, object> globals = new();
    private readonly ThreadLocal<ThreadState> threads;

    public int GlobalReferenceCount => globals.Count;

    /// <summary>The local references that the calling thread holds; one that grows has forgotten to open a frame.</summary>
    public int LocalReferenceCount => CurrentThread.LocalCount;

    internal ThreadState CurrentThread => threads.Value!;

    public nint ExceptionOccurred()
    {
        var thread = CurrentThread;
        return thread.NewLocal(thread.Pending);
    }

    public void ExceptionClear() => CurrentThread.Pending = null;

    public bool PushLocalFrame(int capacity)
    {
        CurrentThread.PushFrame(capacity);
        return true;
    }

    public void PopLocalFrame() => CurrentThread.PopFrame();

    public bool EnsureLocalCapacity(int capacity)
    {
        Enter().Ensure(capacity);
        return true;
    }

    public void DeleteLocalRef(nint reference)
    {
        if (reference != 0)
            CurrentThread.DeleteLocal(reference);
    }

    public nint NewGlobalRef(nint reference)
    {
        if (Resolve(Enter(), reference) is not { } target)
            return 0;
        // Global references are even and local ones odd.
        var global = (nint)(Interlocked.Increment(ref lastGlobal) << 1);
        globals[global] = target;
        return global;
    }

    public void DeleteGlobalRef(nint reference)
    {
        if (reference != 0 && !globals.TryRemove(reference, out _))
            throw NotAGlobal(reference);
    }

    public bool IsSameObject(nint first, nint second)
    {
        var thread = Enter();
        return Resolve(thread, first) == Resolve(thread, second);
    }

    public bool IsInstanceOf(nint reference, nint type)
    {
        var thread = Enter();
        var expected = Resolve<ClassDescription>(thread, type);
        return Resolve(thread, reference) is not { } value || ClassOf(value).IsSubtypeOf(expected);
    }

    private static JniMisuseException NotAGlobal(nint reference) => new($"0x{reference:x} is not a live global reference.");

    /// <summary>Begins any function but those few that JNI allows while an exception is pending.</summary>
    private ThreadState Enter()
    {
        var thread = CurrentThread;
        return thread.Pending is null
            ? thread
            : throw new JniMisuseException($"JNI call made with an exception pending: {Describe(thread.Pending)}");
    }

    // A library's throwable may not even describe itself.
    private string Describe(Exception thrown) => thrown is JavaException java ? java.ToString() : ClassOf(thrown).DottedName;

    private object? Resolve(ThreadState thread, nint reference)
    {
        if (reference == 0)
            return null;
        if (ThreadState.IsLocal(reference))
            return thread.Local(reference);
        return globals.TryGetValue(reference, out var target) ? target : throw NotAGlobal(reference);
    }

    private T Resolve<T>(ThreadState thread, nint reference)
        where T : class =>
        Resolve(thread, reference) as T
            ?? throw new JniMisuseException($"0x{reference:x} is null, or not the {typeof(T).Name} expected.");
}
