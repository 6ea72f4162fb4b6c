namespace Zorvik.Engine.UI;

/// <summary>A picture: a texture, or else SVG art, which stays sharp at any size.</summary>
public sealed class Image : Widget
{
    private (Texture? Source, Texture? Mask, Texture? Result) masked;

    public Texture? Texture { get; set; }

    /// <summary>The name of an SVG asset, shown while there is no texture.</summary>
    public string? Art { get; set; }

    /// <summary>Stretched over the texture, which shows only where the mask is opaque.</summary>
    public Texture? Mask { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Rounds the corners; <see cref="Surface.Round"/> gives a disc.</summary>
    public float Radius { get; set; }

    protected override void Paint(IPainter painter)
    {
        base.Paint(painter);
        if (Texture is not null)
            painter.Picture(ContentArea, Mask is null ? Texture : Masked(Texture, Mask), Radius, Tint);
        else if (Art is not null)
            painter.Art(ContentArea, Art, Radius, Tint);
    }

    private Texture Masked(Texture source, Texture mask)
    {
        if (masked.Source == source && masked.Mask == mask)
            return masked.Result!;

        var result = new Texture(source.Width, source.Height);
        for (var y = 0; y < source.Height; y++)
        {
            for (var x = 0; x < source.Width; x++)
                result[x, y] = source[x, y].Faded(mask[x * mask.Width / source.Width, y * mask.Height / source.Height].A / 255f);
        }

        masked = (source, mask, result);
        return result;
    }
}
