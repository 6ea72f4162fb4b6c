/*
 * Serves avatars, masks, status badges and colours from the program's assets and a fixed palette.
 * Requests that depend on a player's profile either fall back to the offline picture or throw
 * NotSupportedException. Pictures are looked up by name through LoadImage, which is imported
 * statically from ResourceImplEngine.
 */
using Zorvik.Engine;
using static QuilloSdk.ResourceImplEngine;

namespace QuilloSdk;

/// <summary>The offline pictures and colours. They come in one size, whatever is asked for.</summary>
internal class ResourcesProviderImplEngine : IResourcesProviderImpl
{
    /// <summary>
    /// Static fields are initialised in textual order, so red and blue must stay above Colors,
    /// which would otherwise pick up their unset values.
    /// </summary>
    private static readonly Color red = new(255, 0, 0);
    private static readonly Color blue = new(0, 0, 255);

    public static readonly IReadOnlyList<Color> Colors =
    [
        new(0, 255, 255),
        new(128, 128, 128),
        new(0, 255, 0),
        new(255, 0, 255),
        red,
        new(255, 235, 4),
        blue,
        Color.Black,
    ];

    /// <summary>
    /// The profile is ignored: each player gets the offline avatar, though asking for that player's
    /// dominant colour throws.
    /// </summary>
    public Resource GetAvatarResource(UserProfile? userProfile, ResourceSize size) => GetAvatarForOfflineUsageResource(size);

    public Resource GetAvatarForOfflineUsageResource(ResourceSize size) => Avatar("QuilloSDK/avatar_small_none");

    public Resource GetAvatarForAIPlayerResource(ResourceSize size) => Avatar("QuilloSDK/avatar_small_ai");

    public Color GetAvatarDominantColor(UserProfile? userProfile) => throw NeedsService();

    public Color GetAvatarForOfflineUsageDominantColor() => red;

    public Color GetAvatarForAIPlayerDominantColor() => blue;

    public IList<Color> GetNUniqueAvatarDominantColors(int n)
    {
        if (n < 0 || n >= Colors.Count)
            throw new ArgumentOutOfRangeException(nameof(n), $"n should be between 0 and {Colors.Count}, but is equal {n}");
        // Takes the first n colours and shuffles the copy, so Colors keeps its order. Chance
        // decides the order but not the choice: n = 2 gives the first two entries either way
        // round, and 0 gives an empty list.
        var colors = Colors.Take(n).ToList();
        colors.Shuffle();
        return colors;
    }

    public Texture? GetAvatarMaskTexture2D(ResourceSize size) => LoadImage("QuilloSDK/avatar_small_mask");

    public Texture? GetAvatarAlphaMaskTexture2D(ResourceSize size) => LoadImage("QuilloSDK/avatar_small_mask_alpha");

    public string GetGenderName(int? gender) => throw NeedsService();

    public string GetCountryName(string? country) => throw NeedsService();

    public Texture? GetBuddyStateTexture2D(bool online, UserState? state, ResourceSize size) =>
        LoadImage("QuilloSDK/status_small_offline");

    public Texture? GetBuddyStateAvatarMaskTexture2D(ResourceSize size) => LoadImage("QuilloSDK/status_small_mask");

    public Texture? GetBuddyStateAvatarAlphaMaskTexture2D(ResourceSize size) => LoadImage("QuilloSDK/status_small_mask_alpha");

    /// <summary>
    /// If the picture is missing, the result is still a resource, but one whose Texture is null.
    /// </summary>
    private static Resource Avatar(string name) => Resource.Create(CreateWithTexture(name));

    private static NotSupportedException NeedsService() => new("Profiles are not available offline.");
}
