/*
 * Works one client's screens with clicks, typing and keys on a headless host, while the crowd
 * supplies the other players, and checks the widgets, the client and a Plugin component in the
 * scene. The test framework builds a new instance for each test, so host, crowd, client and plugin
 * are fresh, but the service and its accounts are shared. Waiting in the crowd steps the host
 * through EachFrame, so an action that needs the service's answer is followed by a See or an Await
 * before its result is checked.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace QuilloNative.Tests;

/// <summary>The screens, worked with pointer and keys against the real service.</summary>
public sealed class ScreenTests : IClassFixture<RunningService>, IDisposable
{
    private const string Board = "6824A67C-7A01-4B98-B04D-BC9EC44C2E2C";

    private readonly RunningService service;
    private readonly HeadlessHost host = new();
    private readonly Crowd crowd;
    private readonly QuilloClient client;
    /// <summary>
    /// Initialisers run in the order written, so the host already exists when this scene object is
    /// made.
    /// </summary>
    private readonly Plugin plugin = new SceneObject("QuilloSDKEnginePlugin").Add<Plugin>();

    public ScreenTests(RunningService service)
    {
        this.service = service;
        crowd = new Crowd(service) { EachFrame = () => host.Step() };
        client = ClientHost.Start(RunningService.Address, service.Port, crowd.Settings.Zone, crowd.Settings.GameProtocolVersion);
    }

    public void Dispose()
    {
        // The crowd goes first because its EachFrame still steps the host.
        crowd.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Match_making_offers_registration_shows_the_seats_and_announces_the_game_once()
    {
        client.Screens.ShowMatchMakingCreateAndJoinLobby(3);
        See("Register.Tab");
        host.Click("Register.Tab");
        host.TypeInto("SignIn.Name", Crowd.NewName());
        host.TypeInto("SignIn.Password", Crowd.Password);
        host.Click("Register.Submit");
        // The first submission lacks the repeated password. The refusal keeps what was typed, so
        // only that field is filled in before Enter sends the form again.
        See("The two passwords are not the same.");
        host.TypeInto("Register.Repeat", Crowd.Password);
        host.Strike(Key.Enter);

        var others = crowd.Register(2);
        others[0].Screens.ShowMatchMakingCreateAndJoinLobby(3);
        // Waiting for the other's name shows that the seats are drawn while the lobby is still one
        // player short. The third player then fills it and starts the game.
        See(others[0].MySelf!.Name);
        others[1].Screens.ShowMatchMakingCreateAndJoinLobby(3);
        crowd.Await(() => plugin.Started.Count > 0);
        // Gives a second announcement time to arrive, which would make the list below longer than
        // one.
        crowd.Sync(client);

        Assert.Equal([$"{client.Room!.Id}"], plugin.Started);
        Assert.Null(Widgets.Find("Match.Title"));
    }

    [Fact]
    public void The_profile_screen_signs_in_edits_and_signs_out()
    {
        string name = crowd.Register().MySelf!.Name;
        client.Screens.ShowUserProfile();
        See("SignIn.Name");
        host.TypeInto("SignIn.Name", name);
        host.TypeInto("SignIn.Password", "wrong");
        host.Click("SignIn.Submit");
        See("The user name or the password is wrong.");
        // The refused form keeps the name, so only the password is typed anew.
        host.TypeInto("SignIn.Password", Crowd.Password);
        host.Click("SignIn.Submit");

        See("Profile.DisplayName");
        crowd.Sync(client);
        host.Click("koala");
        host.Click("Profile.Visible");
        // The name of another player in capitals is still taken, so the comparison ignores case.
        // The refused save keeps the picture and the visibility chosen above, and both take effect
        // with the next save.
        host.TypeInto("Profile.DisplayName", crowd.Register().MySelf!.Name.ToUpperInvariant());
        host.Click("Profile.Save");
        See("Another player already goes by that name.");
        host.TypeInto("Profile.DisplayName", "Mira");
        host.Click("Profile.Save");
        crowd.Await(() => client.Screens.Current is null);
        Assert.Equal(new Profile("Mira", "koala"), client.MySelf!.Profile.Values);
        Assert.Equal(Presence.Invisible, client.Buddies.MySelf!.State);

        client.Screens.ShowUserProfile();
        See("Profile.SignOut");
        host.Click("Profile.SignOut");
        See("SignIn.Submit");
    }

    /// <summary>
    /// The first name has code points beyond 16 bits, each held in two chars, and the second builds
    /// letters from combining marks. Typing that goes char by char, or a limit that cuts between
    /// them, would damage either.
    /// </summary>
    [Theory]
    [InlineData("\U0001F3F4\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007F Gwenllian Morgan")]
    [InlineData("Nguye\u0302\u0303n Thi\u0323 Minh Khai")]
    public void A_display_name_that_the_service_takes_is_typed_and_kept_whole(string displayName)
    {
        SignIn();
        client.Screens.ShowUserProfile();
        See("Profile.DisplayName");
        host.TypeInto("Profile.DisplayName", displayName);
        host.Click("Profile.Save");
        crowd.Await(() => client.Screens.Current is null);
        // Both sides are normalised, so composed and decomposed marks count as the same name.
        Assert.Equal(displayName.Normalize(), client.MySelf!.Profile.Values.DisplayName.Normalize());
    }

    [Fact]
    public void A_friend_is_invited_once_they_add_the_player_back_and_their_invitation_is_accepted()
    {
        SignIn();
        var friend = crowd.Register();
        string name = friend.MySelf!.Name;
        IReadOnlyList<int>? invited = null;
        client.Invitations.GameCreate += ids => invited = ids;
        client.Invitations.GameJoin += client.Screens.ShowMatchMakingJoinLobby;

        client.Screens.ShowPlayers();
        See("Players.Empty");
        host.TypeInto("Players.Name", name);
        host.Click("Players.Add");
        See($"Players.Block.{name}");
        Assert.NotNull(Widgets.Find($"{LibraryTexts.Get("Players.OneSided")} · {name}"));
        // A friend who has not added the player back is listed but cannot be chosen for an
        // invitation.
        Assert.Null(Widgets.Find($"Players.Choose.{name}"));

        // Added back, the friend shows as online without the screen being opened again.
        crowd.Befriend(friend, client);
        See($"{LibraryTexts.Get("Players.Online")} · {name}");
        host.Click($"Players.Choose.{name}");
        host.Click("Players.Invite");
        crowd.Await(() => invited is not null);
        Assert.Equal([friend.MySelf.Id], invited);

        // Taken off the friend's list while the game clears its screens, the player hears why the search has failed.
        crowd.Succeed(friend.Buddies.Remove(friend.Buddies.All.Single()));
        client.Screens.ShowMatchMakingCreateAndJoinLobby(2, [.. invited!.Cast<int?>()]);
        See(LibraryTexts.Get("Error.NotListedByInvitee"));
        Assert.Empty(friend.Invitations.Open);
        host.Click("Close");

        // The other direction still works: the invitee's list decides, and the client has kept the
        // friend on theirs.
        friend.Screens.ShowMatchMakingCreateAndJoinLobby(2, [client.MySelf!.Id]);
        See("Invitation.Accept");
        host.Click("Invitation.Accept");
        crowd.Await(() => plugin.Started.Count == 1);
        Assert.Null(Widgets.Find("Invitation.Accept"));
    }

    [Fact]
    public void The_back_key_gives_up_the_seat_and_does_not_reach_the_game()
    {
        SignIn();
        var other = crowd.Register();
        other.Screens.ShowMatchMakingCreateAndJoinLobby(3);
        client.Screens.ShowMatchMakingCreateAndJoinLobby(3);
        // The other player must see both seats taken first, or the wait for one seat below could
        // pass before the key has had any effect.
        crowd.Await(() => other.Screens.Search!.Seated.Count == 2);

        host.Strike(Key.Back);
        crowd.Await(() => other.Screens.Search!.Seated.Count == 1);
        // The first press is used up by the screen. With no screen left, the second one reaches
        // the game and is counted.
        Assert.Equal(0, plugin.BackPresses);

        host.Strike(Key.Back);
        Assert.Equal(1, plugin.BackPresses);
    }

    [Fact]
    public void Lists_say_when_the_service_is_gone_and_fill_again_when_it_returns()
    {
        SignIn();
        var opponent = crowd.Register();
        string opponentName = opponent.MySelf!.Name;
        crowd.Play(client, opponent);
        crowd.Succeed(opponent.SubmitScore(Board, 3));
        crowd.Succeed(client.ReportMatch(false, 1));
        client.LeaveRoom();
        client.Screens.ShowMatchHistory();
        See("History.Tie");

        // The service goes down before the leaderboard is opened, so the list has nothing to show
        // but its complaint. The screen is not opened again after the restart: it must ask anew by
        // itself, and the opponent's score must have outlived the service.
        service.Kill();
        client.Screens.ShowLeaderboard(Board);
        See("Service.Unreachable");
        service.Restart();
        See(opponentName);
    }

    [Fact]
    public void A_forms_complaint_gives_way_to_its_hint_once_the_player_types_or_sends_again()
    {
        string name = crowd.Register().MySelf!.Name;
        client.Screens.ShowUserProfile();
        See("SignIn.Submit");
        host.Click("SignIn.Submit");
        See("Please enter a name.");
        // Typing alone takes the complaint away, with no submission in between.
        host.TypeInto("SignIn.Name", name);
        See(LibraryTexts.Get("SignIn.Hint"));
        host.TypeInto("SignIn.Password", "wrong");
        host.Click("SignIn.Submit");
        See("The user name or the password is wrong.");
        host.TypeInto("SignIn.Password", Crowd.Password);
        See(LibraryTexts.Get("SignIn.Hint"));
        host.Click("SignIn.Submit");

        // The service refuses an empty display name.
        See("Profile.DisplayName");
        string hint = LibraryTexts.Format("Profile.UserName", name);
        host.TypeInto("Profile.DisplayName", " ");
        host.Click("Profile.Save");
        See("Please enter a name.");
        host.TypeInto("Profile.DisplayName", "Mira");
        See(hint);
        host.Click("Close");

        var friend = crowd.Register();
        client.Screens.ShowPlayers();
        See("Players.Empty");
        host.TypeInto("Players.Name", friend.MySelf!.Name);
        host.Click("Players.Add");
        See($"Players.Block.{friend.MySelf.Name}");
        // Adding the friend has emptied the field, so a second click sends no name and is refused.
        host.Click("Players.Add");
        See("Please enter a name.");
        host.TypeInto("Players.Name", Crowd.NewName());
        See(LibraryTexts.Get("Players.Hint"));
        host.Click("Players.Add");
        See("No other player has that user name.");

        // Blocking asks the service without a word typed, and its success must not leave the old complaint standing.
        host.Click($"Players.Block.{friend.MySelf.Name}");
        See($"Players.Unblock.{friend.MySelf.Name}");
        See(LibraryTexts.Get("Players.Hint"));
    }

    private void See(string nameOrText) => crowd.Await(() => Widgets.Find(nameOrText) is not null, $"\"{nameOrText}\" is on show");

    private void SignIn()
    {
        // Registering needs a connection, which the client is still making when a test begins. The
        // new name keeps accounts apart on the shared service.
        crowd.Await(() => client.Connected);
        crowd.Succeed(client.Register(Crowd.NewName(), Crowd.Password));
    }

    /// <summary>Stands where the SDK's listener and the game would.</summary>
    private sealed class Plugin : Component
    {
        public List<string> Started { get; } = [];

        public int BackPresses { get; private set; }

        /// <summary>
        /// Nothing in this class calls it. The room id arrives as text, so the test compares it
        /// with the room's id formatted as a string.
        /// </summary>
        public void GameStarted(string roomId) => Started.Add(roomId);

        /// <summary>
        /// Counts frames in which the game sees the press, so a press that stayed visible for two
        /// frames would count twice.
        /// </summary>
        protected override void OnFrame() => BackPresses += Input.BackPressed ? 1 : 0;
    }
}
