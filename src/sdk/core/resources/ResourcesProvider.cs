/*
 * Gives programs access to avatars, colours and profile names through whichever implementation the
 * factory returns. The constructor asks for it once, and it stays with this object from then on.
 * The other members forward their arguments unchanged, so range checks, fallbacks and exceptions
 * are the implementation's own.
 */
using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>Players' pictures and colours, and the names of genders and countries. Nothing is cached.</summary>
public sealed class ResourcesProvider
{
    public ResourcesProvider() => Impl = ResourcesProviderImplFactory.Create();

    internal IResourcesProviderImpl Impl { get; }

    public Resource? GetAvatarResource(UserProfile? userProfile, ResourceSize size) =>
        Impl.GetAvatarResource(userProfile, size);

    public Resource? GetAvatarForOfflineUsageResource(ResourceSize size) => Impl.GetAvatarForOfflineUsageResource(size);

    public Resource? GetAvatarForAIPlayerResource(ResourceSize size) => Impl.GetAvatarForAIPlayerResource(size);

    /// <summary>
    /// Offline this throws NotSupportedException, as do GetGenderName and GetCountryName, so a
    /// program that also runs offline must be ready for it.
    /// </summary>
    public Color GetAvatarDominantColor(UserProfile? userProfile) => Impl.GetAvatarDominantColor(userProfile);

    public Color GetAvatarForOfflineUsageDominantColor() => Impl.GetAvatarForOfflineUsageDominantColor();

    public Color GetAvatarForAIPlayerDominantColor() => Impl.GetAvatarForAIPlayerDominantColor();

    /// <summary>
    /// The limit on n comes from the implementation's palette; offline, a negative n throws
    /// ArgumentOutOfRangeException.
    /// </summary>
    public IList<Color> GetNUniqueAvatarDominantColors(int n) => Impl.GetNUniqueAvatarDominantColors(n);

    public Texture? GetAvatarMaskTexture2D(ResourceSize size) => Impl.GetAvatarMaskTexture2D(size);

    public Texture? GetAvatarAlphaMaskTexture2D(ResourceSize size) => Impl.GetAvatarAlphaMaskTexture2D(size);

    public string? GetGenderName(int? gender) => Impl.GetGenderName(gender);

    public string? GetCountryName(string? country) => Impl.GetCountryName(country);

    /// <summary>
    /// The buddy-state pictures are internal: the SDK's own code can ask for them, but programs
    /// can't.
    /// </summary>
    internal Texture? GetBuddyStateTexture2D(bool online, UserState? state, ResourceSize size) =>
        Impl.GetBuddyStateTexture2D(online, state, size);

    internal Texture? GetBuddyStateAvatarMaskTexture2D(ResourceSize size) => Impl.GetBuddyStateAvatarMaskTexture2D(size);

    internal Texture? GetBuddyStateAvatarAlphaMaskTexture2D(ResourceSize size) =>
        Impl.GetBuddyStateAvatarAlphaMaskTexture2D(size);
}
