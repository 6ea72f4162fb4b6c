/*
 * Gives JVM callers the built-in player pictures, colours and names, which PlayerArt chooses.
 * Avatars come back wrapped as JvmResource, while masks and presence badges come back as bare
 * drawable ids; JvmEngineUtils.GetDrawableAsPngByteArray takes such an id, looks it up with
 * PlayerArt.Find and encodes the picture.
 */
namespace QuilloNative.Jvm;

/// <summary>A picture. All of the library's are built in.</summary>
internal sealed class JvmResource(Drawable drawable)
{
    public int ResId => drawable.Id;
    public DrawableSize Size => drawable.Size;
    /// <summary>
    /// Null goes with Local being true: the picture has no address to load from.
    /// </summary>
    public string? Url => null;
    public bool Local => true;

    public override string ToString() => drawable.Name;
}

/// <summary>Players' pictures, colours and labels.</summary>
internal sealed class JvmResourcesProvider
{
    /// <summary>
    /// The context is checked for null and then dropped, as the pictures do not depend on it.
    /// </summary>
    public JvmResourcesProvider(JvmActivity context) => ArgumentNullException.ThrowIfNull(context);

    public int AvatarForOfflineUsageDominantColor => PlayerArt.OfflineColor;

    public int AvatarForAIPlayerDominantColor => PlayerArt.ComputerColor;

    public JvmResource GetAvatarResource(JvmUserProfile profile, DrawableSize size) =>
        new(PlayerArt.Avatar(profile.Avatar, size));

    public JvmResource GetAvatarForOfflineUsageResource(DrawableSize size) => new(PlayerArt.OfflineAvatar(size));

    public JvmResource GetAvatarForAIPlayerResource(DrawableSize size) => new(PlayerArt.ComputerAvatar(size));

    public int GetAvatarDominantColor(JvmUserProfile profile) => PlayerArt.AvatarColor(profile.Avatar);

    public int[] GetNUniqueAvatarDominantColors(int count) => PlayerArt.UniqueColors(count);

    public int GetAvatarMaskResId(DrawableSize size) => PlayerArt.AvatarMask(size).Id;

    public int GetAvatarAlphaMaskResId(DrawableSize size) => PlayerArt.AvatarAlphaMask(size).Id;

    /// <summary>
    /// A null state is allowed, since a BuddyMirror may hold none; online is then what remains to
    /// choose the badge by.
    /// </summary>
    public int GetBuddyStateResId(bool online, Presence? state, DrawableSize size) => PlayerArt.Badge(online, state, size).Id;

    public int GetBuddyStateAvatarMaskResId(DrawableSize size) => PlayerArt.BadgeAvatarMask(size).Id;

    public int GetBuddyStateAvatarAlphaMaskResId(DrawableSize size) => PlayerArt.BadgeAvatarAlphaMask(size).Id;

    public string GetGenderName(int? gender) => PlayerArt.GenderName(gender);

    public string GetCountryName(string? countryCode) => PlayerArt.CountryName(countryCode);

    public override string ToString() => "ResourcesProvider";
}
