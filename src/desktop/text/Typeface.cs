using Zorvik.Engine;
using static StbTrueTypeSharp.StbTrueType;

namespace Zorvik.Desktop;

/// <summary>The coverage of one glyph, row by row, and where its top left lies from the pen.</summary>
internal readonly record struct GlyphBitmap(int Left, int Top, int Width, int Height, byte[] Coverage);

/// <summary>One font file. Its measures are unhinted and in ems, so text has the same proportions at every size.</summary>
internal sealed unsafe class Typeface
{
    private readonly stbtt_fontinfo font;
    private readonly float emsPerUnit;
    private readonly Dictionary<int, float> kerning = [];

    public Typeface(string asset)
    {
        font = (Assets.Bytes(asset) is { } file ? CreateFont(file, 0) : null)
            ?? throw new WindowException($"The font {Path.Combine(Assets.Folder, asset)} is missing or damaged.");
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    /// <summary>The glyph of a character; 0, which draws as a box, when the font has none.</summary>
    public int IndexOf(int codePoint) => stbtt_FindGlyphIndex(font, codePoint);

    public float Advance(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(font, glyph, &advance, &bearing);
        return advance * emsPerUnit;
    }

    public float Kerning(int left, int right)
    {
        var pair = (left << 16) | right;
        if (!kerning.TryGetValue(pair, out var ems))
            kerning[pair] = ems = stbtt_GetGlyphKernAdvance(font, left, right) * emsPerUnit;
        return ems;
    }

    /// <param name="shift">The fraction of a pixel by which the pen is right of a pixel's edge.</param>
    public GlyphBitmap Rasterise(int glyph, float pixelsPerEm, float shift)
    {
        var scale = pixelsPerEm * emsPerUnit;
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(font, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);

        var (width, height) = (right - left, bottom - top);
        var coverage = new byte[width * height];
        fixed (byte* output = coverage)
            stbtt_MakeGlyphBitmapSubpixel(font, output, width, height, width, scale, scale, shift, 0, glyph);
        return new GlyphBitmap(left, top, width, height, coverage);
    }
}
