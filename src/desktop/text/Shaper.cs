using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zorvik.Desktop;

/// <summary>
/// Sets a line that the plain path cannot: in Unicode's order of directions, each stretch in the font that has its letters,
/// shaped by HarfBuzz, so that letters join, marks sit where their script puts them and fonts keep their kerning.
/// </summary>
internal static class Shaper
{
    public static ShapedText Shape(string line, Func<Rune, Typeface> faceOf)
    {
        var glyphs = new List<ShapedGlyph>();
        var pen = 0f;
        using var buffer = new Buffer();
        var (runs, rightToLeft) = Bidi.Shared?.VisualRuns(line) ?? ([new DirectionRun(0, line.Length, false)], false);
        foreach (var run in runs)
        {
            var pieces = FontRuns(line, run, faceOf);
            if (run.RightToLeft)
                pieces.Reverse();
            foreach (var (face, start, length) in pieces)
                pen = Shape(line, face, start, length, run.RightToLeft, buffer, pen, glyphs);
        }

        return new ShapedText([.. glyphs], pen, rightToLeft);
    }

    /// <summary>The stretch cut where the font changes; a mark or joiner stays in the font of its letter if that font has it.</summary>
    private static List<(Typeface Face, int Start, int Length)> FontRuns(string line, DirectionRun run, Func<Rune, Typeface> faceOf)
    {
        var pieces = new List<(Typeface Face, int Start, int Length)>();
        var end = run.Start + run.Length;
        for (var i = run.Start; i < end;)
        {
            // A lone surrogate, as in a damaged text, is one replacement character here as in the plain path.
            Rune.DecodeFromUtf16(line.AsSpan(i), out var character, out var length);
            var face = faceOf(character);
            if (pieces.Count > 0 && pieces[^1].Face is var previous && previous != face && Clings(character)
                && previous.IndexOf(character.Value) > 0)
                face = previous;

            if (pieces.Count > 0 && pieces[^1].Face == face)
                pieces[^1] = pieces[^1] with { Length = pieces[^1].Length + length };
            else
                pieces.Add((face, i, length));
            i += length;
        }

        return pieces;
    }

    /// <summary>A mark that sits on, or beside, the letter before it, which the shaper must place.</summary>
    public static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark;

    private static bool Clings(Rune character) => IsMark(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;

    private static float Shape(
        string line, Typeface face, int start, int length, bool rightToLeft, Buffer buffer, float pen, List<ShapedGlyph> glyphs)
    {
        buffer.ClearContents();
        // The whole line is the context, so that a letter joins a neighbour in another font.
        buffer.AddUtf16(line, start, length);
        buffer.GuessSegmentProperties();
        if (Bidi.Shared is not null)
            buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var ems = face.EmsPerUnit;
        var backwards = buffer.Direction == Direction.RightToLeft;
        for (var i = 0; i < infos.Length; i++)
        {
            var (info, position) = (infos[i], positions[i]);
            glyphs.Add(new ShapedGlyph(face, (int)info.Codepoint, pen + position.XOffset * ems, position.YOffset * ems,
                position.XAdvance * ems, (int)info.Cluster, backwards));
            pen += position.XAdvance * ems;
        }

        return pen;
    }
}
