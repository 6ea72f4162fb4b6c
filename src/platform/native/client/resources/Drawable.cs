using SkiaSharp;
using Svg.Skia;

namespace QuilloNative;

public enum DrawableSize
{
    Small,
    Normal,
    Large,
}

/// <summary>One of the library's built-in square pictures, at one size.</summary>
public sealed class Drawable(int id, string asset, DrawableSize size)
{
    private const int SmallPixels = 48;

    private byte[]? png;

    /// <summary>Never 0; <see cref="PlayerArt.Find(int)"/> leads back here.</summary>
    public int Id => id;

    /// <summary>The SVG file that it is drawn from.</summary>
    public string Asset => asset;

    public DrawableSize Size => size;

    /// <summary>Unique among drawables; <see cref="PlayerArt.Find(string)"/> leads back here.</summary>
    public string Name => $"{Path.ChangeExtension(Asset, null)}-{Pixels}";

    public int Pixels => SmallPixels << (int)Size;

    public byte[] ToPng() => [.. png ??= Render()];

    private byte[] Render()
    {
        using var bitmap = new SKBitmap(Pixels, Pixels);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);

        using var svg = new SKSvg();
        if (Assets.Text(Asset) is { } source && svg.FromSvg(source) is { } picture)
        {
            canvas.Scale(Pixels / picture.CullRect.Width);
            canvas.DrawPicture(picture);
        }
        else
        {
            Log.Warning($"The picture \"{Asset}\" is missing.");
        }

        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return encoded.ToArray();
    }
}
