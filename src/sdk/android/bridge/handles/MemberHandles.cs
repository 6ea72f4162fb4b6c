namespace QuilloSdk.Android;

/// <summary>The JNI id of a constructor or an instance method.</summary>
public readonly record struct MethodHandle(nint Id)
{
    public static MethodHandle CreateFromMethodId(nint id) => new(id);
}

/// <summary>The JNI id of a static method.</summary>
public readonly record struct StaticMethodHandle(nint Id)
{
    public static StaticMethodHandle CreateFromMethodId(nint id) => new(id);
}

/// <summary>The JNI id of an instance field.</summary>
public readonly record struct FieldHandle(nint Id)
{
    public static FieldHandle CreateFromFieldId(nint id) => new(id);
}

/// <summary>The JNI id of a static field.</summary>
public readonly record struct StaticFieldHandle(nint Id)
{
    public static StaticFieldHandle CreateFromFieldId(nint id) => new(id);
}
