using Zorvik.Engine.UI;

namespace QuilloSdk;

public enum UserDisplayNameControllerState { NotConnected, NotAuthenticated, Ready }

public enum UserDisplayNameControllerEventType { Connection, ConnectionLost, Login, Logout, ProfileUpdate }

/// <summary>Keeps the local user's display name in the label on its object, even while disabled.</summary>
public sealed class UserDisplayNameController : SessionFollower<UserDisplayNameControllerState, UserDisplayNameControllerEventType>
{
    protected override void OnCreate() => StartFollowing();

    protected override void OnDestroy() => StopFollowing();

    private protected override void ShowNobody() => Owner.Require<Label>().Text = "";

    private protected override void Show(UserProfile profile) => Owner.Require<Label>().Text = profile.DisplayName ?? "";
}
