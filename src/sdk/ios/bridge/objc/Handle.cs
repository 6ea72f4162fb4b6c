using System.Runtime.InteropServices;

namespace QuilloSdk.Ios.ObjC;

/// <summary>A native pointer that is never zero. Handles of one exact class are equal when their pointers are.</summary>
internal class Handle(nint ptr)
{
    protected readonly nint ptr = ptr != 0 ? ptr : throw new NullReferenceException("ptr is null.");

    public static Handle? FromPtr(nint ptr) => ptr == 0 ? null : new Handle(ptr);

    public static nint ToPtr(Handle? handle) => handle?.ptr ?? 0;

    /// <summary>Reads the NUL-terminated UTF-8 text at this address.</summary>
    public string UnmarshalToString() => Marshal.PtrToStringUTF8(ptr)!;

    public override bool Equals(object? obj) => obj is Handle other && other.GetType() == GetType() && other.ptr == ptr;

    public override int GetHashCode() => (int)ptr;

    public override string ToString() => $"0x{ptr:x}";
}
