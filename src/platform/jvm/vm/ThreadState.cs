namespace Zorvik.Jvm;

/// <summary>One thread's JNI environment: its local references, their frames, and its pending exception.</summary>
internal sealed class ThreadState
{
    /// <summary>The local references that JNI promises a native call, and an attached thread, before they ask.</summary>
    public const int DefaultCapacity = 16;

    // A local reference is, from the top: its thread, a serial number that tells it from earlier users of its slot,
    // the slot, and a 1.
    private const int SlotBits = 22, SerialBits = 24, ThreadBits = 16;
    private const int SlotShift = 1, SerialShift = SlotShift + SlotBits, ThreadShift = SerialShift + SerialBits;

    private static int lastId;

    private readonly long id = Low(Interlocked.Increment(ref lastId), ThreadBits);
    private readonly List<(nint Reference, object? Target)> locals = [];

    // The thread's own frame at the bottom, then one for each native call in progress and each frame pushed in one.
    private readonly List<Frame> frames = [new(0, DefaultCapacity, native: true)];
    private long serial;

    /// <summary>A <see cref="JavaException"/>, or a library's own throwable.</summary>
    public Exception? Pending { get; set; }

    public int LocalCount => frames.Sum(frame => frame.Live);

    private Frame Top => frames[^1];

    // A native call sees only the references made since it began: those of its callers are in frames it cannot reach.
    private int NativeStart => frames.FindLast(frame => frame.Native)!.Start;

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
        var frame = Top;
        if (frame.Live >= frame.Capacity)
            throw new JniMisuseException(
                $"A local frame would hold {frame.Live + 1} references, more than its capacity of {frame.Capacity}.");
        if (locals.Count == 1 << SlotBits)
            throw new JniMisuseException("The local reference table is full.");

        var reference =
            (nint)((id << ThreadShift) | (Low(++serial, SerialBits) << SerialShift) | ((long)locals.Count << SlotShift) | 1);
        locals.Add((reference, target));
        frame.Live++;
        return reference;
    }

    public object Local(nint reference) => locals[SlotOf(reference)].Target!;

    public void DeleteLocal(nint reference)
    {
        var slot = SlotOf(reference);
        locals[slot] = default;
        frames.FindLast(frame => frame.Start <= slot)!.Live--;
        while (locals.Count > Top.Start && locals[^1].Reference == 0)
            locals.RemoveAt(locals.Count - 1);
    }

    public void PushFrame(int capacity) => frames.Add(new(locals.Count, Capacity(capacity), native: false));

    public void PopFrame()
    {
        if (Top.Native)
            throw new JniMisuseException("No local frame is open.");
        Drop(frames.Count - 1);
    }

    /// <summary>Makes room in the current frame for this many more references.</summary>
    public void Ensure(int capacity) => Top.Capacity = Math.Max(Top.Capacity, Top.Live + Capacity(capacity));

    /// <summary>Begins a call of native code, which gets a frame of its own and cannot use its callers' references.</summary>
    public void EnterNative() => frames.Add(new(locals.Count, DefaultCapacity, native: true));

    /// <summary>Ends the innermost native call, with whatever frames it left open.</summary>
    public void LeaveNative() => Drop(frames.FindLastIndex(frame => frame.Native));

    private static int Capacity(int capacity) =>
        capacity >= 0 ? capacity : throw new JniMisuseException($"A local capacity of {capacity} was asked for.");

    private static long Low(long value, int bits) => value & ((1L << bits) - 1);

    private void Drop(int firstFrame)
    {
        var start = frames[firstFrame].Start;
        locals.RemoveRange(start, locals.Count - start);
        frames.RemoveRange(firstFrame, frames.Count - firstFrame);
    }

    private int SlotOf(nint reference)
    {
        var slot = (int)Low(reference >> SlotShift, SlotBits);
        if (slot < locals.Count && locals[slot].Reference == reference)
        {
            return slot >= NativeStart
                ? slot
                : throw new JniMisuseException(
                    $"0x{reference:x} is a local reference of a native call that is not the current one.");
        }

        var fault = !IsLocal(reference) ? "not a local reference"
            : (long)reference >> ThreadShift == id ? "a stale local reference"
            : "a local reference of another thread";
        throw new JniMisuseException($"0x{reference:x} is {fault}.");
    }

    private sealed class Frame(int start, int capacity, bool native)
    {
        public int Start { get; } = start;
        public bool Native { get; } = native;
        public int Capacity { get; set; } = capacity;
        public int Live { get; set; }
    }
}
