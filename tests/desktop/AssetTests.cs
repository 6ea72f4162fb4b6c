/*
 * Checks the desktop's fonts, icons and picture scaling against what they must draw, without
 * opening a window.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop.Tests;

public sealed class AssetTests
{
    [Fact]
    public void The_fonts_cover_our_languages_and_symbols()
    {
        var fonts = Typefaces.Install();
        Assert.All("ßÄœçñ¿ãõİıĞğŞşЁёЩы«»„“’…•–×◁▷®★".EnumerateRunes(), character => Assert.True(fonts.HasOwnGlyph(character)));
    }

    [Fact]
    public void Every_icon_draws_and_missing_art_is_only_blank()
    {
        // An icon passes if at least one byte of its 48 by 48 picture is 255.
        Assert.All(typeof(Icons).GetFields(),
            icon => Assert.Contains(byte.MaxValue, VectorArt.Rasterise((string)icon.GetValue(null)!, 48, 48)));
        Assert.Equal(new byte[4 * 4 * 4], VectorArt.Rasterise("icons/none.svg", 4, 4));
    }

    [Fact]
    public void Resampled_pictures_are_premultiplied_so_that_clear_pixels_lend_no_colour()
    {
        var picture = new Texture(2, 1);
        (picture[0, 0], picture[1, 0]) = (new Color(255, 0, 0), new Color(0, 255, 0, 0));

        // Opaque red and clear green average to half alpha, about 127. Red, weighted by alpha,
        // equals it, and green adds nothing.
        var mixed = new Texture(1, 1, Pixels.Resample(picture, 1, 1))[0, 0];
        Assert.Equal((mixed.A, 0), (mixed.R, mixed.G));
        Assert.InRange(mixed.A, 120, 135);
    }
}
