using SkiaSharp;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>Makes the premultiplied RGBA bytes that go into a texture of the graphics card.</summary>
internal static class Pixels
{
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }

    /// <summary>The picture at another size, filtered better than the graphics card would.</summary>
    public static byte[] Resample(Texture picture, int width, int height) => Draw(width, height, canvas =>
    {
        // Premultiplied before it is filtered, or the colour of clear pixels would seep into the edges.
        var premultiplied = new Texture(picture.Width, picture.Height, [.. picture.Rgba]);
        foreach (ref var pixel in premultiplied.Pixels)
            pixel = Color.Lerp(Color.Clear, pixel.WithAlpha(1), pixel.A / 255f);

        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), premultiplied.Rgba);
        var sampling = width < picture.Width
            ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            : new SKSamplingOptions(SKCubicResampler.CatmullRom);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling);
    });
}
