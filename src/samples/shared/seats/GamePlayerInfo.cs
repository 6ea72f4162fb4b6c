namespace QuilloSamples;

/// <summary>What the screen shows of a seat. It never changes and never crosses the network, so it is no part of the state.</summary>
/// <param name="mySelf">The seat of this device's own user.</param>
public sealed record GamePlayerInfo(int id, string name, Resource? avatar, Color color, bool mySelf)
{
    public const ResourceSize AvatarSize = ResourceSize.SMALL;

    public static GamePlayerInfo OfUser(User user, bool mySelf)
    {
        var resources = new ResourcesProvider();
        var profile = user.Profile;
        var avatar = resources.GetAvatarResource(profile, AvatarSize);
        return new(user.Id, profile?.DisplayName ?? "", avatar, resources.GetAvatarDominantColor(profile), mySelf);
    }

    /// <summary>A person without an account.</summary>
    public static GamePlayerInfo OfGuest(int id, string name, bool mySelf)
    {
        var resources = new ResourcesProvider();
        var avatar = resources.GetAvatarForOfflineUsageResource(AvatarSize);
        return new(id, name, avatar, resources.GetAvatarForOfflineUsageDominantColor(), mySelf);
    }

    /// <summary>The person in a game against the computer, with their own avatar if they are signed in.</summary>
    public static GamePlayerInfo OfMe(int id, Quillo quillo) => quillo is { Authenticated: true, MySelf: { } user }
        ? OfUser(user, mySelf: true) with { id = id, name = SampleStrings.GamePlayerMe }
        : OfGuest(id, SampleStrings.GamePlayerMe, mySelf: true);

    public static GamePlayerInfo OfAI(int id)
    {
        var resources = new ResourcesProvider();
        var avatar = resources.GetAvatarForAIPlayerResource(AvatarSize);
        return new(id, SampleStrings.GamePlayerAI, avatar, resources.GetAvatarForAIPlayerDominantColor(), mySelf: false);
    }
}
