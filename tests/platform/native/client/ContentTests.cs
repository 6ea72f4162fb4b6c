/*
 * Checks the built-in texts and pictures without a service. Texts are compared across languages by
 * key and placeholders; pictures are encoded as PNG, and decoded again where size or pixels
 * matter. The same pixels also serve to check the avatar colours that PlayerArt gives as integers.
 */
using System.Text.RegularExpressions;
using Zorvik.Engine;

namespace QuilloNative.Tests;

public sealed class ContentTests
{
    [Fact]
    public void Every_language_has_every_text_with_the_same_placeholders()
    {
        // Empty texts drop out, so one missing in a language shows as a difference. Placeholders
        // are sorted, since word order varies: "{1} of {0}" under key k gives k{0}{1}.
        static IEnumerable<string> Shape(string language) => LibraryTexts.Table(language)
            .Where(entry => entry.Value.Length > 0)
            .Select(entry => entry.Key + string.Concat(Regex.Matches(entry.Value, @"\{.*?\}").Select(match => match.Value).Order()))
            .Order();

        Assert.All(LibraryTexts.Languages, language => Assert.Equal(Shape("en"), Shape(language)));
    }

    [Theory]
    [InlineData(DrawableSize.Small, 48)]
    [InlineData(DrawableSize.Normal, 96)]
    [InlineData(DrawableSize.Large, 192)]
    public void Every_picture_is_its_own_and_can_be_found_again(DrawableSize size, int pixels)
    {
        Drawable[] pictures =
        [
            .. Avatars.All.Select(avatar => PlayerArt.Avatar(avatar, size)),
            PlayerArt.OfflineAvatar(size), PlayerArt.ComputerAvatar(size),
            PlayerArt.AvatarMask(size), PlayerArt.AvatarAlphaMask(size),
            PlayerArt.BadgeAvatarMask(size), PlayerArt.BadgeAvatarAlphaMask(size),
            PlayerArt.Badge(false, null, size),
            PlayerArt.Badge(true, Presence.Available, size), PlayerArt.Badge(true, Presence.Invisible, size),
        ];

        Assert.Distinct(pictures.Select(picture => Convert.ToHexString(picture.ToPng())));
        Assert.All(pictures, picture =>
        {
            Assert.Equal((pixels, pixels), (Decode(picture).Width, Decode(picture).Height));
            Assert.Equal((picture, picture), (PlayerArt.Find(picture.Id), PlayerArt.Find(picture.Name)));
        });

        var notched = Decode(PlayerArt.BadgeAvatarAlphaMask(size));
        // Clear in the corner, opaque in the middle and clear again at four fifths, where the
        // badge goes: pixels 0, 48 and 76 of 96.
        Assert.Equal((0, 255, 0), (notched[0, 0].A, notched[pixels / 2, pixels / 2].A, notched[pixels * 4 / 5, pixels * 4 / 5].A));
    }

    [Fact]
    public void An_avatars_colour_is_its_ground_with_red_in_the_low_byte()
    {
        // A name that no avatar has must still give a picture and a matching colour.
        Assert.All(Avatars.All.Append("from a later version"), avatar =>
        {
            var ground = Decode(PlayerArt.Avatar(avatar, DrawableSize.Small))[0, 0];
            // Red comes first in the bytes and so ends up lowest on a little-endian machine: 1, 2,
            // 3, 255 gives 0xFF030201.
            Assert.Equal(BitConverter.ToInt32([ground.R, ground.G, ground.B, ground.A]), PlayerArt.AvatarColor(avatar));
        });
        Assert.Distinct(PlayerArt.UniqueColors(Limits.MaxPlayers));
    }

    private static Texture Decode(Drawable picture) => Images.Decode(picture.ToPng())!;
}
