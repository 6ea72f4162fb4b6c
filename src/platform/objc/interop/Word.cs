namespace Zorvik.ObjectiveC;

/// <summary>How an argument or a result travels. A bool travels as the int 0 or 1.</summary>
public enum WordKind
{
    Void,
    Int,
    UInt,
    Long,
    Pointer,
}

/// <summary>One argument or result of a message.</summary>
public readonly record struct Word(WordKind Kind, long Bits)
{
    public static Word Void => default;

    public nint Pointer => (nint)Bits;

    public static Word Of(int value) => new(WordKind.Int, value);

    public static Word Of(bool value) => Of(value ? 1 : 0);

    public static Word Of(uint value) => new(WordKind.UInt, value);

    public static Word Of(long value) => new(WordKind.Long, value);

    public static Word Of(nint value) => new(WordKind.Pointer, value);
}
