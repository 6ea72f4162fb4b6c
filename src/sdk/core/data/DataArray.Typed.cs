using QuilloRecords;

namespace QuilloSdk;

// An index outside the array and a stored null both read as null; reading another type than was stored is a cast error.
public sealed partial class DataArray
{
    public bool? GetBool(int idx) => SrvArray.Find(idx).As<bool?>();
    public byte? GetByte(int idx) => SrvArray.Find(idx).As<byte?>();
    public short? GetShort(int idx) => SrvArray.Find(idx).As<short?>();
    public int? GetInt(int idx) => SrvArray.Find(idx).As<int?>();
    public long? GetLong(int idx) => SrvArray.Find(idx).As<long?>();
    public float? GetFloat(int idx) => SrvArray.Find(idx).As<float?>();
    public double? GetDouble(int idx) => SrvArray.Find(idx).As<double?>();
    public string? GetString(int idx) => SrvArray.Find(idx).As<string>();
    public bool[]? GetBoolArray(int idx) => SrvArray.Find(idx).As<bool[]>();
    public byte[]? GetByteArray(int idx) => SrvArray.Find(idx).As<ByteBuffer>()?.Bytes;
    public short[]? GetShortArray(int idx) => SrvArray.Find(idx).As<short[]>();
    public int[]? GetIntArray(int idx) => SrvArray.Find(idx).As<int[]>();
    public long[]? GetLongArray(int idx) => SrvArray.Find(idx).As<long[]>();
    public float[]? GetFloatArray(int idx) => SrvArray.Find(idx).As<float[]>();
    public double[]? GetDoubleArray(int idx) => SrvArray.Find(idx).As<double[]>();
    public string?[]? GetStringArray(int idx) => SrvArray.Find(idx).As<string?[]>();
    public DataArray? GetDataArray(int idx) => Create(SrvArray.Find(idx).As<TypedList>());
    public Data? GetData(int idx) => Data.Create(SrvArray.Find(idx).As<TypedRecord>());

    public void AddBool(bool? value) => SrvArray.AddValue(value);
    public void AddByte(byte? value) => SrvArray.AddValue(value);
    public void AddShort(short? value) => SrvArray.AddValue(value);
    public void AddInt(int? value) => SrvArray.AddValue(value);
    public void AddLong(long? value) => SrvArray.AddValue(value);
    public void AddFloat(float? value) => SrvArray.AddValue(value);
    public void AddDouble(double? value) => SrvArray.AddValue(value);
    public void AddString(string? value) => SrvArray.AddValue(value);
    public void AddBoolArray(bool[]? value) => SrvArray.AddValue(value);
    public void AddByteArray(byte[]? value) => SrvArray.AddValue(value);
    public void AddShortArray(short[]? value) => SrvArray.AddValue(value);
    public void AddIntArray(int[]? value) => SrvArray.AddValue(value);
    public void AddLongArray(long[]? value) => SrvArray.AddValue(value);
    public void AddFloatArray(float[]? value) => SrvArray.AddValue(value);
    public void AddDoubleArray(double[]? value) => SrvArray.AddValue(value);
    public void AddStringArray(string?[]? value) => SrvArray.AddValue(value);
    public void AddDataArray(DataArray? value) => SrvArray.AddValue(value?.SrvArray);
    public void AddData(Data? value) => SrvArray.AddValue(value?.SrvObject);
}
