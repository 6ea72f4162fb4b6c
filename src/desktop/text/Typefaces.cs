using System.Text;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop;

internal readonly record struct Glyph(Typeface Face, int Index, float Advance)
{
    /// <summary>How much closer, or further, this glyph is set after <paramref name="previous"/>, in ems.</summary>
    public float KerningAfter(Glyph previous) => previous.Face == Face ? Face.Kerning(previous.Index, Index) : 0;
}

/// <summary>The interface's fonts: Manrope in each weight, and DejaVu Sans for what it lacks. They need no window.</summary>
public sealed class Typefaces : IFontMetrics
{
    private static Typefaces? installed;

    private readonly Typeface[] weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface($"fonts/Manrope-{weight}.ttf"))];
    private readonly Typeface fallback = new("fonts/DejaVuSans.ttf");
    private readonly Dictionary<(int CodePoint, FontWeight Weight), Glyph> glyphs = [];

    private Typefaces()
    {
    }

    /// <summary>Makes layout use the real fonts. The window does; a headless test may, to see the same line breaks.</summary>
    public static Typefaces Install() => (Typefaces)(Font.Metrics = installed ??= new Typefaces());

    public bool HasGlyph(Rune character) => Find(character, FontWeight.Medium).Index != 0;

    public float Width(ReadOnlySpan<char> text, FontWeight weight)
    {
        var (width, previous) = (0f, default(Glyph));
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Find(character, weight);
            width += glyph.KerningAfter(previous) + glyph.Advance;
            previous = glyph;
        }

        return width;
    }

    internal Glyph Find(Rune character, FontWeight weight)
    {
        if (glyphs.TryGetValue((character.Value, weight), out var glyph))
            return glyph;

        var codePoint = Rune.IsControl(character) ? ' ' : character.Value;
        var face = weights[(int)weight].IndexOf(codePoint) != 0 ? weights[(int)weight] : fallback;
        var index = face.IndexOf(codePoint);
        return glyphs[(character.Value, weight)] = new Glyph(face, index, face.Advance(index));
    }
}
