namespace QuilloSdk.Android;

/// <summary>Maps <see cref="ResourceSize"/> to and from the JVM's enum by ordinal.</summary>
internal static class ResourceSizeAndroidExtensions
{
    public static Sdk.ResourceSize ToJavaObject(this ResourceSize size) => Sdk.ResourceSize.Values()![(int)size];

    public static ResourceSize FromJavaObject(this Sdk.ResourceSize sizeJavaObj) =>
        (ResourceSize)sizeJavaObj.EnumInterface.Ordinal();
}
