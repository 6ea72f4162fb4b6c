/*
 * Lays out SDL's native event in memory so that it can be read through a pointer, with fields of
 * different event types sharing the same bytes.
 */
using System.Runtime.InteropServices;

namespace Zorvik.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

/// <summary>The fields that we read of SDL's event union; <see cref="Type"/> says which of them apply.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public byte WindowChange;

    [FieldOffset(13)] public byte IsRepeat;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;

    /// <summary>
    /// UTF-8 that ends at a zero byte.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];

    /// <summary>
    /// Not valid for MouseMotion, which keeps its mask of held buttons here; X and Y serve both.
    /// </summary>
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;

    [FieldOffset(32)] public float WheelNotches;
}
