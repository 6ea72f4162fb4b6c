/*
 * Lets the player edit a display name and avatar, switch visibility and sign out. The name and
 * avatar are drafts, held in displayName and avatar until Save sends them together as one profile;
 * the presence switch acts at once, without Save. Saving and signing out report through the shared
 * status line.
 */
namespace QuilloNative;

/// <summary>The signed-in player's name, avatar and presence.</summary>
internal sealed class ProfileView(QuilloClient client)
{
    private const int AvatarsInRow = 5;
    private const float AvatarSize = 68;
    private const float FieldWidth = 280;

    private readonly UserMirror me = client.MySelf!;
    private readonly StatusLine status = new(LibraryTexts.Format("Profile.UserName", client.MySelf!.Name));
    private readonly TextField displayName = Field(out _).Width(FieldWidth);
    private readonly ToggleGroup avatars = new();
    private string avatar = client.MySelf!.Profile.Values.Avatar;

    /// <summary>
    /// Until the buddy list arrives, own is null: the presence switch then shows as on, since null
    /// differs from Invisible, and flipping it does nothing.
    /// </summary>
    public Widget[] Build()
    {
        (displayName.Text, displayName.MaxLength) = (me.Profile.Values.DisplayName, Limits.MaxNameUnits);
        status.Follow(displayName);
        displayName.Submitted += _ => Save();
        return
        [
            .. Avatars.All.Chunk(AvatarsInRow).Select(row => Row([.. row.Select(AvatarChoice)])),
            Row(Text("Profile.DisplayName"), displayName).Named("Profile.DisplayName"),
            Row(Text("Profile.Visible"), PresenceSwitch()).Named("Profile.Visible"),
            status.Widget,
            Actions(CloseButton(client), Gold("Profile.Save", Save)),
            Link(Text("Profile.SignOut"), () => status.Await(client.SignOut())).Named("Profile.SignOut").Align(Alignment.Center),
        ];
    }

    /// <summary>
    /// A toggle that reports being switched off leaves avatar as it is. When the choice moves from
    /// one to another, the result is therefore the new one, whichever of the two reports first.
    /// </summary>
    private Toggle AvatarChoice(string choice) =>
        Choice("", out _, on => avatar = on ? choice : avatar, avatars).Named(choice).Grow().Pad(0, Theme.Gap * 2 / 3).With(toggle =>
        {
            toggle.Label.Visible = false;
            toggle.Add(Portrait(choice, AvatarSize));
            toggle.SetSilently(choice == avatar);
        });

    // The buddy list arrives just after the sign-in, and with it the state to show.
    private Widget PresenceSwitch() => Overlay().Showing(() => client.Buddies.MySelf, own =>
    [
        Switch(out _, on => own?.SetState(on ? Presence.Available : Presence.Invisible))
            .With(toggle => toggle.SetSilently(own?.State != Presence.Invisible)),
    ]);

    /// <summary>
    /// Enter in the name field leads here as well as the button, so a save while the status line is
    /// busy is dropped.
    /// </summary>
    private void Save()
    {
        var profile = me.Profile.Values with { DisplayName = displayName.Text, Avatar = avatar };
        if (!status.Busy)
            status.Await(client.UpdateProfile(profile), client.Screens.Close);
    }
}
