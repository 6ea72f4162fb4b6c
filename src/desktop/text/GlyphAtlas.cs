using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine.UI;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zorvik.Desktop;

/// <summary>Where a glyph's picture lies from the pen, in pixels, and in the atlas, from 0 to 1.</summary>
internal readonly record struct AtlasGlyph(Rect Pixels, Rect Source);

/// <summary>One texture holding every glyph in use, each at its real pixel size, and a white spot for plain shapes.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    /// <summary>Pen positions within a pixel for which a glyph is drawn anew. They keep spacing even and moving text smooth.</summary>
    public const int Phases = 4;

    private const int Size = 2048;
    private const int WhiteSize = 4;

    // Blending in sRGB thins light letters on a dark ground; this gives their edges the weight back.
    private static readonly uint[] Shades =
        [.. Enumerable.Range(0, 256).Select(c => 0x01010101u * (uint)Math.Round(255 * Math.Pow(c / 255.0, 0.85)))];

    private readonly Dictionary<(Typeface Face, int Index, float Size, int Phase), AtlasGlyph> placed = [];
    private int x, y, shelfHeight;

    public GlyphAtlas(GraphicsDevice device)
    {
        Texture = new Texture2D(device, Size, Size);
        var white = Enumerable.Repeat(uint.MaxValue, WhiteSize * WhiteSize).ToArray();
        Texture.SetData(0, new Rectangle(0, 0, WhiteSize, WhiteSize), white, 0, white.Length);
        Clear();
    }

    public static Rect White => new(WhiteSize / 2f / Size, WhiteSize / 2f / Size, 0, 0);

    public Texture2D Texture { get; }

    /// <summary>A glyph found no room. <see cref="Clear"/> the atlas and paint the frame again.</summary>
    public bool IsFull { get; private set; }

    public AtlasGlyph Get(Typeface face, int index, float pixelsPerEm, int phase)
    {
        var key = (face, index, pixelsPerEm, phase);
        if (!placed.TryGetValue(key, out var found))
            placed[key] = found = Place(face.Rasterise(index, pixelsPerEm, (float)phase / Phases));
        return found;
    }

    public void Clear()
    {
        placed.Clear();
        (x, y, shelfHeight, IsFull) = (WhiteSize, 0, WhiteSize, false);
    }

    public void Dispose() => Texture.Dispose();

    private AtlasGlyph Place(GlyphBitmap bitmap)
    {
        if (bitmap.Coverage.Length == 0)
            return default;

        // A clear border, so that scaled text fades out at its edges instead of picking up its neighbours.
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        if (x + width > Size)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        IsFull |= y + height > Size || width > Size;
        if (IsFull)
            return default;

        var texels = new uint[width * height];
        for (var i = 0; i < bitmap.Coverage.Length; i++)
            texels[(i / bitmap.Width + 1) * width + i % bitmap.Width + 1] = Shades[bitmap.Coverage[i]];
        Texture.SetData(0, new Rectangle(x, y, width, height), texels, 0, texels.Length);

        var source = new Rect(x, y, width, height).Transformed(Matrix3x2.CreateScale(1f / Size));
        (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        return new AtlasGlyph(new Rect(bitmap.Left - 1, bitmap.Top - 1, width, height), source);
    }
}
