using Svg.Skia;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>Draws SVG assets at any size. Any thread may call it.</summary>
internal static class VectorArt
{
    private static readonly Lock gate = new();
    private static readonly Dictionary<string, SKSvg?> drawings = [];

    /// <summary>Premultiplied RGBA bytes of the art, centred and in proportion. A missing or damaged asset comes out clear.</summary>
    public static byte[] Rasterise(string asset, int width, int height) => Pixels.Draw(width, height, canvas =>
    {
        lock (gate)
        {
            if (!drawings.TryGetValue(asset, out var drawing))
                drawings[asset] = drawing = Load(asset);
            if (drawing?.Picture is not { CullRect: var frame } picture)
                return;

            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(Math.Min(width / frame.Width, height / frame.Height));
            canvas.DrawPicture(picture, -frame.MidX, -frame.MidY);
        }
    });

    private static SKSvg? Load(string asset)
    {
        try
        {
            return SKSvg.CreateFromSvg(Assets.Text(asset) ?? throw new FileNotFoundException("It is missing."));
        }
        catch (Exception e)
        {
            // The parser has no exception type of its own.
            Log.Warning($"The art \"{asset}\" cannot be drawn: {e.Message}");
            return null;
        }
    }
}
