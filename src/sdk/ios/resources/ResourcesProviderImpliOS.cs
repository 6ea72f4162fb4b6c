/*
 * Asks the native provider for pictures, colours and names, and converts the answers to engine and
 * managed types. Sizes and states cross as integers, profiles as their native implementation, and
 * optional values as objects. GetResource returns a resource whose texture is loaded when it is
 * read, whereas GetTexture decodes the image at once. Nothing is cached here, so each call asks
 * the native side again.
 */
using Zorvik.Engine;

namespace QuilloSdk.Ios;

/// <summary>The native library's avatars, masks, badges, colours and names.</summary>
internal sealed class ResourcesProviderImpliOS : NSObject, IResourcesProviderImpl
{
    public ResourcesProviderImpliOS() => Init();

    public override string ClassName => "QLResourcesProvider";

    public Resource? GetAvatarResource(UserProfile? userProfile, ResourceSize size) =>
        GetResource("avatarResourceForUserProfile:withSize:", Native(userProfile), size.ToNative());

    public Resource? GetAvatarForOfflineUsageResource(ResourceSize size) =>
        GetResource("avatarForOfflineUsageResourceWithSize:", size.ToNative());

    public Resource? GetAvatarForAIPlayerResource(ResourceSize size) =>
        GetResource("avatarForAIPlayerResourceWithSize:", size.ToNative());

    public Color GetAvatarDominantColor(UserProfile? userProfile) =>
        ToColor(InstanceHandle.CallRetHandle("avatarDominantColorForUserProfile:", Native(userProfile)));

    public Color GetAvatarForOfflineUsageDominantColor() =>
        ToColor(InstanceHandle.CallRetHandle("avatarForOfflineUsageDominantColor"));

    public Color GetAvatarForAIPlayerDominantColor() => ToColor(InstanceHandle.CallRetHandle("avatarForAIPlayerDominantColor"));

    /// <summary>
    /// The native array's elements go through ToColor one by one, so the wrapper made for each is
    /// freed before the next step needs it no more.
    /// </summary>
    public IList<Color> GetNUniqueAvatarDominantColors(int n) =>
        Foundation.NSArray.ToList(InstanceHandle.CallRetHandle("nUniqueAvatarDominantColors:", n), ToColor)!;

    public Texture? GetAvatarMaskTexture2D(ResourceSize size) => GetTexture("avatarMaskImageWithSize:", size.ToNative());

    public Texture? GetAvatarAlphaMaskTexture2D(ResourceSize size) =>
        GetTexture("avatarAlphaMaskImageWithSize:", size.ToNative());

    public string? GetGenderName(int? gender)
    {
        // A plain integer could not say that the gender is missing, so the value crosses as an
        // object.
        using var number = NSNumber.CreateFromInteger(gender);
        return CallRetText("genderNameForGender:", number);
    }

    public string? GetCountryName(string? country)
    {
        // The native string must last until the call has returned, and is freed after that.
        using var code = NSString.CreateFromString(country);
        return CallRetText("countryNameForCountry:", code);
    }

    /// <summary>
    /// A null state is sent as -1, so an online buddy without a state crosses as true, -1 and the
    /// size's value.
    /// </summary>
    public Texture? GetBuddyStateTexture2D(bool online, UserState? state, ResourceSize size) =>
        GetTexture("buddyStateImage:state:size:", online, state.ToNative(), size.ToNative());

    public Texture? GetBuddyStateAvatarMaskTexture2D(ResourceSize size) =>
        GetTexture("buddyStateAvatarMaskImageWithSize:", size.ToNative());

    public Texture? GetBuddyStateAvatarAlphaMaskTexture2D(ResourceSize size) =>
        GetTexture("buddyStateAvatarAlphaMaskImageWithSize:", size.ToNative());

    /// <summary>
    /// A null profile stays null. The cast demands the iOS implementation and throws on another
    /// one.
    /// </summary>
    private static UserProfileImpliOS? Native(UserProfile? profile) => (UserProfileImpliOS?)profile?.Impl;

    private static Color ToColor(InstanceHandle? handle)
    {
        // The components are copied into a managed colour before the wrapper is disposed.
        using var color = new UIColor(handle!);
        return color.ToColor32();
    }

    /// <summary>
    /// A null handle is carried through as a null implementation.
    /// </summary>
    private Resource? GetResource(string selectorName, params ReadOnlySpan<ObjC.Argument> arguments) =>
        Resource.Create(ResourceiOSImpl.CreateFromHandle(InstanceHandle.CallRetHandle(selectorName, arguments)));

    /// <summary>
    /// Decoding runs on each call, and the wrapper around the native image is freed as soon as the
    /// texture has been made.
    /// </summary>
    private Texture? GetTexture(string selectorName, params ReadOnlySpan<ObjC.Argument> arguments)
    {
        using var image = UIImage.CreateFromHandle(InstanceHandle.CallRetHandle(selectorName, arguments));
        return ResourceiOSImpl.ToTexture(image);
    }
}
