using QuilloRecords;

namespace QuilloSdk.Ios;

/// <summary>Carries a list to the native library and back, each time as a copy.</summary>
internal sealed class DataArrayImpliOS(DataArray dataArray) : IDataArrayImpl
{
    /// <summary>A new native copy of the current content, which lives for as long as the handle is held.</summary>
    public InstanceHandle InstanceHandle
    {
        get
        {
            using var bytes = new NSData(dataArray.SrvArray.ToBinary());
            using var container = SrvArrayiOS.CreateFromData(bytes);
            return QLDataArray.CreateFromSrvArray(container).InstanceHandle;
        }
    }

    public static TypedList? FromDataInstanceHandle(InstanceHandle? handle)
    {
        if (handle is null)
            return null;
        using var native = QLDataArray.CreateFromHandle(handle);
        using var container = native.SrvArray;
        return TypedList.FromBinary(container!.ToBytes());
    }
}
