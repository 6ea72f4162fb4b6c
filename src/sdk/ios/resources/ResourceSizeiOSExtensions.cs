namespace QuilloSdk.Ios;

/// <summary>A size crosses as its value.</summary>
internal static class ResourceSizeiOSExtensions
{
    public static int ToNative(this ResourceSize size) => (int)size;

    public static ResourceSize ToResourceSize(this int native) => (ResourceSize)native;
}
