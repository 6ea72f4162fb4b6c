/*
 * Decodes one binary list or record into containers, and reports malformed input as a
 * RecordFormatException. Read checks the size, decodes the root through Element, then requires the
 * expected type and no leftover bytes. Element reads a type code and picks the decoder; List and
 * Record call it again one level deeper. All of them advance the same stream, so fields must be
 * read in exactly the order in which RecordWriter writes them.
 */
namespace QuilloRecords;

/// <summary>Reads what <see cref="RecordWriter"/> wrote. The bytes come from other devices, so nothing in them is trusted.</summary>
internal sealed class RecordReader(BinaryReader input)
{
    private const string Truncated = "The record ends too early.";

    private long Remaining => input.BaseStream.Length - input.BaseStream.Position;

    public static object Read(ReadOnlySpan<byte> bytes, ElementType expected)
    {
        // Checked before the bytes are copied into an array.
        RecordLimits.CheckSize(bytes.Length);
        using var input = new BinaryReader(new MemoryStream(bytes.ToArray()));
        var reader = new RecordReader(input);
        try
        {
            var root = reader.Element(depth: 1);
            if (root.Type != expected)
                throw new RecordFormatException($"Expected a {expected} but found a {root.Type}.");
            if (reader.Remaining > 0)
                throw new RecordFormatException("Bytes follow the end of the record.");
            // Not null: the type matched, and callers expect only a List or a Record, whose
            // decoders return an object.
            return root.Value!;
        }
        catch (EndOfStreamException cause)
        {
            throw new RecordFormatException(Truncated, cause);
        }
        catch (FormatException cause) when (cause is not RecordFormatException)
        {
            // Read7BitEncodedInt throws a plain FormatException for an overlong number. The filter
            // lets this reader's own exceptions, which are also FormatExceptions, pass with their
            // messages.
            throw new RecordFormatException("The record holds a malformed count.", cause);
        }
    }

    private TypedValue Element(int depth)
    {
        var type = (ElementType)input.ReadByte();
        return new TypedValue(type, type switch
        {
            ElementType.Null => null,
            ElementType.Bool => Flag(),
            ElementType.Byte => input.ReadByte(),
            ElementType.Short => input.ReadInt16(),
            ElementType.Int => input.ReadInt32(),
            ElementType.Long => input.ReadInt64(),
            ElementType.Float => input.ReadSingle(),
            ElementType.Double => input.ReadDouble(),
            ElementType.String => Text(),
            ElementType.BoolArray => Items(sizeof(bool), Flag),
            ElementType.ByteArray => new ByteBuffer(input.ReadBytes(Count(sizeof(byte)))),
            ElementType.ShortArray => Items(sizeof(short), input.ReadInt16),
            ElementType.IntArray => Items(sizeof(int), input.ReadInt32),
            ElementType.LongArray => Items(sizeof(long), input.ReadInt64),
            ElementType.FloatArray => Items(sizeof(float), input.ReadSingle),
            ElementType.DoubleArray => Items(sizeof(double), input.ReadDouble),
            ElementType.StringArray => Items(sizeof(bool), () => Flag() ? Text() : null),
            ElementType.List => List(depth),
            ElementType.Record => Record(depth),
            _ => throw new RecordFormatException($"The record holds the unknown element type {(int)type}."),
        });
    }

    private TypedList List(int depth)
    {
        // The root is depth 1, so 32 nested containers pass and the 33rd throws. This bounds the
        // recursion, which could otherwise exhaust the stack.
        RecordLimits.CheckDepth(depth);
        var list = new TypedList();
        for (var left = Count(); left > 0; left--)
            list.Add(Element(depth + 1));
        return list;
    }

    private TypedRecord Record(int depth)
    {
        RecordLimits.CheckDepth(depth);
        var record = new TypedRecord();
        for (var left = Count(); left > 0; left--)
        {
            var key = Text();
            // The indexer would silently replace the earlier element, so a repeat is refused here.
            if (record.ContainsKey(key))
                throw new RecordFormatException("The record holds a key twice.");
            record[key] = Element(depth + 1);
        }

        return record;
    }

    private T[] Items<T>(int bytesEach, Func<T> read)
    {
        // Count vets the length before the array is allocated, so a few bytes cannot demand a huge
        // one.
        var items = new T[Count(bytesEach)];
        for (var i = 0; i < items.Length; i++)
            items[i] = read();
        return items;
    }

    /// <summary>A count is believed only if the bytes left could hold that many items.</summary>
    private int Count(int bytesEach = 1)
    {
        var count = input.Read7BitEncodedInt();
        // Remaining is measured after the count itself has been read. With 10 bytes left and 4 per
        // item, 2 items pass and 3 fail. For items of varying size, bytesEach is a lower bound,
        // such as the type code of a list element. A negative count fails too.
        return count >= 0 && count <= Remaining / bytesEach ? count : throw new RecordFormatException(Truncated);
    }

    private bool Flag() => input.ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw new RecordFormatException("The record holds a flag that is neither 0 nor 1."),
    };

    /// <summary>
    /// Each UTF-16 unit takes at least one byte, hence the 1. Units are not checked as pairs, so a
    /// lone surrogate survives.
    /// </summary>
    private string Text() => new(Items(1, TextUnit));

    private char TextUnit() => input.Read7BitEncodedInt() is >= char.MinValue and <= char.MaxValue and var unit
        ? (char)unit
        : throw new RecordFormatException("The record holds a malformed text.");
}
