namespace Zorvik.ObjectiveC;

/// <summary>What a library returns for a <c>UIColor</c>: channels from 0 to 1.</summary>
public sealed record UnitColor(double Red, double Green, double Blue, double Alpha);

/// <summary>What a library returns for a <c>UIImage</c>.</summary>
public sealed class PngImage(byte[] bytes)
{
    internal byte[] Bytes => bytes;
}

/// <summary>What a library returns for an <c>NSBundle</c>: the place where its images are found by name.</summary>
public sealed class Bundle(Func<string, PngImage?> findImage)
{
    internal PngImage? FindImage(string name) => findImage(name);
}
