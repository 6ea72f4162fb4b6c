using QuilloRecords;

namespace QuilloSdk.Android;

/// <summary>Carries a list into the JVM and back, as <see cref="DataImplAndroid"/> does a record.</summary>
internal sealed class DataArrayImplAndroid(DataArray dataArray) : IDataArrayImpl
{
    /// <summary>A new JVM list with the present content, as a local reference of the caller's frame.</summary>
    public Sdk.DataArray Obj =>
        Sdk.DataArray.Create(SrvArray.NewFromBinaryData(dataArray.SrvArray.ToBinary()).ISrvArrayInterface);

    public static TypedList? FromDataJavaObj(Sdk.DataArray obj) =>
        obj.InstanceHandle.Null ? null : TypedList.FromBinary(obj.GetSrvArray().ToBinary()!);
}
