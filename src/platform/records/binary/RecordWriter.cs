namespace QuilloRecords;

/// <summary>Writes the binary form.</summary>
/// <remarks>
/// An element is its type code in one byte, then its value. Numbers are little-endian and counts are 7-bit encoded.
/// Arrays, lists and records are a count followed by the items; a record's item is a key and an element. A text is a
/// count followed by its UTF-16 units, each 7-bit encoded: as compact as UTF-8 for ASCII, and every string survives.
/// In a string array a presence byte goes before each text.
/// </remarks>
internal sealed class RecordWriter(BinaryWriter output)
{
    public static byte[] Write(TypedValue root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new RecordWriter(output).Element(root, depth: 1);
        return stream.ToArray();
    }

    private void Element(TypedValue element, int depth)
    {
        var value = element.IsNull ? null : element.Value;
        if (TypedValue.TypeOf(value) != element.Type)
            throw new RecordFormatException($"An element of type {element.Type} holds {value?.GetType().Name ?? "nothing"}.");

        output.Write((byte)element.Type);
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case byte number: output.Write(number); break;
            case short number: output.Write(number); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            case string text: Text(text); break;
            case bool[] flags: Items(flags, output.Write); break;
            case ByteBuffer buffer: Items(buffer.Bytes, output.Write); break;
            case short[] numbers: Items(numbers, output.Write); break;
            case int[] numbers: Items(numbers, output.Write); break;
            case long[] numbers: Items(numbers, output.Write); break;
            case float[] numbers: Items(numbers, output.Write); break;
            case double[] numbers: Items(numbers, output.Write); break;
            case string[] texts: Items(texts, OptionalText); break;
            case TypedList list: List(list, depth); break;
            case TypedRecord record: Record(record, depth); break;
        }

        RecordLimits.CheckSize(output.BaseStream.Length);
    }

    private void List(TypedList list, int depth)
    {
        RecordLimits.CheckDepth(depth);
        Items(list, element => Element(element, depth + 1));
    }

    private void Record(TypedRecord record, int depth)
    {
        RecordLimits.CheckDepth(depth);
        Items(record, entry =>
        {
            Text(entry.Key);
            Element(entry.Value, depth + 1);
        });
    }

    private void Items<T>(IReadOnlyCollection<T> items, Action<T> write)
    {
        output.Write7BitEncodedInt(items.Count);
        foreach (var item in items)
            write(item);
    }

    private void OptionalText(string? text)
    {
        output.Write(text is not null);
        if (text is not null)
            Text(text);
    }

    private void Text(string text)
    {
        output.Write7BitEncodedInt(text.Length);
        foreach (var unit in text)
            output.Write7BitEncodedInt(unit);
    }
}
