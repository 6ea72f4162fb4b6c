using QuilloRecords;

namespace QuilloNative.Jvm;

/// <summary>A message's payload.</summary>
internal sealed class JvmData(TypedRecord container)
{
    public TypedRecord SrvObject => container;

    /// <summary>The static side of the container's class.</summary>
    public sealed class Containers
    {
        public static TypedRecord NewFromBinaryData(byte[] bytes) => TypedRecord.FromBinary(bytes);
    }
}

/// <summary>A typed list outside any payload.</summary>
internal sealed class JvmDataArray(TypedList container)
{
    public TypedList SrvArray => container;

    /// <inheritdoc cref="JvmData.Containers"/>
    public sealed class Containers
    {
        public static TypedList NewFromBinaryData(byte[] bytes) => TypedList.FromBinary(bytes);
    }
}
