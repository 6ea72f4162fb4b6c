using System.Text;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop.Tests;

/// <summary>Players' names in every script that the service takes, on the fonts of the system as the window draws them.</summary>
public sealed class ShapingTests
{
    private const string Arabic = "محمد";

    private readonly Typefaces fonts = Typefaces.Install();

    public static TheoryData<string, string> Names => new()
    {
        { "Han", "李娜" }, { "Kana", "さくら" }, { "Hangul", "지민" }, { "Devanagari", "राहुल" }, { "Bengali", "রাহুল" },
        { "Tamil", "தமிழ்செல்வி" }, { "Telugu", "లక్ష్మి" }, { "Kannada", "ಕಾವ್ಯ" }, { "Malayalam", "മീര" },
        { "Sinhala", "නිමල්" }, { "Thai", "สมชาย" }, { "Khmer", "សុខា" }, { "Myanmar", "အောင်" }, { "Tibetan", "བསྟན་འཛིན" },
        { "Ethiopic", "አበበ" }, { "Cherokee", "ᏌᏊ" }, { "Arabic", Arabic }, { "Hebrew", "נועה" }, { "Persian", "زهرا" },
        { "Canadian syllabics", "ᐊᓂᐦᔭ" }, { "Javanese", "ꦱꦸꦒꦶ" }, { "Latin with a mark", "Zoe\u0308" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_of_every_script_has_a_glyph_for_every_letter_and_is_measured_as_shaped(string script, string name)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var line = Shaped(name, weight);
            Assert.True(line.Glyphs.Length > 0 && line.Glyphs.All(glyph => glyph.Index != 0),
                $"{script} \"{name}\" in {weight} has no glyph for {string.Join(", ", line.Glyphs.Where(g => g.Index == 0).Select(g => $"U+{(int)name[g.Cluster]:X4}"))}.");
            Assert.Equal(line.Width, Font.Metrics.Width(name, weight), 4);
        }
    }

    [Fact]
    public void An_Arabic_name_is_joined_and_runs_right_to_left_beside_a_Latin_one()
    {
        var line = Shaped(Arabic, FontWeight.Bold);
        Assert.Equal(Arabic.Length, line.Glyphs.Length);
        // A letter's own glyph in the font is its isolated form: joined, none of the four keeps it.
        Assert.All(line.Glyphs, glyph => Assert.NotEqual(glyph.Face.IndexOf(Arabic[glyph.Cluster]), glyph.Index));
        Assert.Equal([3, 2, 1, 0], line.Glyphs.Select(glyph => glyph.Cluster));
        Assert.Equal(line.Width, Font.Metrics.CaretOffset(Arabic, 0, FontWeight.Bold), 4);
        Assert.Equal(0, Font.Metrics.CaretOffset(Arabic, Arabic.Length, FontWeight.Bold), 4);
        Assert.Equal((true, false, false), (Font.Metrics.RunsRightToLeft(Arabic, FontWeight.Bold),
            Font.Metrics.RunsRightToLeft("Ivan " + Arabic, FontWeight.Bold), Font.Metrics.RunsRightToLeft("Ivan", FontWeight.Bold)));

        // The words keep their reading order: the Latin one on the left, the Arabic one after it, right to left.
        var mixed = Shaped("Ivan " + Arabic, FontWeight.Bold);
        Assert.Equal([0, 1, 2, 3, 4, 8, 7, 6, 5], mixed.Glyphs.Select(glyph => glyph.Cluster));
        // Typed last, the Arabic word's last letter is its leftmost, and the caret stands after it there.
        Assert.Equal(Font.Metrics.Width("Ivan ", FontWeight.Bold), Font.Metrics.CaretOffset("Ivan " + Arabic, 9, FontWeight.Bold), 3);
    }

    [Fact]
    public void A_Devanagari_i_sign_stands_before_its_consonant()
    {
        var line = Shaped("किरण", FontWeight.Medium);
        var ka = line.Glyphs.Single(glyph => glyph.Index == glyph.Face.IndexOf('क'));
        var sign = line.Glyphs[0];
        Assert.NotEqual(ka, sign);
        Assert.True(sign.X < ka.X, $"The i-sign is set at {sign.X} em, its consonant at {ka.X} em.");
        Assert.Equal((0, 0), (sign.Cluster, ka.Cluster));
    }

    [Fact]
    public void Fonts_are_read_where_the_collector_cannot_move_them()
    {
        var glyphs = new[] { Shaped("Zorvik", FontWeight.Bold).Glyphs[0], Shaped("李娜", FontWeight.Bold).Glyphs[0] };
        var before = glyphs.Select(glyph => glyph.Face.Rasterise(glyph.Index, 40, 0).Coverage).ToList();
        // Compacted, the heap moves what is not pinned; what comes after fills the room that was left.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            _ = Enumerable.Range(0, 20_000).Select(n => Enumerable.Repeat((byte)0x5A, n % 500).ToArray()).ToList();
        }

        Assert.Equal(before, glyphs.Select(glyph => glyph.Face.Rasterise(glyph.Index, 40, 0).Coverage));
    }

    [Fact]
    public void Only_a_letter_that_no_font_has_is_a_box_and_it_is_one()
    {
        Assert.Equal([0], Shaped("\U0010FFFD", FontWeight.Medium).Glyphs.Select(glyph => glyph.Index));
        // A damaged text, with half of a surrogate pair, shows a replacement character for it.
        Assert.Equal(5, Shaped(Arabic + "\uD800", FontWeight.Medium).Glyphs.Count(glyph => glyph.Index != 0));
        Assert.True(fonts.HasOwnGlyph(new Rune('ß')));
        Assert.False(fonts.HasOwnGlyph(new Rune('漢')));
    }

    [Fact]
    public void A_letter_is_a_box_while_its_font_is_searched_for_and_a_label_measures_it_again_once_found()
    {
        // Gujarati is in no other test here, so this label is the first to ask for its font. Had the ask waited for the
        // search, the label would be measured with the font from the first.
        const string Gita = "ગીતા";
        var label = new Label { Text = Gita };
        var asBoxes = label.PreferredWidth;

        Assert.True(SpinWait.SpinUntil(() => !fonts.SearchingSystemFonts, TimeSpan.FromSeconds(30)), "No font was found in time.");
        var line = fonts.Shaped(Gita, label.Font.Weight);
        Assert.All(line.Glyphs, glyph => Assert.NotEqual(0, glyph.Index));
        Assert.Equal(line.Width * label.Font.Size, label.PreferredWidth, 3);
        Assert.NotEqual(asBoxes, label.PreferredWidth, 3);
    }

    // The system's fonts are searched for on a thread of their own: ask, let the search end, and ask again.
    private ShapedText Shaped(string text, FontWeight weight)
    {
        fonts.Shaped(text, weight);
        Assert.True(SpinWait.SpinUntil(() => !fonts.SearchingSystemFonts, TimeSpan.FromSeconds(30)), "No font was found in time.");
        return fonts.Shaped(text, weight);
    }
}
