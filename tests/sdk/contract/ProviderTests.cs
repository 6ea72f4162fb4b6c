/*
 * Tests the provider that opens the library's screens and passes invitations on to the game, in
 * both directions. Befriend makes two players buddies, and AcceptInvitation has the friend invite
 * the device and accepts on its behalf. The tests then follow the create, join and start events to
 * a running game. Answers arrive with a delay, so steps that depend on the service are followed by
 * an Await on a visible state.
 */
using QuilloService.Protocol;

namespace QuilloSdk.Contract;

/// <summary>The library's screens, and the invitations that lead from them into a game.</summary>
[Collection(nameof(SharedService))]
public sealed class ProviderTests(RunningService service)
{
    [Theory, EachBackend]
    public void EachScreenOpens(BackendKind kind)
    {
        // Uses a device that has not been signed in through SignedIn, unlike the other tests.
        using var device = new Device(kind, service);
        (Action Show, LibraryScreen Expected)[] screens =
        [
            (device.Provider.ShowUserProfile, new ProfileScreen()),
            (device.Provider.ShowPlayers, new PlayersScreen()),
            (device.Provider.ShowMatchHistory, new HistoryScreen()),
            (() => device.Provider.ShowLeaderboard("board"), new LeaderboardScreen("board")),
        ];

        Assert.All(screens, screen =>
        {
            screen.Show();
            // The screen is read after a pump, since showing it need not take effect within the
            // call. The expected screens are new objects, so the comparison is by value and
            // includes the board's name.
            device.Others.Pump();
            Assert.Equal(screen.Expected, device.Library.Screens.Current);
        });
    }

    [Theory, EachBackend]
    public void InvitingAsksTheGameForALobbyAndStartsTheGameOnce(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var friend = Befriend(device);
        var heard = new Heard();
        // The friend enters the lobby as soon as the invitation is accepted, which lets the game
        // start without a further step.
        friend.Invitations.GameJoin += friend.Screens.ShowMatchMakingJoinLobby;
        // Notes whether the event names the current room and whether the library's screen has
        // closed by then.
        device.Provider.GameStartedEvent += heard.Note<GameStartedEventArgs>(args =>
            $"started {args.GameRoomId == device.Quillo.GameManager!.GameRoom?.Id} {device.Library.Screens.Current is null}");
        device.Provider.GameCreateEvent += (sender, args) =>
        {
            var invitees = string.Join(',', args.InviteesIds!);
            heard.Add($"create {sender == device.Provider} {invitees} {device.Library.Screens.Current is null}");
            if (device.Differences.RefusesEmptyInvitee)
            {
                // On a back-end that refuses a null invitee, the call must throw and leave no
                // screen open. The others get the same list below and must cope with its null.
                Assert.Throws<InvalidOperationException>(() => OpenLobby([null, .. args.InviteesIds!]));
                Assert.Null(device.Library.Screens.Current);
            }
            OpenLobby(device.Differences.RefusesEmptyInvitee ? args.InviteesIds : [null, .. args.InviteesIds!]);
        };

        device.Provider.ShowPlayers();
        device.Library.Invitations.Invite(friend.MySelf!.Id);
        // The invitation exists once the create handler has opened the lobby, so this also waits
        // for that event.
        device.Await(() => friend.Invitations.Open.Count == 1);
        friend.Invitations.Accept(friend.Invitations.Open[0]);
        device.Await(() => heard.Count == 2);
        // Gives a repeated event time to arrive; stopping at two entries would hide a second
        // start.
        device.Settle();

        Assert.Equal([$"create True {friend.MySelf.Id} True", "started True True"], heard);

        void OpenLobby(IList<int?>? invitees) => device.Provider.ShowMatchMakingCreateAndJoinLobby(new GameSettings(2), invitees);
    }

