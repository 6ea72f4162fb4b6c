/*
 * Sends a running service requests that a well-behaved client would not, and checks which refusal
 * each gets and which notices reach whom. The tests share one service process, and each has a zone
 * and peers of its own. Ask reads notices into the peer's Heard list until its reply comes, so a
 * GetStatistics round trip serves as a barrier: what the service told that peer before the reply
 * is then in Heard, and only then does the absence of a notice prove anything. Describing picks
 * from Heard what a peer was told about one user.
 */
using System.Text;
using System.Text.Json;
using System.Threading.Channels;

namespace QuilloService.Tests;

public sealed class HostilePeerTests(RunningService service) : IClassFixture<RunningService>, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets a fresh zone name. Without that,
    /// the open lobbies of one test could be matched with players of another, as several tests open
    /// tables of the same size.
    /// </summary>
    private readonly ClientSettings settings = service.Settings(Crowd.NewName());
    private readonly List<RawPeer> peers = [];

    /// <summary>
    /// Runs after each test case and closes only its peers; the service belongs to the class
    /// fixture and goes on for the next test.
    /// </summary>
    public void Dispose() => peers.ForEach(peer => peer.Dispose());

    [Fact]
    public async Task Requests_that_break_a_rule_are_refused_and_the_session_goes_on()
    {
        var peer = Connect();
        // This has to come before Register, since afterwards the same request would no longer be
        // refused for want of a sign-in.
        Assert.Equal(Refusal.NotSignedIn, await peer.Ask(new OpenLobby(1, 2, [])));
        var me = (await peer.Register()).User;

        (Request, Refusal)[] cases =
        [
            (new Register("", Crowd.Password), Refusal.EmptyValue),
            (new Register("ab", Crowd.Password), Refusal.NameLength),
            (new Register("a'; DROP TABLE x;--", Crowd.Password), Refusal.NameFormat),
            (new Register(me.Name.ToUpperInvariant(), Crowd.Password), Refusal.NameTaken),
            (new Register(Crowd.NewName(), "short"), Refusal.PasswordTooShort),
            (new SignIn("' OR 1=1 --", Crowd.Password), Refusal.WrongPassword),
            (new Resume(""), Refusal.SignInExpired),
            (new UpdateProfile(me.Profile with { DisplayName = "  " }), Refusal.EmptyValue),
            (new UpdateProfile(me.Profile with { DisplayName = new string('x', 21) }), Refusal.ValueTooLong),
            (new UpdateProfile(me.Profile with { DisplayName = "two\nlines" }), Refusal.DisplayNameFormat),
            (new UpdateProfile(me.Profile with { Avatar = "../../secret" }), Refusal.ValueOutOfSet),
            (new UpdateProfile(me.Profile with { Email = "nowhere" }), Refusal.EmailFormat),
            (new SetVariables([null!]), Refusal.InvalidRequest),
            (new SetVariables([.. Enumerable.Range(0, 33).Select(i => new Variable($"{i}"))]), Refusal.ValueTooLong),
            (new SetPresence((Presence)7), Refusal.ValueOutOfSet),
            (new AddBuddy(me.Name), Refusal.UnknownPlayer),
            (new BlockBuddy(-1, true), Refusal.UnknownPlayer),
            (new OpenLobby(1, 1, []), Refusal.ValueOutOfSet),
            (new SubmitScore("no such board", 1), Refusal.UnknownLeaderboard),
            (new ReportMatch(true, long.MaxValue), Refusal.ValueOutOfSet),
        ];
        // All cases go over one connection, so each refusal must leave the session fit for the
        // next request. The request stands on both sides of the comparison only so that a failure
        // names it. Among the cases, a player's own name in capitals counts as taken, an unknown
        // account gets the same WrongPassword as a wrong guess, and listing oneself is answered as
        // an unknown player.
        foreach (var (request, refusal) in cases)
            Assert.Equal((request, refusal), (request, await peer.Ask(request)));

        // A null refusal to an ordinary request shows that the peer is still connected and signed
        // in after all the refused ones.
        Assert.Null(await peer.Ask(new GetStatistics()));
    }

    [Fact]
    public async Task Only_members_are_heard_in_a_room_and_only_within_the_size_limit()
    {
        var (member, victim, outsider) = (Connect(), Connect(), Connect());
        int memberId = (await member.Register()).User.Id;
        int outsiderId = (await outsider.Register()).User.Id;
        await victim.Register();
        // Two players who each ask for a table of two are matched with each other, which fills it
        // and starts the room. The room's id, needed for every relay below, comes only with
        // RoomStarted.
        await member.Ask(new OpenLobby(1, 2, []));
        await victim.Ask(new OpenLobby(1, 2, []));
        int room = (await member.Hear<RoomStarted>()).RoomId;
        // Builds a relay to the room with one message of the given size; null recipients address
        // the other members. The relays below that must not arrive have 1, 2 or 3 bytes, so the
        // length of a message that slipped through would tell which one it was.
        Relay Of(int bytes, int[]? recipients = null) => new(room, [new Envelope(new byte[bytes], recipients)]);

        Assert.Equal(Refusal.NotInRoom, await outsider.Ask(Of(1)));
        Assert.Equal(Refusal.NotInRoom, await outsider.Ask(new ReportLoaded(room)));
        Assert.Equal(Refusal.NotInRoom, await member.Ask(Of(2) with { RoomId = room + 1 }));
        // The limit is inclusive: one byte more is refused here, while a message of exactly
        // MaxMessageBytes is accepted below.
        Assert.Equal(Refusal.MessageTooLarge, await member.Ask(Of(Limits.MaxMessageBytes + 1)));
        Assert.Equal(Refusal.StillInRoom, await member.Ask(new OpenLobby(2, 2, [])));
        // Naming an outsider as recipient is not refused, but the message reaches nobody: the
        // outsider hears no room notice, and the victim's only message is the large one.
        Assert.Null(await member.Ask(Of(3, [outsiderId])));
        Assert.Null(await member.Ask(Of(Limits.MaxMessageBytes)));

        // The payload alone fills the whole request limit, so the request around it exceeds it.
        // The service then gives no refusal but closes the connection, and Ask fails while waiting
        // for its reply. This must be the member's last request.
        await Assert.ThrowsAsync<ChannelClosedException>(() => member.Ask(Of(Limits.MaxRequestBytes)));
        await victim.Ask(new ReportLoaded(room));
        // UserLeft follows from the member's lost connection, so once the victim has read it,
        // whatever the member relayed before is in Heard. The outsider gets the same certainty
        // from the round trip below.
        await victim.Hear<UserLeft>();
        await outsider.Ask(new GetStatistics());

        var message = Assert.Single(victim.Heard.OfType<Message>());
        Assert.Equal((memberId, Limits.MaxMessageBytes), (message.SenderId, message.Payload.Length));
        Assert.Empty(outsider.Heard.OfType<RoomNotice>());
    }

    [Fact]
    public async Task Names_that_look_like_nothing_or_like_another_players_are_refused()
    {
        var (peer, other) = (Connect(), Connect());
        var me = (await peer.Register()).User;
        var them = (await other.Register()).User;
        // The new display name leaves the user name as it was, so this player now holds two names,
        // and the cases below try to imitate both.
        Assert.Null(await other.Ask(new UpdateProfile(them.Profile with { DisplayName = "Renée_Ångström" })));
        // Adding 0xFEE0 turns a printable ASCII character into its full-width form: 'p', 0x70,
        // becomes 0xFF50. It works because NewName gives only ASCII letters and digits.
        string fullWidth = string.Concat(them.Name.Select(c => (char)(c + 0xFEE0)));

        (string, Refusal?)[] displayNames =
        [
            ("\u200B\u200C\u200D", Refusal.DisplayNameFormat),
            ("Ali\u202Eecn", Refusal.DisplayNameFormat),
            ("\u2067Bob\u2069", Refusal.DisplayNameFormat),
            ("Bo\u202Ab", Refusal.DisplayNameFormat),
            ("Bo\u2060b", Refusal.DisplayNameFormat),
            ("Bo\u00ADb", Refusal.DisplayNameFormat),
            ("\uFEFFBob", Refusal.DisplayNameFormat),
            ("Bo\tb", Refusal.DisplayNameFormat),
            ("Bo\u001Bb", Refusal.DisplayNameFormat),
            ("\u3164\u3164\u3164", Refusal.DisplayNameFormat),
            ("\u0301\u0301\u0301", Refusal.DisplayNameFormat),
            (them.Name.ToUpperInvariant(), Refusal.DisplayNameTaken),
            (fullWidth, Refusal.DisplayNameTaken),
            ("RENE\u0301E_A\u030Angstro\u0308m", Refusal.DisplayNameTaken),
            ("Zoe\u0308 S\u0327ahin", null),
            ("李小龍 🐉", null),
        ];
        // Names made of invisible characters or bare combining marks, or holding direction or
        // control characters, fail on format. Those that differ from a name of the other player
        // only in case, width or the way accents are encoded count as taken, and the user name is
        // guarded as well as the display name. Null marks a name that is accepted.
        foreach (var (name, refusal) in displayNames)
            Assert.Equal((name, refusal), (name, await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));
        Assert.Equal("李小龍 🐉", peer.Heard.OfType<UserChanged>().Last().User.Profile.DisplayName);
        // The change before the last was sent with separate combining marks, e followed by U+0308
        // and S followed by U+0327, and comes back with composed letters: names are normalized
        // before they are told to anyone.
        Assert.Equal("Zoë Şahin", peer.Heard.OfType<UserChanged>().SkipLast(1).Last().User.Profile.DisplayName);

        (string, Refusal?)[] userNames =
        [
            ("\u3164\u3164\u3164", Refusal.NameFormat),
            (fullWidth, Refusal.NameTaken),
            ("zoë_şahin".ToUpperInvariant(), null),
            ("zoe\u0308_s\u0327ahin", Refusal.NameTaken),
            ("renée_\u212Bngström", Refusal.NameTaken),
        ];
        // The order matters: the third case registers the name in capitals, and the fourth is
        // refused because it spells that same name in small letters with combining marks. The last
        // case clashes with the other player's display name, so the two kinds of name are checked
        // against each other. Each attempt has its own connection, as a success leaves the peer
        // signed in.
        foreach (var (name, refusal) in userNames)
            Assert.Equal((name, refusal), (name, await Connect().Ask(new Register(name, Crowd.Password))));
        // The account was registered in composed capitals; signing in finds it by the same
        // normalized form, so a keyboard that encodes accents differently does not lock its owner
        // out.
        Assert.Null(await Connect().Ask(new SignIn("zoe\u0308_s\u0327ahin", Crowd.Password)));
    }

    [Fact]
    public async Task Names_that_need_a_joiner_are_kept_and_a_joiner_anywhere_else_is_refused()
    {
        var (peer, persian, flag) = (Connect(), Connect(), Connect());
        var me = (await peer.Register()).User;
        // These two names are held by other players before the cases run, so that the same names
        // without their joiner, or without the variation selector, can be shown to clash with
        // them.
        foreach (var (holder, name) in new[] { (persian, "علی\u200Cرضا"), (flag, "🏳\uFE0F\u200D🌈 Kim") })
            Assert.Null(await holder.Ask(new UpdateProfile((await holder.Register()).User.Profile with { DisplayName = name })));

        (string, Refusal?)[] displayNames =
        [
            ("\u200DBob", Refusal.DisplayNameFormat),
            ("Bob\u200C", Refusal.DisplayNameFormat),
            ("Bo\u200C\u200Db", Refusal.DisplayNameFormat),
            ("Bob \u200DKim", Refusal.DisplayNameFormat),
            ("Bo\u200D\u0301b", Refusal.DisplayNameFormat),
            ("علیرضا", Refusal.DisplayNameTaken),
            ("🏳\u200D🌈 Kim", Refusal.DisplayNameTaken),
            ("ශ්\u200Dරී", null),
            ("👩\u200D💻 Ada", null),
        ];
        // A joiner is refused at the start or end of a name, next to another joiner, after a space
        // or before a combining mark. It is accepted where the script or the emoji needs it, as in
        // the last two cases, but does not make a name distinct from one that lacks it.
        foreach (var (name, refusal) in displayNames)
            Assert.Equal((name, refusal), (name, await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));
        // Exactly the two accepted names were announced, in order and with their joiners kept, so
        // the refused updates changed nothing.
        Assert.Equal(["ශ්\u200Dරී", "👩\u200D💻 Ada"], peer.Heard.OfType<UserChanged>().Select(changed => changed.User.Profile.DisplayName));
    }

    [Fact]
    public async Task Strangers_cannot_invite_a_player_and_see_only_their_name_and_avatar()
    {
        var (victim, stranger, friend) = (Connect(), Connect(), Connect());
        var me = (await victim.Register()).User;
        string friendName = (await friend.Register()).User.Name;
        await stranger.Register();
        var profile = me.Profile with { City = "Lyon", Country = "FR", YearOfBirth = 1990, Gender = 1, Email = "me@example.org" };
        Assert.Null(await victim.Ask(new UpdateProfile(profile)));
        // The victim's own list decides who may invite them and see their details; the friend is
        // on it, and the stranger never is.
        Assert.Null(await victim.Ask(new AddBuddy(friendName)));

        // Listing someone takes no consent, so it does not let a stranger invite them.
        Assert.Null(await stranger.Ask(new AddBuddy(me.Name)));
        Assert.Null(await friend.Ask(new AddBuddy(me.Name)));
        Assert.Equal(Refusal.NotListedByInvitee, await stranger.Ask(new OpenLobby(1, 2, [me.Id])));
        // Had the refused request sent an invitation, it would have come before this reply, so the
        // empty list below is conclusive.
        Assert.Null(await victim.Ask(new GetStatistics()));
        Assert.Empty(victim.Heard.OfType<Invitation>());

        // A friend's table, which a stranger then joins: every notice describes the player to each in their own way.
        Assert.Null(await friend.Ask(new OpenLobby(1, 3, [me.Id])));
        var invitation = await victim.Hear<Invitation>();
        Assert.Null(await stranger.Ask(new OpenLobby(2, 3, [])));
        Assert.Null(await victim.Ask(new JoinLobby(3, invitation.LobbyId, invitation.Password)));
        // Changing the city once the room has started makes the service send a UserChanged, the
        // fourth kind of notice to check.
        Assert.Null(await victim.Ask(new UpdateProfile(profile with { City = "Nice" })));
        await Task.WhenAll(stranger.Ask(new GetStatistics()), friend.Ask(new GetStatistics()));

        // The stranger, who may not see the player online, is not told who the lobby waits for.
        string[] kinds = [nameof(BuddyChanged), nameof(LobbyChanged), nameof(RoomStarted), nameof(UserChanged)];
        // Distinct keeps the order of first hearing, so this checks the sequence of the notices as
        // well as their kinds. The stranger hears BuddyChanged because they listed the victim
        // themselves.
        Assert.Equal(kinds.Except([nameof(LobbyChanged)]), Describing(stranger, me.Id).Select(seen => seen.Notice).Distinct());
        Assert.Equal(kinds, Describing(friend, me.Id).Select(seen => seen.Notice).Distinct());
        // The expected profile is built from name and avatar alone, so any other detail that
        // reached the stranger, in any notice, would fail the comparison.
        Assert.All(Describing(stranger, me.Id), seen => Assert.Equal(new Profile(me.Profile.DisplayName, me.Profile.Avatar), seen.User.Profile));
        // A friend sees the year of birth, but the email is withheld even from them.
        Assert.All(Describing(friend, me.Id), seen => Assert.Equal((1990, null), (seen.User.Profile.YearOfBirth, seen.User.Profile.Email)));
    }

    [Fact]
    public async Task A_player_who_has_not_listed_the_host_is_refused_as_a_guest_until_they_do()
    {
        var (host, guest, stranger) = (Connect(), Connect(), Connect());
        var me = (await host.Register()).User;
        var them = (await guest.Register()).User;
        await stranger.Register();
        Assert.Null(await host.Ask(new AddBuddy(them.Name)));

        // Signed in or not, the host is told at once, and no stranger takes the seat.
        Assert.Equal(Refusal.NotListedByInvitee, await host.Ask(new OpenLobby(1, 2, [them.Id])));
        // Had the refused request left a lobby open, this search for the same size would have sat
        // down at it and the host would have heard of it.
        Assert.Null(await stranger.Ask(new OpenLobby(1, 2, [])));
        Assert.Null(await guest.Ask(new SignOut()));
        // The answer is the same as when the guest was signed in, so the refusal does not tell the
        // host which of the two it is.
        Assert.Equal(Refusal.NotListedByInvitee, await host.Ask(new OpenLobby(2, 2, [them.Id])));
        Assert.Null(await guest.Ask(new SignIn(them.Name, Crowd.Password)));
        // The stranger's table for two would otherwise still be waiting and could be matched with
        // the host's later ones.
        Assert.Null(await stranger.Ask(new Leave()));
        Assert.Null(await host.Ask(new GetStatistics()));
        Assert.Empty(guest.Heard.OfType<Invitation>());
        // No notice of a lobby means that neither refused request opened one. It also lets the
        // first LobbyChanged heard later be taken as that of the next table.
        Assert.Empty(host.Heard.OfType<LobbyChanged>());

        // Whether they are online is for their own buddies: the host hears nothing of their coming and going.
        Assert.Equal([(false, true)], host.Heard.OfType<BuddyChanged>().Select(changed => (changed.Buddy.Online, changed.Buddy.OneSided)));

        // Added back, they are invited as any buddy is: a seat is kept while they are here, and none while they are away.
        Assert.Null(await guest.Ask(new AddBuddy(me.Name)));
        Assert.True((await host.Hear<BuddyChanged>(changed => !changed.Buddy.OneSided)).Buddy.Online);
        Assert.Null(await guest.Ask(new SignOut()));
        // Hear searches from the first notice on, so the condition must also exclude the one-sided
        // entry, which was shown as offline from the start.
        await host.Hear<BuddyChanged>(changed => changed.Buddy is { OneSided: false, Online: false });
        // Inviting a listed buddy who is away is accepted, unlike the one-sided case, but the
        // lobby then names nobody as invited.
        Assert.Null(await host.Ask(new OpenLobby(3, 2, [them.Id])));
        Assert.Empty((await host.Hear<LobbyChanged>()).Invited);
        Assert.Null(await guest.Ask(new SignIn(them.Name, Crowd.Password)));
        await host.Hear<BuddyChanged>(changed => changed.Buddy is { OneSided: false, Online: true });
        Assert.Null(await host.Ask(new OpenLobby(4, 2, [them.Id])));
        var invitation = await guest.Hear<Invitation>();
        Assert.Null(await guest.Ask(new JoinLobby(1, invitation.LobbyId, invitation.Password)));
        // The users come in the order in which they sat down, host first.
        Assert.Equal([me.Id, them.Id], (await host.Hear<RoomStarted>()).Users.Select(user => user.Id));
    }

    [Fact]
    public async Task A_lobby_names_an_invited_player_only_to_those_who_may_see_them_online()
    {
        var (host, invitee, friend, stranger) = (Connect(), Connect(), Connect(), Connect());
        var hostName = (await host.Register()).User.Name;
        var them = (await invitee.Register()).User;
        string friendName = (await friend.Register()).User.Name;
        await stranger.Register();
        // The invitee lists the host and the friend, which lets both see them online and lets the
        // host invite them. The stranger is left off the list.
        Assert.Null(await invitee.Ask(new AddBuddy(hostName)));
        Assert.Null(await invitee.Ask(new AddBuddy(friendName)));

        // The host's table for four keeps a seat for the invitee; a friend of theirs and a stranger search and sit down at it.
        Assert.Null(await host.Ask(new OpenLobby(1, 4, [them.Id])));
        var invitation = await invitee.Hear<Invitation>();
        Assert.Null(await friend.Ask(new OpenLobby(1, 4, [])));
        Assert.Null(await stranger.Ask(new OpenLobby(1, 4, [])));
        await Task.WhenAll(new[] { host, friend, stranger }.Select(peer => peer.Ask(new GetStatistics())));

        // An invitation goes only to a player who is online, so naming them would tell the stranger what only their friends see.
        string Lobby(RawPeer peer) => peer.Heard.OfType<LobbyChanged>().Last() is var lobby
            ? $"{lobby.Seated.Length} seated, invited [{string.Join(' ', lobby.Invited.Select(user => user.Id))}] and {lobby.OthersInvited} more"
            : "";
        // The last lobby notice of each peer is put into words, so that one comparison covers all
        // three. The stranger gets the invitee only as a number, 1 more, where the others get the
        // id.
        Assert.Equal([$"3 seated, invited [{them.Id}] and 0 more", $"3 seated, invited [{them.Id}] and 0 more", "3 seated, invited [] and 1 more"],
            [Lobby(host), Lobby(friend), Lobby(stranger)]);
        // This covers the other kinds of notice too: nothing the stranger has heard so far
        // describes the invitee.
        Assert.Empty(Describing(stranger, them.Id));

        // Once they sit down, they are the stranger's tablemate like anyone else.
        Assert.Null(await invitee.Ask(new JoinLobby(2, invitation.LobbyId, invitation.Password)));
        Assert.Contains(them.Id, (await stranger.Hear<RoomStarted>()).Users.Select(user => user.Id));
    }

    /// <summary>
    /// Both cases run the same steps, and only the friend's expected notices differ: an invisible
    /// player's changes are kept from friends but still told to those at the same table.
    /// </summary>
    [Theory]
    [InlineData(Presence.Available)]
    [InlineData(Presence.Invisible)]
    public async Task A_new_name_or_city_is_told_at_once_to_tablemates_and_to_friends_who_see_the_player_online_and_to_others_at_their_next_list(
        Presence presence)
    {
        var (subject, friend, watcher, tablemate, watchingTablemate) = (Connect(), Connect(), Connect(), Connect(), Connect());
        var me = (await subject.Register()).User;
        string friendName = (await friend.Register()).User.Name;
        string watcherName = (await watcher.Register()).User.Name;
        await tablemate.Register();
        await watchingTablemate.Register();
        // The subject lists only the friend, so the friend's listing is mutual while those of the
        // watcher and the watching tablemate stay one-sided.
        Assert.Null(await subject.Ask(new AddBuddy(friendName)));
        foreach (var listing in new[] { friend, watcher, watchingTablemate })
            Assert.Null(await listing.Ask(new AddBuddy(me.Name)));
        // Three players at a table for four leave it waiting, so the tablemates here share a lobby
        // and not yet a room.
        foreach (var seated in new[] { tablemate, watchingTablemate, subject })
            Assert.Null(await seated.Ask(new OpenLobby(1, 4, [])));
        Assert.Null(await subject.Ask(new SetPresence(presence)));

        // What each hears of the two changes, as notice, city and name. A friend who sees an invisible player change would
        // learn that they are signed in.
        string oldName = me.Profile.DisplayName, newName = Crowd.NewName();
        (string Who, RawPeer Peer, string Heard)[] audience =
        [
            ("a friend", friend, presence == Presence.Available ? $"BuddyChanged Nice {oldName}, BuddyChanged Nice {newName}" : ""),
            ("a one-sided watcher", watcher, ""),
            ("a tablemate", tablemate, $"UserChanged - {oldName}, UserChanged - {newName}"),
            ("a one-sided watcher at the table", watchingTablemate, $"UserChanged - {oldName}, UserChanged - {newName}"),
        ];
        // The round trips bring in all that the setup caused, including the change of presence,
        // before the counts are taken. A late notice would otherwise be mistaken for one about the
        // changes below.
        await Task.WhenAll(audience.Select(seen => seen.Peer.Ask(new GetStatistics())));
        int[] heardBefore = [.. audience.Select(seen => seen.Peer.Heard.Count)];
        Assert.Null(await subject.Ask(new UpdateProfile(me.Profile with { City = "Nice" })));
        // The request carries a whole profile, so the city is sent again along with the new name.
        Assert.Null(await subject.Ask(new UpdateProfile(me.Profile with { City = "Nice", DisplayName = newName })));
        await Task.WhenAll(audience.Select(seen => seen.Peer.Ask(new GetStatistics())));

        // Only a signed-in player can change, so a one-sided watcher who heard of it would learn when they are here.
        foreach (var ((who, peer, expected), before) in audience.Zip(heardBefore))
        {
            // The dash marks a notice without a city, which is how tablemates who are not on the
            // subject's list get it.
            var heard = Describing(peer, me.Id, since: before)
                .Select(seen => $"{seen.Notice} {seen.User.Profile.City ?? "-"} {seen.User.Profile.DisplayName}");
            Assert.Equal((who, expected), (who, string.Join(", ", heard)));
        }

        // Its next list shows the new name, and no more than before.
        Assert.Null(await watcher.Ask(new SignOut()));
        Assert.Null(await watcher.Ask(new SignIn(watcherName, Crowd.Password)));
        var listed = Assert.Single(watcher.Heard.OfType<BuddiesListed>().Last().Buddies);
        // Even in the available case the list says offline, as the subject has not listed the
        // watcher, and it gives only name and avatar.
        Assert.Equal((new Profile(newName, me.Profile.Avatar), false), (listed.User.Profile, listed.Online));

        // Once the player is available, the friend sees them online as they are now.
        Assert.Null(await subject.Ask(new SetPresence(Presence.Available)));
        await friend.Ask(new GetStatistics());
        var shown = friend.Heard.OfType<BuddyChanged>().Last().Buddy;
        Assert.Equal((newName, "Nice", true), (shown.User.Profile.DisplayName, shown.User.Profile.City, shown.Online));
    }

    [Fact]
    public async Task An_invisible_player_is_not_seen_coming_going_or_changing_and_once_available_is_seen_as_a_fresh_list_shows_them()
    {
        var (subject, friend, newcomer, blocked) = (Connect(), Connect(), Connect(), Connect());
        var me = (await subject.Register()).User;
        (RawPeer Peer, UserInfo User)[] audience =
            [(friend, (await friend.Register()).User), (newcomer, (await newcomer.Register()).User), (blocked, (await blocked.Register()).User)];
        foreach (var (peer, _) in audience)
            Assert.Null(await peer.Ask(new AddBuddy(me.Name)));
        // The three observers differ in how the subject treats them: the friend is listed, the
        // blocked one is listed and blocked, and the newcomer is listed only later, while the
        // subject is invisible.
        Assert.Null(await subject.Ask(new AddBuddy(audience[0].User.Name)));
        Assert.Null(await subject.Ask(new AddBuddy(audience[2].User.Name)));
        Assert.Null(await subject.Ask(new BlockBuddy(audience[2].User.Id, true)));
        // Going invisible comes before the counts are taken, since the friend may rightly be told
        // that the subject has gone offline.
        Assert.Null(await subject.Ask(new SetPresence(Presence.Invisible)));
        await Task.WhenAll(audience.Select(seen => seen.Peer.Ask(new GetStatistics())));
        int[] heardBefore = [.. audience.Select(seen => seen.Peer.Heard.Count)];

        // Each of these shows that the player is signed in: going and coming back invisible, a new city and avatar, the
        // game's variables, going invisible again, and listing someone who lists them.
        var profile = me.Profile with { City = "Oslo", Avatar = Avatars.All.First(avatar => avatar != me.Profile.Avatar) };
        Variable[] variables = [new("level", IntValue: 2)];
        Assert.Null(await subject.Ask(new SignOut()));
        // The subject does not set a presence after signing in again, so this also checks that
        // being invisible outlasts the session.
        Assert.Null(await subject.Ask(new SignIn(me.Name, Crowd.Password)));
        Assert.Null(await subject.Ask(new UpdateProfile(profile)));
        Assert.Null(await subject.Ask(new SetVariables(variables)));
        Assert.Null(await subject.Ask(new SetPresence(Presence.Invisible)));
        Assert.Null(await subject.Ask(new AddBuddy(audience[1].User.Name)));
        await Task.WhenAll(audience.Select(seen => seen.Peer.Ask(new GetStatistics())));
        // Only notices that describe the subject are counted; others may arrive without failing
        // this.
        Assert.Equal([0, 0, 0], audience.Zip(heardBefore).Select(seen => Describing(seen.First.Peer, me.Id, seen.Second).Count()));

        // Available, they are told at once to those on their own list, as a fresh list would show them. A blocked buddy
        // still hears nothing, not even of being taken off the list.
        Assert.Null(await subject.Ask(new SetPresence(Presence.Available)));
        Assert.Null(await subject.Ask(new RemoveBuddy(audience[2].User.Id)));
        await Task.WhenAll(audience.Select(seen => seen.Peer.Ask(new GetStatistics())));
        Assert.Empty(Describing(blocked, me.Id, since: heardBefore[2]));
        // The blocked observer is third in the audience and has been dealt with, so only the
        // friend and the newcomer remain.
        foreach (var ((peer, user), before) in audience.Zip(heardBefore).Take(2))
        {
            // Exactly one notice sums up everything that changed while the subject was invisible.
            // The newcomer gets it too, although they were listed during that time.
            var told = Assert.Single(peer.Heard.Skip(before).OfType<BuddyChanged>()).Buddy;
            Assert.Equal((true, profile with { Email = null }), (told.Online, told.User.Profile));
            Assert.Equal(variables, told.User.Variables);
            Assert.Null(await peer.Ask(new SignOut()));
            Assert.Null(await peer.Ask(new SignIn(user.Name, Crowd.Password)));
            var listed = Assert.Single(peer.Heard.OfType<BuddiesListed>().Last().Buddies);
            // Compared as JSON, the two go by their content, including the nested variables,
            // whichever objects hold them.
            Assert.Equal(JsonSerializer.Serialize(listed), JsonSerializer.Serialize(told));
        }
    }

    [Fact]
    public async Task Wrong_guesses_from_the_owners_own_address_slow_the_guesser_and_leave_the_owner_in()
    {
        string name = (await Connect().Register()).User.Name;

        var refusals = new List<Refusal?>();
        // Each guess has a new connection and the spelling alternates between two cases, so
        // neither reconnecting nor respelling sets these guesses apart from the owner's later
        // sign-in.
        for (int guess = 0; guess < 5; guess++)
            refusals.Add(await Connect().Ask(new SignIn(guess % 2 == 0 ? name : name.ToUpperInvariant(), $"guess number {guess}")));

        // Distinct reduces the five answers to one, so no guess was answered in any other way,
        // such as with TooManyAttempts.
        Assert.Equal([Refusal.WrongPassword], refusals.Distinct());
        Assert.Null(await Connect().Ask(new SignIn(name, Crowd.Password)));
    }

    [Fact]
    public async Task Neither_log_nor_database_holds_a_secret()
    {
        // This test ends the service and reads its files, so it cannot use the shared one. The
        // peers are declared after it and are therefore disposed of first.
        using var own = new RunningService();
        using RawPeer host = new(own.Settings("zone")), guest = new(own.Settings("zone"));
        var signedIn = await host.Register();
        int guestId = (await guest.Register()).User.Id;
        // The guest must list the host, or the invitation that carries the lobby password would be
        // refused.
        await guest.Ask(new AddBuddy(signedIn.User.Name));
        await host.Ask(new OpenLobby(1, 2, [guestId]));
        string lobbyPassword = (await guest.Hear<Invitation>()).Password;

        // A password typed into the wrong box.
        await guest.Ask(new SignIn("mistyped-secret", "another secret"));
        // The process has to end before its files are read, so that nothing is still being written
        // to them.
        own.Kill();

        // Latin1 turns every byte into one character, so even binary files can be searched for
        // ASCII text without decoding errors.
        string written = own.Output + string.Concat(
            Directory.GetFiles(own.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Finding the user name shows that the search does reach stored data; without this, the
        // absences below could come from reading the wrong files.
        Assert.Contains(signedIn.User.Name, written);
        Assert.All([Crowd.Password, signedIn.Token, lobbyPassword, "secret"], secret => Assert.DoesNotContain(secret, written));
    }

    /// <summary>Every description of the user that the peer has heard, from a point on, with the kind of notice it came in.</summary>
    private static IEnumerable<(string Notice, UserInfo User)> Describing(RawPeer peer, int userId, int since = 0)
    {
        // These are the kinds of notice searched for users. Any other counts as describing nobody,
        // so a new kind that carries users must be added here, or the tests of what strangers
        // learn would overlook it.
        static IEnumerable<UserInfo> Users(Notice notice) => notice switch
        {
            BuddyChanged changed => [changed.Buddy.User],
            LobbyChanged changed => changed.Seated.Concat(changed.Invited),
            RoomStarted started => started.Users,
            UserChanged changed => [changed.User],
            _ => [],
        };

        // The result is evaluated lazily over the live Heard list, so use it up before the peer
        // asks or hears anything more. Comparing the kinds with nameof relies on a notice's
        // ToString giving just its type name.
        return peer.Heard.Skip(since).SelectMany(notice => Users(notice).Where(user => user.Id == userId).Select(user => (notice.ToString(), user)));
    }

    /// <summary>
    /// Each peer is recorded so that Dispose closes it even when a test fails midway. The list has
    /// no lock, so call this from the test's own flow and not from parallel tasks.
    /// </summary>
    private RawPeer Connect()
    {
        peers.Add(new RawPeer(settings));
        return peers[^1];
    }
}
