/*
 * Checks the pictures, colours and labels that the resources provider serves to a signed-in
 * player. One test goes through the sizes and compares pictures by flags, dimensions and pixels;
 * the other sets a known avatar and compares colours and names with fixed or library values.
 */
using System.Runtime.InteropServices;

namespace QuilloSdk.Contract;

/// <summary>Avatars, masks, badges, colours and labels.</summary>
[Collection(nameof(SharedService))]
public sealed class ResourceTests(RunningService service)
{
    [Theory, EachBackend]
    public void EveryPictureIsLocalAndComesInThreeSizes(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var resources = new ResourcesProvider();
        foreach (var size in Enum.GetValues<ResourceSize>())
        {
            Resource?[] avatars =
            [
                resources.GetAvatarResource(device.Quillo.MySelf!.Profile, size),
                resources.GetAvatarForOfflineUsageResource(size),
                resources.GetAvatarForAIPlayerResource(size),
            ];
            // Ten pictures for each size: three avatars, four masks and three buddy states.
            Texture?[] pictures =
            [
                .. avatars.Select(avatar => avatar!.Texture),
                resources.GetAvatarMaskTexture2D(size),
                resources.GetAvatarAlphaMaskTexture2D(size),
                resources.GetBuddyStateAvatarMaskTexture2D(size),
                resources.GetBuddyStateAvatarAlphaMaskTexture2D(size),
                resources.GetBuddyStateTexture2D(online: false, state: null, size),
                resources.GetBuddyStateTexture2D(online: true, UserState.Available, size),
                resources.GetBuddyStateTexture2D(online: true, UserState.Invisible, size),
            ];

            Assert.All(avatars, avatar => Assert.Equal((true, null, size), (avatar!.Local, avatar.Url, avatar.Size)));
            Assert.All(pictures, picture => Assert.Equal(size.GetSizeInPx(), new(picture!.Width, picture.Height)));
            // Compares pixel contents, not objects, so two kinds that share one image fail even if
            // they are separate textures. Sizes are not compared with each other.
            Assert.Distinct(pictures.Select(picture => Convert.ToBase64String(MemoryMarshal.AsBytes(picture!.Pixels))));
        }
    }

    [Theory, EachBackend]
    public void ColoursKeepTheirChannelsAndLabelsTheirLanguage(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        // Gives the player an avatar whose colour is known, which the first check below relies on.
        device.Others.Succeed(device.Library.UpdateProfile(device.Library.MySelf!.Profile.Values with { Avatar = "fox" }));
        var resources = new ResourcesProvider();

        // The three bytes 2f, 7f and b5 all differ, so swapped channels would change the colour.
        Assert.Equal(Color.Hex(0x2f7fb5), resources.GetAvatarDominantColor(device.Quillo.MySelf!.Profile));
        Assert.Equal(Color.Hex(0x3f8f78), resources.GetAvatarForOfflineUsageDominantColor());
        Assert.Equal(Color.Hex(0x5b6b7c), resources.GetAvatarForAIPlayerDominantColor());
        Assert.Equal(4, resources.GetNUniqueAvatarDominantColors(4).Distinct().Count());
        // Asking for none gives an empty list, not null.
        Assert.Empty(resources.GetNUniqueAvatarDominantColors(0));
        // A missing gender has a name of its own, different from those of 0, 1 and 2.
        Assert.Distinct(((int?[])[null, 0, 1, 2]).Select(resources.GetGenderName));
        Assert.Equal(PlayerArt.CountryName("DE"), resources.GetCountryName("DE"));
    }
}
