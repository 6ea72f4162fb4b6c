using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;
using Texture = Zorvik.Engine.Texture;

namespace Zorvik.Desktop;

/// <summary>Art and pictures on the graphics card, at the very size they are shown. Those not shown for a while are dropped.</summary>
internal sealed class PictureCache(GraphicsDevice device) : IDisposable
{
    private const int LongestSide = 2048;
    private const int FramesKept = 600;

    /// <summary>Dragging the window's edge makes a new size of everything in every frame.</summary>
    private const long PixelBudget = 8_000_000;

    private readonly Dictionary<(object Source, int Width, int Height), (Texture2D Texture, long UsedAt)> entries = [];
    private long pixels;

    /// <param name="source">An engine <see cref="Texture"/>, or the name of an SVG asset.</param>
    public Texture2D Get(object source, int width, int height)
    {
        var shrink = Math.Min(1, (float)LongestSide / Math.Max(width, height));
        (width, height) = (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
        if (!entries.TryGetValue((source, width, height), out var entry))
        {
            entry.Texture = new Texture2D(device, width, height);
            entry.Texture.SetData(
                source is string art ? VectorArt.Rasterise(art, width, height) : Pixels.Resample((Texture)source, width, height));
            pixels += width * height;
        }

        entries[(source, width, height)] = (entry.Texture, Clock.Frame);
        return entry.Texture;
    }

    /// <summary>Call it after a frame has asked for all that it shows.</summary>
    public void Trim()
    {
        foreach (var (key, entry) in entries)
        {
            if (Clock.Frame - entry.UsedAt <= (pixels > PixelBudget ? 0 : FramesKept))
                continue;
            entries.Remove(key);
            entry.Texture.Dispose();
            pixels -= key.Width * key.Height;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Texture.Dispose();
    }
}
