namespace QuilloRecords;

/// <summary>One element of a container: a value and its type. The default is the null element.</summary>
public readonly struct TypedValue
{
    /// <summary>Pairs a value with a stated type. Whether they agree shows when the element is read or written out.</summary>
    public TypedValue(ElementType type, object? value)
    {
        Type = type;
        Value = value;
    }

    public static TypedValue Null => default;

    public ElementType Type { get; }

    /// <summary>A boxed scalar, a string, an array, a <see cref="ByteBuffer"/>, a nested container, or null.</summary>
    public object? Value { get; }

    public bool IsNull => Type == ElementType.Null;

    /// <summary>The element for a value, typed by the value's class. Arrays and containers are shared, not copied.</summary>
    public static TypedValue Of(object? value)
    {
        if (value is byte[] bytes)
            value = new ByteBuffer(bytes);
        var type = TypeOf(value) ?? throw new ArgumentException($"A record cannot hold a {value?.GetType()}.", nameof(value));
        return new TypedValue(type, value);
    }

    /// <summary>The value, or the default for a null element. Nothing is converted: another type is a cast error.</summary>
    public T? As<T>() => IsNull ? default : (T?)Value;

    internal static ElementType? TypeOf(object? value) => value switch
    {
        null => ElementType.Null,
        bool => ElementType.Bool,
        byte => ElementType.Byte,
        short => ElementType.Short,
        int => ElementType.Int,
        long => ElementType.Long,
        float => ElementType.Float,
        double => ElementType.Double,
        string => ElementType.String,
        bool[] => ElementType.BoolArray,
        ByteBuffer => ElementType.ByteArray,
        short[] => ElementType.ShortArray,
        int[] => ElementType.IntArray,
        long[] => ElementType.LongArray,
        float[] => ElementType.FloatArray,
        double[] => ElementType.DoubleArray,
        string[] => ElementType.StringArray,
        TypedList => ElementType.List,
        TypedRecord => ElementType.Record,
        _ => null,
    };

    public override string ToString() => RecordDump.Of(this, indented: false);
}
