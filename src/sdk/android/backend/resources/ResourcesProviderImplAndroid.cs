/*
 * Fetches avatars, colours, masks, buddy state icons and display names from one JVM provider,
 * which is created with the current activity as its context. The public methods mostly just name a
 * ProviderSync call, and the private helpers GetResource, GetTexture and GetColor do the shared
 * work. They run that call inside a local frame through Get and turn its answer into an SDK or
 * engine type. No answer is kept, so a repeated request goes to the JVM again and a texture is
 * decoded again.
 */
using Zorvik.Engine;
using ProviderSync = QuilloSdk.Android.Sdk.ResourcesProviderSync;

namespace QuilloSdk.Android;

/// <summary>Players' pictures, colours and labels, from the JVM library.</summary>
internal sealed class ResourcesProviderImplAndroid() : JvmPeer<Sdk.ResourcesProvider>(CreateInJvm()), IResourcesProviderImpl
{
    public Resource? GetAvatarResource(UserProfile? userProfile, ResourceSize size) => GetResource(
        (provider, jvmSize) => ProviderSync.GetAvatarResource(provider, UserProfileImplAndroid.Behind(userProfile!), jvmSize),
        size);

    public Resource? GetAvatarForOfflineUsageResource(ResourceSize size) =>
        GetResource(ProviderSync.GetAvatarForOfflineUsageResource, size);

    public Resource? GetAvatarForAIPlayerResource(ResourceSize size) =>
        GetResource(ProviderSync.GetAvatarForAIPlayerResource, size);

    public Color GetAvatarDominantColor(UserProfile? userProfile) =>
        GetColor(provider => ProviderSync.GetAvatarDominantColor(provider, UserProfileImplAndroid.Behind(userProfile!)));

    public Color GetAvatarForOfflineUsageDominantColor() => GetColor(ProviderSync.GetAvatarForOfflineUsageDominantColor);

    public Color GetAvatarForAIPlayerDominantColor() => GetColor(ProviderSync.GetAvatarForAIPlayerDominantColor);

    /// <summary>
    /// The JVM list holds boxed numbers, so each element is unwrapped to a packed ARGB integer
    /// before it becomes a colour.
    /// </summary>
    public IList<Color> GetNUniqueAvatarDominantColors(int n) =>
        Get(provider => ProviderSync.GetNUniqueAvatarDominantColors(provider, n).CollectionInterface
            .ToCollection(color => ColorUtils.color32FromArgb(Lang.Number.CreateFromInstanceHandle(color).IntValue())))!;

    public Texture? GetAvatarMaskTexture2D(ResourceSize size) => GetTexture(ProviderSync.GetAvatarMaskResId, size);

    public Texture? GetAvatarAlphaMaskTexture2D(ResourceSize size) => GetTexture(ProviderSync.GetAvatarAlphaMaskResId, size);

    public string? GetGenderName(int? gender) =>
        Get(provider => ProviderSync.GetGenderName(provider, Lang.Integer.Create(gender)));

    public string? GetCountryName(string? country) => Get(provider => ProviderSync.GetCountryName(provider, country));

    public Texture? GetBuddyStateTexture2D(bool online, UserState? state, ResourceSize size) =>
        GetTexture((provider, jvmSize) => ProviderSync.GetBuddyStateResId(provider, online, state.ToJavaObject(), jvmSize), size);

    public Texture? GetBuddyStateAvatarMaskTexture2D(ResourceSize size) =>
        GetTexture(ProviderSync.GetBuddyStateAvatarMaskResId, size);

    public Texture? GetBuddyStateAvatarAlphaMaskTexture2D(ResourceSize size) =>
        GetTexture(ProviderSync.GetBuddyStateAvatarAlphaMaskResId, size);

    public override string? ToString() => Get(ProviderSync.ToString);

    /// <summary>
    /// Static and with a frame of its own, because it supplies the base constructor's argument,
    /// when Get cannot be used yet. The global reference is what survives the frame's end.
    /// </summary>
    private static GlobalRef<Sdk.ResourcesProvider> CreateInJvm()
    {
        using var frame = LocalFrame.Open();
        return Sdk.ResourcesProvider.Create(EngineUtilsAndroid.GetActivity().ContextInterface).CreateGlobalRef();
    }

    /// <summary>
    /// The peer is built inside the frame, while the JVM's local reference is still valid, and
    /// takes a global reference of its own. A JVM null makes no peer.
    /// </summary>
    private Resource? GetResource(Func<Sdk.ResourcesProvider, Sdk.ResourceSize, Sdk.Resource> resource, ResourceSize size) =>
        Get(provider => Resource.Create(ResourceAndroidImpl.Create(resource(provider, size.ToJavaObject()))));

    /// <summary>
    /// Only the integer id leaves the frame, so the drawable is loaded and decoded after the frame
    /// has closed.
    /// </summary>
    private Texture? GetTexture(Func<Sdk.ResourcesProvider, Sdk.ResourceSize, int> resId, ResourceSize size) =>
        ResourceAndroidImpl.TextureOf(Get(provider => resId(provider, size.ToJavaObject())));

    private Color GetColor(Func<Sdk.ResourcesProvider, int> packed) => ColorUtils.color32FromArgb(Get(packed));
}
