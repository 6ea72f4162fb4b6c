namespace Zorvik.Jvm;

/// <summary>One thread's JNI environment: its local references, their frames, and its pending exception.</summary>
internal sealed class ThreadState
{
    // A local reference is, from the top: its thread, a serial number that tells it from earlier users of its slot,
    // the slot, and a 1.
    private const int SlotBits = 22, SerialBits = 24, ThreadBits = 16;
    private const int SlotShift = 1, SerialShift = SlotShift + SlotBits, ThreadShift = SerialShift + SerialBits;

    private static int lastId;

    private readonly long id = Low(Interlocked.Increment(ref lastId), ThreadBits);
    private readonly List<(nint Reference, object? Target)> locals = [];
    private readonly Stack<int> frameStarts = [];
    private long serial;

    public JavaException? Pending { get; set; }

    public int LocalCount => locals.Count(local => local.Reference != 0);

    public static bool IsLocal(nint reference) => (reference & 1) != 0;

    /// <summary>Leaves an error of <c>java.lang</c> pending, and gives the null that JNI returns with it.</summary>
    public nint Throw(string error, string message)
    {
        Pending = new JavaException($"java.lang.{error}", message);
        return 0;
    }

    public nint NewLocal(object? target)
    {
        if (target is null)
            return 0;
        if (locals.Count == 1 << SlotBits)
            throw new JniMisuseException("The local reference table is full.");

        var reference =
            (nint)((id << ThreadShift) | (Low(++serial, SerialBits) << SerialShift) | ((long)locals.Count << SlotShift) | 1);
        locals.Add((reference, target));
        return reference;
    }

    public object Local(nint reference) => locals[SlotOf(reference)].Target!;

    public void DeleteLocal(nint reference)
    {
        locals[SlotOf(reference)] = default;
        var frameStart = frameStarts.TryPeek(out var start) ? start : 0;
        while (locals.Count > frameStart && locals[^1].Reference == 0)
            locals.RemoveAt(locals.Count - 1);
    }

    public void PushFrame() => frameStarts.Push(locals.Count);

    public void PopFrame()
    {
        if (!frameStarts.TryPop(out var start))
            throw new JniMisuseException("No local frame is open.");
        locals.RemoveRange(start, locals.Count - start);
    }

    private static long Low(long value, int bits) => value & ((1L << bits) - 1);

    private int SlotOf(nint reference)
    {
        var slot = (int)Low(reference >> SlotShift, SlotBits);
        if (slot < locals.Count && locals[slot].Reference == reference)
            return slot;

        var fault = !IsLocal(reference) ? "not a local reference"
            : (long)reference >> ThreadShift == id ? "a stale local reference"
            : "a local reference of another thread";
        throw new JniMisuseException($"0x{reference:x} is {fault}.");
    }
}
