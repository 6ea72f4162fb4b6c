using System.Collections.ObjectModel;

namespace QuilloRecords;

/// <summary>Typed elements by index.</summary>
public sealed class TypedList : Collection<TypedValue>
{
    /// <exception cref="RecordFormatException">The bytes are not exactly one list.</exception>
    public static TypedList FromBinary(ReadOnlySpan<byte> bytes) => (TypedList)RecordReader.Read(bytes, ElementType.List);

    /// <summary>The element at the index, or the null element when there is none.</summary>
    public TypedValue Find(int index) => index >= 0 && index < Count ? this[index] : TypedValue.Null;

    /// <summary>Appends a value under the type that its class implies.</summary>
    public void AddValue(object? value) => Add(TypedValue.Of(value));

    /// <exception cref="RecordFormatException">The list is too large or too deep, or an element belies its type.</exception>
    public byte[] ToBinary() => RecordWriter.Write(TypedValue.Of(this));

    /// <summary>The content with its types, for people to read.</summary>
    public string Dump(bool indented = false) => RecordDump.Of(TypedValue.Of(this), indented);

    public override string ToString() => Dump();
}
