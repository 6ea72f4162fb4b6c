/*
 * Wraps a native list, either around an existing handle, as when DataArrayImpliOS reads one back,
 * or newly initialised from a typed array, as when it sends one.
 */
namespace QuilloSdk.Ios;

/// <summary>The native library's list, which holds a typed array.</summary>
internal sealed class QLDataArray : NSObject
{
    public QLDataArray(InstanceHandle handle) : base(handle)
    {
    }

    public QLDataArray(SrvArrayiOS srvArray) => Init("initWithSrvArray:", srvArray);

    public override string ClassName => "QLDataArray";

    /// <summary>
    /// Makes a new wrapper on each read, which the reader disposes.
    /// </summary>
    public SrvArrayiOS? SrvArray => SrvArrayiOS.CreateFromHandle(InstanceHandle.CallRetHandle("srvArray"));

    [return: NotNullIfNotNull(nameof(handle))]
    public static new QLDataArray? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    public static QLDataArray CreateFromSrvArray(SrvArrayiOS srvArray) => new(srvArray);
}
