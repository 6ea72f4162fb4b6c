/*
 * Tests the account side of a client against a real service: remembered sign-ins, passwords,
 * profiles, buddies, pending results and the choice of endpoint. The tests share the service
 * through the class fixture, but xUnit creates the class anew for each, so the crowd of clients
 * and the data folder belong to one test. Several tests collect events in a list, let the crowd
 * drive the clients until a state or a sync is reached, and then compare the list, so the order of
 * the events is part of what they check.
 */
namespace QuilloNative.Tests;

public sealed class AccountTests(RunningService service) : IClassFixture<RunningService>, IDisposable
{
    private readonly Crowd crowd = new(service);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillo-client-");

    /// <summary>
    /// Clients made with these settings share the folder, so a later one finds the sign-in that an
    /// earlier one left.
    /// </summary>
    private ClientSettings Remembering => crowd.Settings with { DataFolder = folder.FullName };

    public void Dispose()
    {
        // The clients go first, so that none still uses the folder when it is deleted.
        crowd.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_remembered_sign_in_is_private_and_resumes_after_the_connection_event()
    {
        // Disposing without signing out leaves the token file behind, which the second client
        // needs.
        crowd.Register(settings: Remembering).Dispose();
        var file = Assert.Single(folder.GetFiles());
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode);

        // This client is added without registering, so its login can come only from the file. The
        // log is attached before the crowd waits, in time for the first event.
        var client = crowd.Add(Remembering);
        var heard = SessionLog.Of(client);
        crowd.Await(() => client.Buddies.State == BuddyListState.Ready);

        Assert.Equal(
            ["connected", "NotConnected > NotAuthenticated", "login", "NotAuthenticated > Initializing", "Initializing > Ready"],
            heard);
    }

    [Fact]
    public void Signing_out_revokes_even_a_copy_of_the_token()
    {
        var client = crowd.Register(settings: Remembering);
        string path = folder.GetFiles().Single().FullName;
        // The token is read before signing out, because that deletes the file. Written back later,
        // it must fail at the service and be deleted again by the client that tried it.
        string token = File.ReadAllText(path);
        var heard = SessionLog.Of(client);

        crowd.Succeed(client.SignOut());
        Assert.Equal(["logout, signed out", "Ready > NotAuthenticated"], heard);
        Assert.Empty(folder.GetFiles());

        File.WriteAllText(path, token);
        var thief = crowd.Connect(Remembering);
        crowd.Await(() => !thief.Resuming);
        Assert.False(thief.Authenticated);
        Assert.Empty(folder.GetFiles());
    }

    [Fact]
    public void A_wrong_password_is_an_error_and_the_right_one_takes_the_account_over()
    {
        var first = crowd.Register();
        var user = first.MySelf!;
        var second = crowd.Connect();
        var heard = SessionLog.Of(second);

        // Finish also accepts a failed result, where Succeed would not; the failure must leave the
        // first client signed in.
        crowd.Finish(second.SignIn(user.Name, "not the password"));
        Assert.Equal(["auth.old_password_is_invalid"], heard);
        Assert.True(first.Authenticated);

        // The upper-case name shows that case does not matter in signing in. Success here ends the
        // first client's session.
        crowd.Succeed(second.SignIn(user.Name.ToUpperInvariant(), Crowd.Password));
        crowd.Await(() => !first.Authenticated);
        Assert.Equal(user, second.MySelf);
    }

    [Fact]
    public void Profile_and_variables_reach_the_room_but_the_address_stays_private()
    {
        var players = crowd.Register(2);
        crowd.Befriend(players[0], players[1]);
        var me = players[0].MySelf!;
        // The null entry is passed over, and a later call with level alone changes level to 2 and
        // leaves emotes as it was.
        me.SetVariables([new Variable("emotes", BoolValue: true), new Variable("level", IntValue: 1), null]);
        // Index 1 is the second player's room, so this is the first player as the other one sees
        // them.
        var seen = crowd.Seat(players)[1].GetUserById(me.Id)!;
        Assert.True(seen.GetVariable("emotes")?.BoolValue);

        var names = new List<string>();
        seen.Profile.Updated += () => names.Add(seen.Profile.Values.DisplayName);
        var profile = new Profile("Мира", "owl", 1, 1990, "İzmir", "TR", "mira@example.org");
        // The spaces around the name are trimmed, and the other player hears one update, with the
        // trimmed name.
        players[0].UpdateProfile(profile with { DisplayName = " Мира " });
        me.SetVariables([new Variable("level", IntValue: 2)]);
        crowd.Sync(players);

        Assert.Equal(["Мира"], names);
        Assert.Equal(profile, me.Profile.Values);
        Assert.Equal(profile with { Email = null }, seen.Profile.Values);
        Assert.Equal([new Variable("emotes", BoolValue: true), new Variable("level", IntValue: 2)], seen.Variables);
    }

