using QuilloRecords;

namespace QuilloSdk.Ios;

/// <summary>Carries a record to the native library and back, each time as a copy.</summary>
internal sealed class DataImpliOS(Data data) : IDataImpl
{
    /// <summary>A new native copy of the current content, which lives for as long as the handle is held.</summary>
    public InstanceHandle InstanceHandle
    {
        get
        {
            using var bytes = new NSData(data.SrvObject.ToBinary());
            using var container = SrvObjectiOS.CreateFromData(bytes);
            return QLData.CreateFromSrvObject(container).InstanceHandle;
        }
    }

    public static TypedRecord? FromDataInstanceHandle(InstanceHandle? handle)
    {
        if (handle is null)
            return null;
        using var native = QLData.CreateFromHandle(handle);
        using var container = native.SrvObject;
        return TypedRecord.FromBinary(container!.ToBytes());
    }
}
