namespace Zorvik.Desktop;

/// <summary>A glyph as the shaper set it: its left from the line's start and its rise above the baseline, in ems.</summary>
/// <param name="Cluster">The first character of the text that it draws.</param>
internal readonly record struct ShapedGlyph(Typeface Face, int Index, float X, float Y, float Advance, int Cluster, bool RightToLeft);

/// <summary>One line as it is drawn: its glyphs from left to right, its width in ems, and which way it reads as a whole.</summary>
internal sealed record ShapedText(ShapedGlyph[] Glyphs, float Width, bool RightToLeft)
{
    /// <summary>Where a caret before the character at <paramref name="index"/> stands, in ems from the line's start.</summary>
    public float CaretAt(int index)
    {
        // The leading edge of the first glyph of the letters from the index on, or else the trailing edge of the last letter.
        var (after, before) = (-1, -1);
        for (var i = 0; i < Glyphs.Length; i++)
        {
            var cluster = Glyphs[i].Cluster;
            if (cluster >= index && (after < 0 || cluster < Glyphs[after].Cluster))
                after = i;
            if (cluster < index && (before < 0 || cluster > Glyphs[before].Cluster))
                before = i;
        }

        if (after >= 0)
            return Glyphs[after] is var next && next.RightToLeft ? next.X + next.Advance : next.X;
        return before < 0 ? 0 : Glyphs[before] is var last && last.RightToLeft ? last.X : last.X + last.Advance;
    }
}
