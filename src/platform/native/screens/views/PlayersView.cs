/*
 * Builds the screen on which a player keeps a buddy list and invites from it. Build lays out the
 * name field, the list, the status line and the actions; List sorts the buddies into cards, and
 * Line fills a card again whenever that buddy's Online, Blocked or OneSided value changes. Ticks
 * are kept in chosen, outside those short-lived rows, and InviteeIds checks them against the
 * current list. Adding, blocking and removing hand their pending results to the shared status
 * line.
 */
namespace QuilloNative;

/// <summary>The buddy list: adding, blocking and removing buddies, and inviting those who are online and list the player.</summary>
internal sealed class PlayersView(QuilloClient client)
{
    private const float BuddiesHeight = 310;
    private const float BadgeSize = 16;
    private const float ChoiceWidth = 140;

    private readonly StatusLine status = new(LibraryTexts.Format("Profile.UserName", client.MySelf!.Name));
    private readonly TextField name = Field(out _, placeholder: Text("Players.Name")).Named("Players.Name").Grow();
    /// <summary>
    /// A buddy who goes offline stays in this set, while InviteeIds leaves them out and Line shows
    /// them unticked. Once they are online again, the tick comes back without a new choice.
    /// </summary>
    private readonly HashSet<BuddyMirror> chosen = [];

    /// <summary>
    /// A lazy query, run afresh at each use, so that the button's state and the invitation itself
    /// both go by who can be invited at that moment. It starts from the current list, so a removed
    /// buddy left in chosen is not invited.
    /// </summary>
    private IEnumerable<int> InviteeIds =>
        client.Buddies.All.Where(buddy => CanInvite(buddy) && chosen.Contains(buddy)).Select(buddy => buddy.User.Id);

    public Widget[] Build()
    {
        name.MaxLength = Limits.MaxNameUnits;
        status.Follow(name);
        name.Submitted += _ => Add();
        return
        [
            Row(name, Plain("Players.Add", Add).WithIcon(Icons.Plus)),
            Column().Height(BuddiesHeight).Justify(Alignment.Center).Showing(() => client.Buddies.All, buddies =>
                [buddies.Count == 0 ? Nothing(Icons.People, "Players.Empty") : List(buddies)]),
            status.Widget,
            Actions(
                CloseButton(client),
                Gold("Players.Invite", () => client.Invitations.Invite(InviteeIds))
                    .Bound(button => button.Interactable = InviteeIds.Any())
                    .Bound(button => button.Look = button.Interactable ? Theme.Primary : Theme.Plain)),
        ];
    }

    private static bool CanInvite(BuddyMirror buddy) => buddy is { Online: true, Blocked: false };

    // Sorted only when the list changes, so that no row moves from under the pointer as buddies come and go.
    private ScrollView List(IEnumerable<BuddyMirror> buddies) => Scroll(
    [
        .. buddies.OrderByDescending(CanInvite)
            .ThenBy(buddy => buddy.User.Profile.Values.DisplayName, StringComparer.CurrentCultureIgnoreCase)
            .Select(buddy => Card().Showing(() => (buddy.Online, buddy.Blocked, buddy.OneSided), _ => Line(buddy))),
    ]).Height(BuddiesHeight);

    private Widget[] Line(BuddyMirror buddy)
    {
        // The first match wins, so the order ranks the states: a buddy who is both blocked and
        // online reads as blocked.
        string state = buddy switch
        {
            { Blocked: true } => "Players.Blocked",
            { OneSided: true } => "Players.OneSided",
            { Online: true } => "Players.Online",
            _ => "Players.Offline",
        };
        var note = Note(out _).Verbatim($"{Text(state)} · {buddy.User.Name}");

        // Whether someone is online is only for those they list, so a one-sided entry has no badge to show it.
        string badge = PlayerArt.Badge(CanInvite(buddy), buddy.State, DrawableSize.Small).Asset;
        var details = buddy.OneSided ? Row(note) : Row(Picture(badge, BadgeSize, BadgeSize), note);

        // Nor can they be invited, so the entry offers no choice, and its words have the room.
        Widget[] choice = buddy.OneSided ? [] :
        [
            Choice(Text("Players.Choose"), out _, on => Choose(buddy, on))
                .Named(ControlName("Players.Choose", buddy)).Width(ChoiceWidth)
                .With(toggle => toggle.Interactable = CanInvite(buddy))
                .With(toggle => toggle.SetSilently(CanInvite(buddy) && chosen.Contains(buddy))),
        ];
        return
        [
            Portrait(buddy.User, ListAvatarSize),
            Column(NameOf(buddy.User), details.Gap(Theme.Gap / 2)).Gap(0).Grow(),
            Side(buddy.Blocked ? "Players.Unblock" : "Players.Block", buddy, () => client.Buddies.Block(buddy, !buddy.Blocked)),
            Side("Players.Remove", buddy, () => client.Buddies.Remove(buddy)),
            .. choice,
        ];
    }

    private static string ControlName(string key, BuddyMirror buddy) => $"{key}.{buddy.User.Name}";

    /// <summary>
    /// The operation comes as a function because it must start on the click; called while the row
    /// is drawn, it would block or remove the buddy there and then.
    /// </summary>
    private Button Side(string key, BuddyMirror buddy, Func<PendingResult> operation) =>
        Link(Text(key), () => status.Await(operation())).Named(ControlName(key, buddy)).With(link =>
        {
            link.Look = Theme.Flat with { Ink = Theme.MutedText };
            link.Label.Font = Theme.NoteFont;
        });

    private void Choose(BuddyMirror buddy, bool on)
    {
        if (on)
            chosen.Add(buddy);
        else
            chosen.Remove(buddy);
    }

    /// <summary>
    /// Reached from both the button and the field's Submitted event. The name is cleared in the
    /// callback given to Await and not at once, so the typed text stays in place while the request
    /// is pending.
    /// </summary>
    private void Add()
    {
        if (string.IsNullOrWhiteSpace(name.Text))
        {
            status.Complain(Text("Error.EmptyValue"));
            return;
        }

        status.Await(client.Buddies.Add(name.Text.Trim()), () =>
        {
            name.Text = "";
            status.Hint(Text("Players.Hint"));
        });
    }
}
