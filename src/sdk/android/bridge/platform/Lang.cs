namespace QuilloSdk.Android.Lang;

// What the java.lang wrappers add to their generated halves. A box over the JVM's null has no value.

public readonly partial struct Class
{
    public static Class CreateFromClassHandle(ClassHandle handle) => CreateFromInstanceHandle(handle.InstanceHandle);
}

public readonly partial struct Boolean
{
    public bool? Value => InstanceHandle.Null ? null : BooleanValue();

    public static Boolean Create(bool? value) => value is { } present ? Create(present) : default;
}

public readonly partial struct Integer
{
    public int? Value => InstanceHandle.Null ? null : NumberInterface.IntValue();

    public static Integer Create(int? value) => value is { } present ? Create(present) : default;
}

public readonly partial struct Byte
{
    public byte? Value => InstanceHandle.Null ? null : NumberInterface.ByteValue();
}

public readonly partial struct Short
{
    public short? Value => InstanceHandle.Null ? null : NumberInterface.ShortValue();
}

public readonly partial struct Long
{
    public long? Value => InstanceHandle.Null ? null : NumberInterface.LongValue();
}

public readonly partial struct Float
{
    public float? Value => InstanceHandle.Null ? null : NumberInterface.FloatValue();
}

public readonly partial struct Double
{
    public double? Value => InstanceHandle.Null ? null : NumberInterface.DoubleValue();
}
