/*
 * Checks that the name label, avatar image and presence badge follow one in-memory player through
 * logins, renames and lost connections. The constructor registers a back-end whose pictures encode
 * their meaning in their width, then attaches the three updaters to UI elements. A test changes
 * the Device, lets the room run so that the events reach the updaters, and compares the text and
 * both widths.
 */
using QuilloSdk.InMemory;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace QuilloSdk.Tests;

public class ControllerTests : SdkTest
{
    /// <summary>
    /// Texture widths that stand for the presence shown. Offline is also the width of the offline
    /// avatar, so test names need more than one letter, and different lengths to be told apart.
    /// </summary>
    private const int Offline = 1, Available = 2, Invisible = 3;

    /// <summary>
    /// Field initialisers run before the base constructor, so the room is built before Host exists.
    /// </summary>
    private readonly InMemoryRoom room = new(seed: 0, deviceCount: 1);
    private readonly Label name;
    private readonly Image avatar;
    private readonly Image badge;

    public ControllerTests()
    {
        // Replaces the offline back-end registered by the base constructor, before the provider
        // and the updaters are created.
        Backend.Register(new SizedPicturesBackend(Device));
        QuilloProvider.Initialize();
        Ui.Label(out name).Owner.Add<UserDisplayNameController>();
        Ui.Avatar(out avatar, 48).Owner.Add(new UserAvatarImageUpdater(ResourceSize.SMALL));
        Ui.Avatar(out badge, 48).Owner.Add(new UserAvatarStatusUpdater(ResourceSize.SMALL));
    }

    private Device Device => room.Devices[0];

    [Fact]
    public void NameAvatarAndBadgeFollowTheSession()
    {
        var toggle = new SceneObject("Button").Add<UserAvatarController>().ToggleOnlineState;
        Assert.NotNull(avatar.Mask);
        AssertShownAfter(() => { }, "Ada", Available);
        AssertShownAfter(() => Device.Rename("Grace"), "Grace", Available);
        AssertShownAfter(toggle, "Grace", Invisible);
        AssertShownAfter(Device.LogOut, "", Offline);
        // A rename while logged out shows nothing yet; "Hedy" appears at the next login.
        AssertShownAfter(() => Device.Rename("Hedy"), "", Offline);
        // Toggling while logged out must have no effect: the next login still shows Invisible, as
        // set before the logout.
        AssertShownAfter(toggle, "", Offline);
        AssertShownAfter(Device.LoseConnection, "", Offline);
        AssertShownAfter(Device.Connect, "", Offline);
        AssertShownAfter(Device.LogIn, "Hedy", Invisible);
        AssertShownAfter(toggle, "Hedy", Available);
        // The combined delegate makes all three changes before the room runs, so the updaters get
        // the events in one go and must end on the last state.
        AssertShownAfter(new Action(Device.LogOut) + Device.LogIn + Device.LoseConnection, "", Offline);
        Assert.Empty(Logged(LogSeverity.Error));
    }

    [Fact]
    public void OnlyTheNameFollowsWhileDisabledAndTheOthersCatchUp()
    {
        Device.LogOut();
        name.Visible = avatar.Visible = badge.Visible = false;
        room.Run();
        // The label has already been emptied by the logout, while both images keep Ada's width of
        // 3 and Available until they are visible again.
        Assert.Equal(("", "Ada".Length, Available), (name.Text, avatar.Texture?.Width, badge.Texture?.Width));
        AssertShownAfter(() => name.Visible = avatar.Visible = badge.Visible = true, "", Offline);
    }

    private void AssertShownAfter(Action change, string displayName, int presence)
    {
        change();
        room.Run();
        var picture = displayName == "" ? Offline : displayName.Length;
        Assert.Equal((displayName, picture, presence), (name.Text, avatar.Texture?.Width, badge.Texture?.Width));
    }

    /// <summary>Its pictures tell by their width what they show: an avatar is as wide as its user's name is long.</summary>
    private sealed class SizedPicturesBackend(Device device) : InMemoryBackend(device)
    {
        internal override IResourcesProviderImpl CreateResourcesProvider() => new SizedPictures();
    }

    /// <summary>
    /// Naming the interface again lets this class replace three of its members; calls to the
    /// others, such as the masks, still reach the base class.
    /// </summary>
    private sealed class SizedPictures : ResourcesProviderImplEngine, IResourcesProviderImpl
    {
        Resource IResourcesProviderImpl.GetAvatarResource(UserProfile? userProfile, ResourceSize size) =>
            Avatar(userProfile!.DisplayName!.Length);

        Resource IResourcesProviderImpl.GetAvatarForOfflineUsageResource(ResourceSize size) => Avatar(Offline);

        /// <summary>
        /// Online with any state but Available, null included, gives the Invisible width.
        /// </summary>
        Texture IResourcesProviderImpl.GetBuddyStateTexture2D(bool online, UserState? state, ResourceSize size) =>
            new(!online ? Offline : state == UserState.Available ? Available : Invisible, 1);

        private static Resource Avatar(int width) => Resource.Create(new ResourceImplEngine { Texture = new Texture(width, 1) });
    }
}
