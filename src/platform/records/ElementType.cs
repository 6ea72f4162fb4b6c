namespace QuilloRecords;

/// <summary>What an element holds. The numbers travel in the binary form, so they never change.</summary>
public enum ElementType
{
    Null = 0,
    Bool = 1,
    Byte = 2,
    Short = 3,
    Int = 4,
    Long = 5,
    Float = 6,
    Double = 7,
    String = 8,
    BoolArray = 9,
    ByteArray = 10,
    ShortArray = 11,
    IntArray = 12,
    LongArray = 13,
    FloatArray = 14,
    DoubleArray = 15,
    StringArray = 16,
    List = 17,
    Record = 18,
}
