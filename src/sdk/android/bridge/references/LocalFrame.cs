using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>
/// A scope that frees the local references made in it: <c>using var frame = LocalFrame.Open();</c>. The main thread never
/// returns to the JVM, so nothing else would. Every back-end operation, class binding and callback runs in one.
/// </summary>
public readonly ref struct LocalFrame
{
    private const int Capacity = 32;

    private static readonly System.Collections.Concurrent.ConcurrentQueue<(IJni Jvm, nint Reference)> abandoned = new();
    private static int openFrames;

    private readonly IJni jvm;

    private LocalFrame(IJni jvm) => this.jvm = jvm;

    public static LocalFrame Open()
    {
        var jvm = JavaRuntime.Current;
        Require(jvm.PushLocalFrame(Capacity));
        Interlocked.Increment(ref openFrames);
        return new LocalFrame(jvm);
    }

    public void Dispose()
    {
        jvm.PopLocalFrame();

        // Counted first: whoever still uses one of these references opened a frame before its owner was finalised, so
        // none of them is in use if no frame is open afterwards, on any thread.
        var unused = abandoned.IsEmpty || !JavaRuntime.OnMainThread ? 0 : abandoned.Count;
        if (Interlocked.Decrement(ref openFrames) > 0)
            return;
        while (unused-- > 0 && abandoned.TryDequeue(out var global))
            global.Jvm.DeleteGlobalRef(global.Reference);
    }

    /// <summary>Makes room in the current frame for the elements of an array or a collection.</summary>
    internal static void Reserve(int references) => Require(JavaRuntime.Current.EnsureLocalCapacity(references + Capacity));

    /// <summary>Deletes a finalised owner's global reference when the main thread's outermost frame next closes.</summary>
    internal static void DeleteWhenUnused(IJni jvm, nint reference) => abandoned.Enqueue((jvm, reference));

    private static void Require(bool room)
    {
        if (room)
            return;
        Utils.CheckException();
        throw new JniException("Failed to allocate local references.");
    }
}
