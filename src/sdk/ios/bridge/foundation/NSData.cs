using System.Runtime.InteropServices;

namespace QuilloSdk.Ios;

/// <summary>Native bytes.</summary>
internal sealed class NSData : NSObject
{
    public NSData(InstanceHandle handle) : base(handle)
    {
    }

    public NSData(byte[] bytes) => InstanceHandle = InstanceHandle.CallRetHandle("initWithBytes:length:", bytes, bytes.Length)!;

    public override string ClassName => "NSData";

    public uint Length => InstanceHandle.CallRetUInt("length");

    /// <summary>A new copy on every read.</summary>
    public byte[] Bytes
    {
        get
        {
            byte[] copy = new byte[Length];
            if (copy.Length > 0)
                Marshal.Copy(ObjC.Handle.ToPtr(InstanceHandle.CallRetHandle("bytes")), copy, 0, copy.Length);
            // The bytes belong to the native object.
            GC.KeepAlive(this);
            return copy;
        }
    }

    [return: NotNullIfNotNull(nameof(handle))]
    public static new NSData? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);
}
