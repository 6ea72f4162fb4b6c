using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>A picture from the program's assets, or the address of one.</summary>
internal sealed class ResourceImplEngine : IResourceImpl
{
    public ResourceSize Size => ResourceSize.NORMAL;
    public string? Url { get; set; }
    public Texture? Texture { get; set; }
    public bool Local => Url is null;

    public static ResourceImplEngine CreateWithTexture(string resourceName) => new() { Texture = LoadImage(resourceName) };

    public static ResourceImplEngine CreateWithUrl(string url) => new() { Url = url };

    /// <summary>Null when the program lacks the picture.</summary>
    public static Texture? LoadImage(string resourceName) => Assets.Image($"{resourceName}.png");
}
