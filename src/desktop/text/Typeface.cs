using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using Zorvik.Engine;
using static StbTrueTypeSharp.StbTrueType;

namespace Zorvik.Desktop;

/// <summary>The coverage of one glyph, row by row, and where its top left lies from the pen.</summary>
internal readonly record struct GlyphBitmap(int Left, int Top, int Width, int Height, byte[] Coverage);

/// <summary>One font file. Its measures are unhinted and in ems, so text has the same proportions at every size.</summary>
internal sealed unsafe class Typeface
{
    private readonly stbtt_fontinfo font = new();
    private readonly Dictionary<int, float> kerning = [];
    private readonly int faceIndex;
    private readonly Lazy<HarfBuzzSharp.Font> shaper;

    // The font's bytes, which both the rasteriser and the shaper read where they lie: a pinned copy of one of the game's
    // own, which needs the shaper's library only once a line needs shaping, or a system font's file mapped by that library.
    private readonly byte[]? pinned;
    private Blob? file;

    public Typeface(string asset)
    {
        if (Assets.Bytes(asset) is { } bytes)
        {
            pinned = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
            bytes.CopyTo(pinned);
            EmsPerUnit = Read(pinned);
        }

        if (EmsPerUnit == 0)
            throw new WindowException($"The font {Path.Combine(Assets.Folder, asset)} is missing or damaged.");
        shaper = new(() => ShaperOf(new Blob((nint)Unsafe.AsPointer(ref pinned![0]), pinned.Length, MemoryMode.ReadOnly)));
    }

    private Typeface(Blob file, int faceIndex)
    {
        (this.file, this.faceIndex) = (file, faceIndex);
        EmsPerUnit = Read(file.AsSpan());
        shaper = new(() => ShaperOf(file));
    }

    /// <summary>How many ems one of the font's design units is.</summary>
    public float EmsPerUnit { get; }

    /// <summary>The font of its glyphs as the shaper sees it, in design units.</summary>
    public HarfBuzzSharp.Font Shaper => shaper.Value;

    /// <summary>A font of the system, mapped rather than read, so that a large one costs only the pages that are drawn.</summary>
    public static Typeface? Open(string path, int faceIndex)
    {
        try
        {
            var face = new Typeface(Blob.FromFile(path), faceIndex);
            return face.EmsPerUnit > 0 ? face : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The glyph of a character; 0, which draws as a box, when the font has none.</summary>
    public int IndexOf(int codePoint) => stbtt_FindGlyphIndex(font, codePoint);

    public float Advance(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(font, glyph, &advance, &bearing);
        return advance * EmsPerUnit;
    }

    public float Kerning(int left, int right)
    {
        var pair = (left << 16) | right;
        if (!kerning.TryGetValue(pair, out var ems))
            kerning[pair] = ems = stbtt_GetGlyphKernAdvance(font, left, right) * EmsPerUnit;
        return ems;
    }

    /// <param name="shift">The fraction of a pixel by which the pen is right of a pixel's edge.</param>
    public GlyphBitmap Rasterise(int glyph, float pixelsPerEm, float shift)
    {
        var scale = pixelsPerEm * EmsPerUnit;
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(font, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);

        var (width, height) = (right - left, bottom - top);
        var coverage = new byte[width * height];
        fixed (byte* output = coverage)
            stbtt_MakeGlyphBitmapSubpixel(font, output, width, height, width, scale, scale, shift, 0, glyph);
        return new GlyphBitmap(left, top, width, height, coverage);
    }

    /// <summary>Reads the font's tables; 0 if they are not a font's. The bytes must stay where they are.</summary>
    private float Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return 0;
        var data = (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(bytes));
        var offset = stbtt_GetFontOffsetForIndex(data, faceIndex);
        return offset >= 0 && stbtt_InitFont(font, data, offset) != 0 ? stbtt_ScaleForMappingEmToPixels(font, 1) : 0;
    }

    private HarfBuzzSharp.Font ShaperOf(Blob bytes)
    {
        file = bytes;
        var face = new Face(bytes, faceIndex);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        return font;
    }
}
