using System.Collections;

namespace QuilloRecords;

/// <summary>Typed elements by key, in no promised order.</summary>
public sealed class TypedRecord : IReadOnlyCollection<KeyValuePair<string, TypedValue>>
{
    private readonly Dictionary<string, TypedValue> elements = [];

    public int Count => elements.Count;

    public IReadOnlyCollection<string> Keys => elements.Keys;

    /// <summary>Reading an absent key is an error; storing replaces whatever the key held.</summary>
    public TypedValue this[string key]
    {
        get => elements[key];
        set => elements[key] = value;
    }

    /// <exception cref="RecordFormatException">The bytes are not exactly one record.</exception>
    public static TypedRecord FromBinary(ReadOnlySpan<byte> bytes) => (TypedRecord)RecordReader.Read(bytes, ElementType.Record);

    public bool ContainsKey(string key) => elements.ContainsKey(key);

    /// <summary>The element under the key, or the null element when there is none.</summary>
    public TypedValue Find(string key) => elements.GetValueOrDefault(key);

    /// <summary>Stores a value under the type that its class implies.</summary>
    public void Put(string key, object? value) => elements[key] = TypedValue.Of(value);

    public bool Remove(string key) => elements.Remove(key);

    /// <exception cref="RecordFormatException">The record is too large or too deep, or an element belies its type.</exception>
    public byte[] ToBinary() => RecordWriter.Write(TypedValue.Of(this));

    /// <summary>The content with its types, for people to read.</summary>
    public string Dump(bool indented = false) => RecordDump.Of(TypedValue.Of(this), indented);

    public override string ToString() => Dump();

    public IEnumerator<KeyValuePair<string, TypedValue>> GetEnumerator() => elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
