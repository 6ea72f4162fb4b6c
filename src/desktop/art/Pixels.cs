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
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), picture.Rgba);
        var sampling = width < picture.Width
            ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            : new SKSamplingOptions(SKCubicResampler.CatmullRom);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling);
    });
}
