using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace QuilloSdk;

public enum UserAvatarImageUpdaterState { NotConnected, NotAuthenticated, Ready }

public enum UserAvatarImageUpdaterEventType { Connection, ConnectionLost, Login, Logout, ProfileUpdate }

/// <summary>While enabled, shows the local user's avatar in the image on its object, with a notch for the presence badge.</summary>
public sealed class UserAvatarImageUpdater(ResourceSize size)
    : SessionFollower<UserAvatarImageUpdaterState, UserAvatarImageUpdaterEventType>
{
    private static readonly Utils.Logger logger = new(typeof(UserAvatarImageUpdater));

    private readonly ResourcesProvider resourcesProvider = new();

    private Image Image => Owner.Require<Image>();

    protected override void OnEnable()
    {
        var mask = resourcesProvider.GetBuddyStateAvatarAlphaMaskTexture2D(size);
        logger.Debug("Mask w: {0}, h: {1}", mask?.Width, mask?.Height);
        Image.Mask = mask;
        StartFollowing();
    }

    protected override void OnDisable() => StopFollowing();

    private protected override void ShowNobody() => Load(resourcesProvider.GetAvatarForOfflineUsageResource(size));

    private protected override void Show(UserProfile profile) => Load(resourcesProvider.GetAvatarResource(profile, size));

    private void Load(Resource? avatar)
    {
        // A slow download of the previous avatar must not land on top of this one.
        StopRoutines();
        if (avatar is not null)
            StartRoutine(avatar.Load(SetTexture));
    }

    private void SetTexture(Texture? texture)
    {
        logger.Debug("Tex w: {0}, h: {1}", texture?.Width, texture?.Height);
        Image.Texture = texture;
    }
}
