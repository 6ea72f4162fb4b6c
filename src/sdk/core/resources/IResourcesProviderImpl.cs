/*
 * Sets out what a back-end must supply for avatars, masks, badges, colours and profile names.
 * ResourcesProvider passes its calls straight to these members, so exceptions thrown here reach
 * the program.
 */
using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="ResourcesProvider"/>.</summary>
internal interface IResourcesProviderImpl
{
    /// <summary>
    /// Pictures and names may be null, which callers must handle; colours have no such way to say
    /// "none".
    /// </summary>
    Resource? GetAvatarResource(UserProfile? userProfile, ResourceSize size);
    Resource? GetAvatarForOfflineUsageResource(ResourceSize size);
    Resource? GetAvatarForAIPlayerResource(ResourceSize size);
    Color GetAvatarDominantColor(UserProfile? userProfile);
    Color GetAvatarForOfflineUsageDominantColor();
    Color GetAvatarForAIPlayerDominantColor();
    /// <summary>
    /// The offline implementation returns a new list in random order and throws for an n outside
    /// its range.
    /// </summary>
    IList<Color> GetNUniqueAvatarDominantColors(int n);
    Texture? GetAvatarMaskTexture2D(ResourceSize size);
    Texture? GetAvatarAlphaMaskTexture2D(ResourceSize size);
    string? GetGenderName(int? gender);
    string? GetCountryName(string? country);
    Texture? GetBuddyStateTexture2D(bool online, UserState? state, ResourceSize size);
    Texture? GetBuddyStateAvatarMaskTexture2D(ResourceSize size);
    Texture? GetBuddyStateAvatarAlphaMaskTexture2D(ResourceSize size);
}
