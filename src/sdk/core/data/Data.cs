using System.Diagnostics.CodeAnalysis;
using QuilloRecords;

namespace QuilloSdk;

/// <summary>A typed key/value record, the payload of game messages. Nested records and arrays are shared, never copied.</summary>
public sealed partial class Data
{
    public const int ElementTypeNull = (int)ElementType.Null;
    public const int ElementTypeBool = (int)ElementType.Bool;
    public const int ElementTypeByte = (int)ElementType.Byte;
    public const int ElementTypeShort = (int)ElementType.Short;
    public const int ElementTypeInt = (int)ElementType.Int;
    public const int ElementTypeLong = (int)ElementType.Long;
    public const int ElementTypeFloat = (int)ElementType.Float;
    public const int ElementTypeDouble = (int)ElementType.Double;
    public const int ElementTypeString = (int)ElementType.String;
    public const int ElementTypeBoolArray = (int)ElementType.BoolArray;
    public const int ElementTypeByteArray = (int)ElementType.ByteArray;
    public const int ElementTypeShortArray = (int)ElementType.ShortArray;
    public const int ElementTypeIntArray = (int)ElementType.IntArray;
    public const int ElementTypeLongArray = (int)ElementType.LongArray;
    public const int ElementTypeFloatArray = (int)ElementType.FloatArray;
    public const int ElementTypeDoubleArray = (int)ElementType.DoubleArray;
    public const int ElementTypeStringArray = (int)ElementType.StringArray;
    public const int ElementTypeDataArray = (int)ElementType.List;
    public const int ElementTypeData = (int)ElementType.Record;

    public Data() : this(new TypedRecord())
    {
    }

    private Data(TypedRecord container)
    {
        SrvObject = container;
        Impl = DataImplFactory.Create(this);
    }

    public int Count => SrvObject.Count;

    internal TypedRecord SrvObject { get; }

    internal IDataImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(container))]
    internal static Data? Create(TypedRecord? container) => container is null ? null : new Data(container);

    public string[] GetKeys() => [.. SrvObject.Keys];

    public bool ContainsKey(string key) => SrvObject.ContainsKey(key);

    public void RemoveElement(string key) => SrvObject.Remove(key);

    /// <exception cref="KeyNotFoundException">The key is absent.</exception>
    public int GetElementType(string key) => (int)SrvObject[key].Type;

    /// <exception cref="KeyNotFoundException">The key is absent.</exception>
    public DataWrapper Get(string key) => new(SrvObject[key]);

    public void Put(string key, DataWrapper element) => SrvObject[key] = element.SrvDataWrapper;

    public override string ToString() => $"{{{nameof(Data)} content: {SrvObject.Dump()}}}";
}
