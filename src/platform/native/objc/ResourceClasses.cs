/*
 * Registers the Objective-C classes for pictures and for the provider that hands them out, with
 * PlayerArt as the source. Avatars leave as Drawable objects that describe themselves, and their
 * names can be looked up in the one bundle that all of them share. Masks and badges are instead
 * turned into PNG images before they are returned. Packed colours go through ToColor on their way
 * out.
 */
namespace QuilloNative.ObjectiveC;

/// <summary>Pictures, colours and names.</summary>
internal static class ResourceClasses
{
    /// <summary>
    /// A name that PlayerArt does not know gives null, not an exception.
    /// </summary>
    private static readonly Bundle bundle = new(name => PlayerArt.Find(name) is { } drawable ? ToImage(drawable) : null);

    public static void Define(ManagedRuntime runtime)
    {
        // The url is null and local is true for every drawable, so a caller gets the picture by
        // its imageName from imageBundle.
        runtime.Define<Drawable>("QLResource")
            .Getter("size", drawable => drawable.Size)
            .Getter<string?>("url", _ => null)
            .Getter("local", _ => true)
            .Getter("imageName", drawable => drawable.Name)
            .Getter("imageBundle", _ => bundle);

        // A null profile is allowed: it reaches PlayerArt as a null avatar. Badge states go
        // through UserClasses.ToPresence, so -1 means no presence here too.
        runtime.Define<Art>("QLResourcesProvider")
            .Init("init", () => new Art())
            .Method("avatarResourceForUserProfile:withSize:",
                (Art _, ProfileMirror? profile, DrawableSize size) => PlayerArt.Avatar(profile?.Values.Avatar, size))
            .Method("avatarForOfflineUsageResourceWithSize:", (Art _, DrawableSize size) => PlayerArt.OfflineAvatar(size))
            .Method("avatarForAIPlayerResourceWithSize:", (Art _, DrawableSize size) => PlayerArt.ComputerAvatar(size))
            .Method("avatarDominantColorForUserProfile:",
                (Art _, ProfileMirror? profile) => ToColor(PlayerArt.AvatarColor(profile?.Values.Avatar)))
            .Getter("avatarForOfflineUsageDominantColor", _ => ToColor(PlayerArt.OfflineColor))
            .Getter("avatarForAIPlayerDominantColor", _ => ToColor(PlayerArt.ComputerColor))
            .Method("nUniqueAvatarDominantColors:", (Art _, int count) => PlayerArt.UniqueColors(count).Select(ToColor))
            .Method("avatarMaskImageWithSize:", ImageOf(PlayerArt.AvatarMask))
            .Method("avatarAlphaMaskImageWithSize:", ImageOf(PlayerArt.AvatarAlphaMask))
            .Method("buddyStateAvatarMaskImageWithSize:", ImageOf(PlayerArt.BadgeAvatarMask))
            .Method("buddyStateAvatarAlphaMaskImageWithSize:", ImageOf(PlayerArt.BadgeAvatarAlphaMask))
            .Method("buddyStateImage:state:size:",
                (Art _, bool online, int state, DrawableSize size) =>
                    ToImage(PlayerArt.Badge(online, UserClasses.ToPresence(state), size)))
            .Method("genderNameForGender:", (Art _, int? gender) => PlayerArt.GenderName(gender))
            .Method("countryNameForCountry:", (Art _, string? code) => PlayerArt.CountryName(code));
    }

    private static Func<Art, DrawableSize, PngImage> ImageOf(Func<DrawableSize, Drawable> picture) =>
        (_, size) => ToImage(picture(size));

    private static PngImage ToImage(Drawable drawable) => new(drawable.ToPng());

    /// <summary>
    /// Takes one byte for each component, lowest byte first, and scales it to between 0 and 1. For
    /// example, 0x804020FF gives 1, about 0.125, about 0.251 and about 0.502. The shift copies the
    /// sign bit, but the cast to byte drops those copies, which needs unchecked arithmetic.
    /// </summary>
    private static UnitColor ToColor(int packed)
    {
        return new UnitColor(Channel(0), Channel(1), Channel(2), Channel(3));

        double Channel(int index) => (byte)(packed >> (8 * index)) / (double)byte.MaxValue;
    }

    private sealed class Art;
}
