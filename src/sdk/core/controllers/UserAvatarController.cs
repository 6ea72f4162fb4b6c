using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>The handler of a button with which the local user hides from other players, or shows up again.</summary>
public sealed class UserAvatarController : Component
{
    public void ToggleOnlineState()
    {
        if (QuilloProvider.Session.BuddyManager is { State: BuddyManagerState.Ready, MySelf: { State: { } state } mySelf })
            mySelf.State = state == UserState.Available ? UserState.Invisible : UserState.Available;
    }
}
