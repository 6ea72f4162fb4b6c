namespace QuilloSdk.Ios;

/// <summary>A native typed container, which crosses the bridge in its binary form.</summary>
internal abstract class SrvContaineriOS : NSObject
{
    protected SrvContaineriOS(InstanceHandle handle) : base(handle)
    {
    }

    /// <summary>The factory's result belongs to the pool, so it is retained like any other.</summary>
    protected SrvContaineriOS(NSData data) : base(alloc: false) =>
        Adopt(ClassHandle.CallRetHandle("newFromBinaryData:", data ?? throw new ArgumentException("Data is null.")));

    public NSData? ToBinary() => NSData.CreateFromHandle(InstanceHandle.CallRetHandle("toBinary"));

    public byte[] ToBytes()
    {
        using var data = ToBinary();
        return data!.Bytes;
    }
}

/// <summary>The native typed key/value object.</summary>
internal sealed class SrvObjectiOS : SrvContaineriOS
{
    public SrvObjectiOS(InstanceHandle handle) : base(handle)
    {
    }

    public SrvObjectiOS(NSData data) : base(data)
    {
    }

    public override string ClassName => "SrvObject";

    [return: NotNullIfNotNull(nameof(handle))]
    public static new SrvObjectiOS? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    public static SrvObjectiOS CreateFromData(NSData data) => new(data);
}

/// <summary>The native typed array.</summary>
internal sealed class SrvArrayiOS : SrvContaineriOS
{
    public SrvArrayiOS(InstanceHandle handle) : base(handle)
    {
    }

    public SrvArrayiOS(NSData data) : base(data)
    {
    }

    public override string ClassName => "SrvArray";

    [return: NotNullIfNotNull(nameof(handle))]
    public static new SrvArrayiOS? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    public static SrvArrayiOS CreateFromData(NSData data) => new(data);
}
