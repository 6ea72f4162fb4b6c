namespace Zorvik.Engine;

/// <summary>
/// Says what picture covers a mesh. Only a renderer makes the pixels, so a host without a window never pays for them.
/// </summary>
public abstract record Skin;

/// <summary>A picture computed by code, repeated in both directions.</summary>
public sealed record PaintedSkin(Func<Texture> Paint) : Skin;

/// <summary>A square SVG asset.</summary>
public sealed record ArtSkin(string Asset) : Skin;

/// <summary>A few white characters, engraved in the middle of a square and narrowed to fit it. Tint it to paint them.</summary>
public sealed record TextSkin(string Text) : Skin
{
    /// <summary>The height of a capital letter as a share of the square's.</summary>
    public const float CapHeight = 0.64f;

    /// <summary>The share of the square's width that the text may fill.</summary>
    public const float MaxWidth = 0.9f;
}
