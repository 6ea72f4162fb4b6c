using QuilloRecords;

namespace QuilloSdk.Android;

/// <summary>Carries a record into the JVM and back, whole, in its binary form: each side gets a copy of its own.</summary>
internal sealed class DataImplAndroid(Data data) : IDataImpl
{
    /// <summary>A new JVM record with the present content, as a local reference of the caller's frame.</summary>
    public Sdk.Data Obj => Sdk.Data.Create(SrvObject.NewFromBinaryData(data.SrvObject.ToBinary()).ISrvObjectInterface);

    public static TypedRecord? FromDataJavaObj(Sdk.Data obj) =>
        obj.InstanceHandle.Null ? null : TypedRecord.FromBinary(obj.GetSrvObject().ToBinary()!);
}
