using System.Runtime.InteropServices;

namespace Zorvik.ObjectiveC;

/// <summary>A live object: a pointer and a retain count in front of the C# value that gives it its behaviour.</summary>
internal sealed class Instance(nint pointer, RuntimeClass cls)
{
    private const byte Scribble = 0x55;

    private byte[]? lent;

    public nint Pointer => pointer;

    public RuntimeClass Class => cls;

    public int RetainCount { get; set; } = 1;

    /// <summary>Null between allocation and initialisation.</summary>
    public object? Value { get; set; }

    /// <summary>The address of a NUL-terminated copy of the object's bytes, good for as long as the object lives.</summary>
    public nint Lend(ReadOnlySpan<byte> bytes)
    {
        byte[] copy = GC.AllocateArray<byte>(bytes.Length + 1, pinned: true);
        bytes.CopyTo(copy);
        return Marshal.UnsafeAddrOfPinnedArrayElement(Interlocked.CompareExchange(ref lent, copy, null) ?? copy, 0);
    }

    /// <summary>Spoils what was lent, so that a reader who comes too late does not get away with it.</summary>
    public void Free() => lent?.AsSpan(..^1).Fill(Scribble);

    public override string ToString() =>
        Value?.ToString() is { } text && text != Value.GetType().ToString() ? $"<{cls.Name}: {text}>" : $"<{cls.Name}: 0x{pointer:x}>";
}