    [Fact]
    public void A_buddy_looks_offline_when_invisible_blocking_or_gone()
    {
        var (me, friend) = (crowd.Register(), crowd.Register());
        crowd.Succeed(me.Buddies.Add(friend.MySelf!.Name));
        crowd.Succeed(friend.Buddies.Add(me.MySelf!.Name));

        // The friend shows as online only once their adding back has reached this player.
        crowd.Sync(me);
        // Three views are compared: the friend in this player's list, the friend's own entry, and
        // this player in the friend's list.
        var (buddy, own, meForFriend) = (me.Buddies.All.Single(), friend.Buddies.MySelf!, friend.Buddies.All.Single());
        var (online, friendHeard) = (new List<bool>(), new List<object?>());
        buddy.OnlineStateChanged += () => online.Add(buddy.Online);
        own.DataUpdated += () => friendHeard.Add(own.State);
        meForFriend.BlockStateChanged += () => friendHeard.Add(meForFriend.Blocked);

        own.SetState(Presence.Invisible);
        own.SetState(Presence.Available);
        friend.Buddies.Block(meForFriend, true);
        friend.Buddies.Block(meForFriend, false);
        friend.SignOut();
        crowd.Sync(friend, me);

        // In order: invisible, available, blocked, unblocked, signed out. To this player, blocking
        // looks the same as being offline, while the friend's own list tells the two apart and
        // hears nothing of the sign-out.
        Assert.Equal([false, true, false, true, false], online);
        Assert.Equal([Presence.Invisible, Presence.Available, true, false], friendHeard);
        crowd.Succeed(me.Buddies.Remove(buddy));
        Assert.Empty(me.Buddies.All);
    }

    [Fact]
    public void A_pending_result_ends_once_whenever_its_handlers_are_set()
    {
        var client = crowd.Register();
        var calls = new List<string>();

        // This result has already finished before any handler is set. Of the two finish handlers
        // the later one counts, and cancelling no longer has an effect.
        var late = crowd.Succeed(client.GetStatistics());
        late.OnFinish = () => calls.Add("replaced");
        late.OnFinish = () => calls.Add("late");
        late.OnCancel = () => calls.Add("cancelled after its finish");
        late.Cancel();

        var cancelled = client.GetStatistics();
        cancelled.OnFinish = () => calls.Add("finished after its cancel");
        cancelled.Cancel();
        cancelled.OnCancel = () => calls.Add("cancelled");
        // Setting a handler or cancelling calls nothing at once; the handlers run when the client
        // is next driven, by the sync below.
        Assert.Empty(calls);

        crowd.Sync(client);
        late.OnFinish = () => calls.Add("twice");
        cancelled.Cancel();
        crowd.Sync(client);

        Assert.Equal(["late", "cancelled"], calls);
        Assert.Equal((true, false, false, true), (late.Done, late.Cancelled, cancelled.Done, cancelled.Cancelled));
    }

    [Theory]
    [InlineData("", 0, "http://127.0.0.1:7450/quillo")]
    [InlineData("localhost", 80, "http://localhost/quillo")]
    [InlineData("::1", 9, "http://[::1]:9/quillo")]
    [InlineData("192.168.1.5", 9, "https://192.168.1.5:9/quillo")]
    [InlineData("localhost.example.org", 0, "https://localhost.example.org:7450/quillo")]
    [InlineData("127.0.0.1.example.org", 9, "https://127.0.0.1.example.org:9/quillo")]
    [InlineData("https://localhost:8/", 9, "https://localhost:8/quillo")]
    [InlineData("http://127.0.0.1:8", 9, "http://127.0.0.1:8/quillo")]
    [InlineData("http://example.org", 9, null)]
    [InlineData("127.0.0.1@example.org", 9, null)]
    [InlineData("example.org", 70_000, null)]
    public void Only_this_machine_is_spoken_to_without_TLS(string address, int port, string? endpoint) =>
        Assert.Equal(endpoint, new ClientSettings(address, port, "zone", 1).Endpoint?.ToString());
}
