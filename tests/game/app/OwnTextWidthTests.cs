/*
 * Each line of a language's texts is measured twice in every font weight, by the installed
 * Typefaces and by GlyphByGlyph, which adds up advances and kerning, and the two widths must be
 * equal. The font metrics are shared by the whole process, so the test keeps the former ones and
 * puts them back in Dispose.
 */
using System.Text;
using QuilloNative;
using Zorvik.Desktop;
using static StbTrueTypeSharp.StbTrueType;

namespace Zorvik.Tests;

/// <summary>The game's own texts, which need no shaper, are measured as they were before names were shaped, width for width.</summary>
public sealed class OwnTextWidthTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order of declaration, so this one must stay above the installation,
    /// or Dispose would restore the wrong metrics.
    /// </summary>
    private readonly IFontMetrics estimates = Font.Metrics;
    private readonly Typefaces fonts = Typefaces.Install();

    [Theory]
    [MemberData(nameof(ContentTests.Languages), MemberType = typeof(ContentTests))]
    public void EveryTextOfALanguageKeepsItsWidth(string language)
    {
        string[] lines =
        [
            .. new[] { $"localizedtext_{language}.json", $"socialtexts_{language}.json" }
                .SelectMany(file => LocalizationData.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", file))).items!)
                .SelectMany(item => item!.value!.Split('\n')),
            .. LibraryTexts.Table(language).Values.SelectMany(text => text.Split('\n')),
            "…",
        ];

        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var old = new GlyphByGlyph(weight);
            // The floats are compared exactly, without a tolerance, so even a change in the order
            // of summing in GlyphByGlyph can make a line count as changed.
            var changed = lines.Where(line => fonts.Width(line, weight) != old.Width(line)).ToList();
            Assert.True(changed.Count == 0, $"{changed.Count} of {lines.Length} texts in {weight} changed width, first \"{changed.FirstOrDefault()}\": {changed.Select(line => $"{fonts.Width(line, weight)} against {old.Width(line)}").FirstOrDefault()}.");
        }
    }

    public void Dispose() => Font.Metrics = estimates;

    /// <summary>The measure as it stood: each character in Manrope, else DejaVu Sans, with the kerning of a pair in one font.</summary>
    private sealed unsafe class GlyphByGlyph(FontWeight weight)
    {
        private readonly stbtt_fontinfo own = Open($"Manrope-{weight}.ttf"), fallback = Open("DejaVuSans.ttf");

        public float Width(string text)
        {
            // No face precedes the first character, so it gets no kerning.
            var (width, previous, previousFace) = (0f, 0, default(stbtt_fontinfo));
            foreach (var character in text.EnumerateRunes())
            {
                // A control character such as a tab is measured as a blank.
                var codePoint = Rune.IsControl(character) ? ' ' : character.Value;
                // Glyph 0 means that the font lacks the character, which is then taken from the
                // fallback.
                var face = stbtt_FindGlyphIndex(own, codePoint) != 0 ? own : fallback;
                var glyph = stbtt_FindGlyphIndex(face, codePoint);
                // Turns font units into ems: with 1000 units to the em, an advance of 600 becomes
                // 0.6.
                var ems = stbtt_ScaleForMappingEmToPixels(face, 1);
                int advance, bearing;
                stbtt_GetGlyphHMetrics(face, glyph, &advance, &bearing);
                // Glyph numbers hold only within their own font, so a pair that spans two fonts is
                // not kerned.
                var kerning = previousFace == face ? stbtt_GetGlyphKernAdvance(face, previous, glyph) * ems : 0;
                width += kerning + advance * ems;
                (previous, previousFace) = (glyph, face);
            }

            return width;
        }

        private static stbtt_fontinfo Open(string file) =>
            CreateFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", file)), 0);
    }
}
