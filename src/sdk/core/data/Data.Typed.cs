using QuilloRecords;

namespace QuilloSdk;

// An absent key and a stored null both read as null; reading another type than was stored is a cast error.
public sealed partial class Data
{
    public bool? GetBool(string key) => SrvObject.Find(key).As<bool?>();
    public byte? GetByte(string key) => SrvObject.Find(key).As<byte?>();
    public short? GetShort(string key) => SrvObject.Find(key).As<short?>();
    public int? GetInt(string key) => SrvObject.Find(key).As<int?>();
    public long? GetLong(string key) => SrvObject.Find(key).As<long?>();
    public float? GetFloat(string key) => SrvObject.Find(key).As<float?>();
    public double? GetDouble(string key) => SrvObject.Find(key).As<double?>();
    public string? GetString(string key) => SrvObject.Find(key).As<string>();
    public bool[]? GetBoolArray(string key) => SrvObject.Find(key).As<bool[]>();
    public byte[]? GetByteArray(string key) => SrvObject.Find(key).As<ByteBuffer>()?.Bytes;
    public short[]? GetShortArray(string key) => SrvObject.Find(key).As<short[]>();
    public int[]? GetIntArray(string key) => SrvObject.Find(key).As<int[]>();
    public long[]? GetLongArray(string key) => SrvObject.Find(key).As<long[]>();
    public float[]? GetFloatArray(string key) => SrvObject.Find(key).As<float[]>();
    public double[]? GetDoubleArray(string key) => SrvObject.Find(key).As<double[]>();
    public ICollection<string?>? GetStringArray(string key) => SrvObject.Find(key).As<string?[]>();
    public DataArray? GetDataArray(string key) => DataArray.Create(SrvObject.Find(key).As<TypedList>());
    public Data? GetData(string key) => Create(SrvObject.Find(key).As<TypedRecord>());

    public void PutBool(string key, bool? value) => SrvObject.Put(key, value);
    public void PutByte(string key, byte? value) => SrvObject.Put(key, value);
    public void PutShort(string key, short? value) => SrvObject.Put(key, value);
    public void PutInt(string key, int? value) => SrvObject.Put(key, value);
    public void PutLong(string key, long? value) => SrvObject.Put(key, value);
    public void PutFloat(string key, float? value) => SrvObject.Put(key, value);
    public void PutDouble(string key, double? value) => SrvObject.Put(key, value);
    public void PutString(string key, string? value) => SrvObject.Put(key, value);
    public void PutBoolArray(string key, bool[]? value) => SrvObject.Put(key, value);
    public void PutByteArray(string key, byte[]? value) => SrvObject.Put(key, value);
    public void PutShortArray(string key, short[]? value) => SrvObject.Put(key, value);
    public void PutIntArray(string key, int[]? value) => SrvObject.Put(key, value);
    public void PutLongArray(string key, long[]? value) => SrvObject.Put(key, value);
    public void PutFloatArray(string key, float[]? value) => SrvObject.Put(key, value);
    public void PutDoubleArray(string key, double[]? value) => SrvObject.Put(key, value);
    public void PutStringArray(string key, string?[]? value) => SrvObject.Put(key, value);
    public void PutDataArray(string key, DataArray? value) => SrvObject.Put(key, value?.SrvArray);
    public void PutData(string key, Data? value) => SrvObject.Put(key, value?.SrvObject);
}
