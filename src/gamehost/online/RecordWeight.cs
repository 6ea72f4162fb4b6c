using QuilloSdk;

namespace QuilloGame;

/// <summary>
/// Weighs a record from another device by its counts and lengths alone, and stops as soon as it is too heavy, so that a
/// megabyte of junk costs next to nothing to refuse. The weight is the size of the binary form, each text unit a byte.
/// </summary>
internal sealed class RecordWeight
{
    /// <summary>Far deeper than the state of any game, and it keeps the walk's recursion short.</summary>
    public const int MaxDepth = 16;

    private long left;

    private RecordWeight(long budget) => left = budget;

    /// <summary>Whether the record weighs at most so many bytes and nests no deeper than <see cref="MaxDepth"/>.</summary>
    /// <exception cref="InvalidCastException">An element belies its type, which no record from the network does.</exception>
    public static bool Fits(Data record, int budget) => new RecordWeight(budget).Record(record, depth: 1);

    // Every element is a type byte and its value, every entry of a record also a key; a container is charged for the
    // least that its count implies before any entry is looked at, and each entry then for the rest.
    private bool Record(Data record, int depth)
    {
        if (depth > MaxDepth || !Take(1 + 2L * record.Count))
            return false;
        foreach (var key in record.GetKeys())
        {
            if (!Take(key.Length) || !Entry(record, key, depth))
                return false;
        }

        return true;
    }

    /// <summary>Each item is weighed as the one entry of a record, which costs one record per list.</summary>
    private bool List(DataArray list, int depth)
    {
        if (depth > MaxDepth || !Take(1 + (long)list.Count))
            return false;
        var holder = new Data();
        for (var index = 0; index < list.Count; index++)
        {
            holder.Put("", list.Get(index));
            if (!Entry(holder, "", depth))
                return false;
        }

        return true;
    }

    private bool Entry(Data record, string key, int depth) => record.GetElementType(key) switch
    {
        Data.ElementTypeData => record.GetData(key) is not { } nested || Record(nested, depth + 1),
        Data.ElementTypeDataArray => record.GetDataArray(key) is not { } nested || List(nested, depth + 1),
        Data.ElementTypeByteArray => Take(1L + record.GetByteArray(key)?.Length ?? 0),
        _ => Plain(record.Get(key).Data),
    };

    private bool Plain(object? value) => value switch
    {
        null => true,
        bool or byte => Take(1),
        short => Take(2),
        int or float => Take(4),
        long or double => Take(8),
        string text => Take(1L + text.Length),
        string?[] texts => Texts(texts),
        Array numbers => Take(1L + Buffer.ByteLength(numbers)),
        _ => throw new InvalidCastException($"A record cannot hold a {value.GetType()}."),
    };

    /// <summary>Each text has a presence byte before it.</summary>
    private bool Texts(string?[] texts)
    {
        if (!Take(1L + texts.Length))
            return false;
        foreach (var text in texts)
        {
            if (text is not null && !Take(1L + text.Length))
                return false;
        }

        return true;
    }

    private bool Take(long bytes)
    {
        left -= bytes;
        return left >= 0;
    }
}
