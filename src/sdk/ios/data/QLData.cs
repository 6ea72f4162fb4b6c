/*
 * Wraps a native record, either around an existing handle, as when DataImpliOS reads one back, or
 * newly initialised from a typed object, as when it sends one.
 */
namespace QuilloSdk.Ios;

/// <summary>The native library's record, which holds a typed key/value object.</summary>
internal sealed class QLData : NSObject
{
    public QLData(InstanceHandle handle) : base(handle)
    {
    }

    public QLData(SrvObjectiOS srvObject) => Init("initWithSrvObject:", srvObject);

    public override string ClassName => "QLData";

    /// <summary>
    /// Makes a new wrapper on each read, which the reader disposes.
    /// </summary>
    public SrvObjectiOS? SrvObject => SrvObjectiOS.CreateFromHandle(InstanceHandle.CallRetHandle("srvObject"));

    [return: NotNullIfNotNull(nameof(handle))]
    public static new QLData? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    public static QLData CreateFromSrvObject(SrvObjectiOS srvObject) => new(srvObject);
}
