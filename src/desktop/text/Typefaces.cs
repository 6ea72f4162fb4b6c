using System.Globalization;
using System.Text;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop;

/// <param name="IsPlain">Drawn as the game's own texts are, glyph after glyph with the font's kerning, needing no shaper.</param>
internal readonly record struct Glyph(Typeface Face, int Index, float Advance, bool IsPlain)
{
    /// <summary>How much closer, or further, this glyph is set after <paramref name="previous"/>, in ems.</summary>
    public float KerningAfter(Glyph previous) => previous.Face == Face ? Face.Kerning(previous.Index, Index) : 0;
}

/// <summary>
/// The interface's fonts: Manrope in each weight, DejaVu Sans for what it lacks, and the system's fonts for letters that
/// neither has. A line of letters in the first two that runs left to right and has no marks is set glyph after glyph;
/// any other line, such as a name in Arabic or Devanagari, is shaped once and kept.
/// </summary>
public sealed class Typefaces : IFontMetrics
{
    // Lines shaped and kept for each weight; more than a screen shows, but a bound all the same.
    private const int ShapedLinesAtMost = 4096;

    // Unicode puts no right-to-left letter below Hebrew, so the game's own texts are known plain without asking ICU.
    private const int FirstRightToLeftBlock = 0x590;

    private static Typefaces? installed;

    private readonly Typeface[] weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface($"fonts/Manrope-{weight}.ttf"))];
    private readonly Typeface fallback = new("fonts/DejaVuSans.ttf");
    private readonly SystemFonts system = new();
    private readonly Dictionary<(int CodePoint, FontWeight Weight), Glyph> glyphs = [];
    private readonly Dictionary<(int CodePoint, FontWeight Weight), Glyph> systemGlyphs = [];
    private int shapedWith;
    private readonly Dictionary<string, ShapedText>[] shaped = [.. Enum.GetValues<FontWeight>().Select(_ => new Dictionary<string, ShapedText>())];

    private Typefaces()
    {
    }

    /// <summary>Makes layout use the real fonts. The window does; a headless test may, to see the same line breaks.</summary>
    public static Typefaces Install() => (Typefaces)(Font.Metrics = installed ??= new Typefaces());

    /// <summary>Goes up as the system's fonts are found for letters that were boxes until then.</summary>
    public int Generation => system.Answered;

    /// <summary>Whether a letter is still being searched for among the system's fonts.</summary>
    public bool SearchingSystemFonts => system.Searching;

    /// <summary>Whether the game's own fonts have the character, as every text of the game's own must.</summary>
    public bool HasOwnGlyph(Rune character) => Find(character, FontWeight.Medium).Index != 0;

    public float Width(ReadOnlySpan<char> text, FontWeight weight)
    {
        var (width, previous) = (0f, default(Glyph));
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Drawn(character, weight);
            if (!glyph.IsPlain)
                return Shaped(text, weight).Width;
            width += glyph.KerningAfter(previous) + glyph.Advance;
            previous = glyph;
        }

        return width;
    }

    public float CaretOffset(ReadOnlySpan<char> text, int index, FontWeight weight) =>
        IsPlain(text, weight) ? Width(text[..index], weight) : Shaped(text, weight).CaretAt(index);

    public bool RunsRightToLeft(ReadOnlySpan<char> text, FontWeight weight) => !IsPlain(text, weight) && Shaped(text, weight).RightToLeft;

    /// <summary>Fills <paramref name="line"/> with the glyphs of a plain text; false, and a part filled, if it needs shaping.</summary>
    internal bool Plain(ReadOnlySpan<char> text, FontWeight weight, List<Glyph> line)
    {
        line.Clear();
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Drawn(character, weight);
            if (!glyph.IsPlain)
                return false;
            line.Add(glyph);
        }

        return true;
    }

    /// <summary>The line as the shaper sets it, worked out once for each text and weight.</summary>
    internal ShapedText Shaped(ReadOnlySpan<char> text, FontWeight weight)
    {
        // A line shaped before a font came held a box for its letter.
        if (shapedWith != system.Answered)
        {
            foreach (var kept in shaped)
                kept.Clear();
            shapedWith = system.Answered;
        }

        var lines = shaped[(int)weight];
        if (lines.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var line))
            return line;
        if (lines.Count >= ShapedLinesAtMost)
            lines.Clear();
        var key = text.ToString();
        return lines[key] = Shaper.Shape(key, character => Drawn(character, weight).Face);
    }

    /// <summary>The glyph of a character in the game's own fonts, as every text of the game is drawn; 0 if neither has it.</summary>
    internal Glyph Find(Rune character, FontWeight weight)
    {
        if (glyphs.TryGetValue((character.Value, weight), out var glyph))
            return glyph;

        var codePoint = Rune.IsControl(character) ? ' ' : character.Value;
        var face = weights[(int)weight].IndexOf(codePoint) != 0 ? weights[(int)weight] : fallback;
        var index = face.IndexOf(codePoint);
        return glyphs[(character.Value, weight)] = new Glyph(face, index, face.Advance(index), !NeedsShaping(character));
    }

    /// <summary>The glyph that draws a character: from the game's own fonts, else from the system's, else the own box.</summary>
    private Glyph Drawn(Rune character, FontWeight weight)
    {
        var own = Find(character, weight);
        if (own.Index != 0)
            return own;
        if (systemGlyphs.TryGetValue((character.Value, weight), out var glyph))
            return glyph;

        if (!system.TryFor(character.Value, weight, out var face))
            return own;
        glyph = face is not null && face.IndexOf(character.Value) is var index and not 0
            ? new Glyph(face, index, face.Advance(index), IsPlain: false)
            : own;
        return systemGlyphs[(character.Value, weight)] = glyph;
    }

    // ICU is asked only of letters, numbers and format characters, so that the game's own dashes and symbols never load it.
    private static bool NeedsShaping(Rune character) =>
        Shaper.IsMark(character)
        || (character.Value >= FirstRightToLeftBlock && (Rune.IsLetterOrDigit(character) || Rune.IsNumber(character)
            || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format)
            && (Bidi.Shared?.TurnsLine(character.Value) ?? Rune.IsLetter(character)));

    private bool IsPlain(ReadOnlySpan<char> text, FontWeight weight)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (!Drawn(character, weight).IsPlain)
                return false;
        }

        return true;
    }
}