    [Theory, EachBackend]
    public void AcceptingGivesTheGameTheLobbyAndItsPassword(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var friend = Befriend(device);
        var joins = new List<GameJoinEventArgs>();
        // Collects the event without acting on it, so that the test can try a wrong password
        // before the right one.
        device.Provider.GameJoinEvent += (_, args) => joins.Add(args);

        AcceptInvitation(device, friend);
        device.Await(() => joins.Count > 0);

        device.Provider.ShowMatchMakingJoinLobby(joins[0].LobbyRoomId, "a guess");
        // The refusal has to be seen before the second try; otherwise the right password would not
        // prove that one is needed.
        device.Await(() => device.Library.Screens.Search!.Error?.Reason == Refusal.WrongLobbyPassword);
        device.Provider.ShowMatchMakingJoinLobby(joins[0].LobbyRoomId, joins[0].LobbyRoomPassword);
        device.Await(() => device.Quillo.GameManager!.GameRoom is not null);

        var room = device.Quillo.GameManager!.GameRoom!;
        // The friend opened the lobby and so is the starting player.
        Assert.Equal((false, friend.MySelf!.Id), (room.MeStarts, room.StartingPlayer!.Id));
        Assert.Single(joins);
    }

    [Theory, EachBackend]
    public void TheMostVerboseLogHoldsNoSecret(BackendKind kind)
    {
        const string Email = "private@example.org";
        var log = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // Recording and the verbose level are in place before the device exists, so the lines of
        // signing in are covered too.
        Log.Written += Record;
        Environment.SetEnvironmentVariable("LOG_LEVEL", "VERBOSE");
        try
        {
            using var device = Device.SignedIn(kind, service);
            device.Others.Succeed(device.Library.UpdateProfile(device.Library.MySelf!.Profile.Values with { Email = Email }));
            // Shows that the address has reached the SDK. Without this, its absence from the log
            // would prove nothing.
            Assert.Equal(Email, device.Quillo.MySelf!.Profile!.Email);
            // Sends the lobby's password back through the SDK, which gives it another chance to be
            // logged.
            device.Provider.GameJoinEvent += (_, args) =>
                device.Provider.ShowMatchMakingJoinLobby(args.LobbyRoomId, args.LobbyRoomPassword);
            var invitation = AcceptInvitation(device, Befriend(device));
            device.Await(() => device.Library.Room is not null);
            // Single throws unless exactly one token file exists, so a missing secret cannot pass
            // as an unlogged one.
            var token = File.ReadAllText(Directory.GetFiles(App.DataFolder, "*.token").Single());

            var written = string.Join('\n', log);
            // Guards against an empty log, on which the checks for absence would all succeed.
            Assert.Contains("QuilloSDKEngine", written);
            Assert.All([Crowd.Password, token, invitation.Password, Email], secret => Assert.DoesNotContain(secret, written));
        }
        finally
        {
            // The variable belongs to the whole process; null removes it, so that later tests do
            // not log at this level.
            Environment.SetEnvironmentVariable("LOG_LEVEL", null);
            Log.Written -= Record;
        }

        void Record(LogEntry entry) => log.Enqueue(entry.ToString());
    }

    /// <summary>
    /// Expects no invitation to be open beforehand, since it waits for a count of exactly one and
    /// takes the first. The accepted invitation is returned so that a caller can read its password.
    /// </summary>
    private static Invitation AcceptInvitation(Device device, QuilloClient friend)
    {
        friend.Screens.ShowMatchMakingCreateAndJoinLobby(2, [device.Quillo.MySelf!.Id]);
        device.Await(() => device.Library.Invitations.Open.Count == 1);
        var invitation = device.Library.Invitations.Open[0];
        device.Library.Invitations.Accept(invitation);
        return invitation;
    }

    /// <summary>
    /// Each side adds the other by name, and each request has to succeed before the next is sent.
    /// </summary>
    private static QuilloClient Befriend(Device device)
    {
        var friend = device.Others.Register();
        device.Others.Succeed(friend.Buddies.Add(device.Name));
        device.Others.Succeed(device.Library.Buddies.Add(friend.MySelf!.Name));
        return friend;
    }
}
