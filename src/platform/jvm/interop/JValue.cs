namespace Zorvik.Jvm;

/// <summary>JNI's 64-bit argument slot. A narrower value lies in the low bits, and the rest are zero.</summary>
public readonly record struct JValue(long Bits)
{
    public bool Boolean => (byte)Bits != 0;
    public sbyte Byte => (sbyte)Bits;
    public short Short => (short)Bits;
    public int Int => (int)Bits;
    public float Float => BitConverter.Int32BitsToSingle(Int);
    public double Double => BitConverter.Int64BitsToDouble(Bits);
    public nint Reference => (nint)Bits;

    public static JValue Of(bool value) => new(value ? 1 : 0);
    public static JValue Of(sbyte value) => new((byte)value);
    public static JValue Of(short value) => new((ushort)value);
    public static JValue Of(int value) => new((uint)value);
    public static JValue Of(long value) => new(value);
    public static JValue Of(float value) => new(BitConverter.SingleToUInt32Bits(value));
    public static JValue Of(double value) => new(BitConverter.DoubleToInt64Bits(value));
}
