/*
 * Checks profiles, user variables and buddy presence on each back-end kind, from the player's own
 * side and as another player sees them. Changes go in through device.Library, the SDK facade or a
 * second player from device.Others, and are read back through the facades once Settle, Sync or
 * Await has let them through. Read reduces a profile facade to a plain Profile value, so that
 * whole profiles can be compared at once.
 */
using QuilloService.Protocol;

namespace QuilloSdk.Contract;

/// <summary>Profiles, variables and presence.</summary>
[Collection(nameof(SharedService))]
public sealed class UserTests(RunningService service)
{
    [Theory, EachBackend]
    public void AProfileShowsItsChangesAndAnnouncesThem(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var profile = device.Quillo.MySelf!.Profile!;
        var heard = new List<string?>();
        // Kept in a variable so that the same delegate can be removed later. It reads the name
        // from the sender, so the new name must be in place when the event is raised.
        EventHandler onUpdate = (sender, _) => heard.Add(((UserProfile)sender!).DisplayName);
        profile.UpdateEvent += onUpdate;
        Assert.Equal((null, null, null), (profile.Gender, profile.YearOfBirth, profile.Email));

        // Display names are one player's each, and the back-ends share a service.
        var edited = new Profile($"Zoë Şahin {kind}", "owl", UserProfile.VariableGenderMale, 1984, "İzmir", "TR", "zoe@example.org");
        device.Others.Succeed(device.Library.UpdateProfile(edited));
        device.Settle();
        Assert.Equal(edited, Read(profile));

        // The removal goes through a newly read profile, not the one subscribed to, and must still
        // silence the handler. The second rename is therefore missing from the list.
        device.Quillo.MySelf!.Profile!.UpdateEvent -= onUpdate;
        device.Others.Succeed(device.Library.UpdateProfile(edited with { DisplayName = $"Unheard {kind}" }));
        device.Settle();
        Assert.Equal([$"Zoë Şahin {kind}"], heard);
    }

    [Theory, EachBackend]
    public void OtherPlayersProfilesAndVariablesAreSeenByThoseTheyListButNotTheirAddresses(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var other = device.Others.Register();
        device.Others.Befriend(other, device.Library);
        // Gender, year of birth and country stay unset, and the comparison below expects them to
        // arrive that way too.
        var published = new Profile($"Opponent {kind}", "fox", City: "Oslo", Email: "secret@example.org");
        device.Others.Succeed(other.UpdateProfile(published));
        other.MySelf!.SetVariables([new Variable("level", IntValue: 12)]);
        // The profile and variable are synchronised before the game starts, so that the opponent
        // read from the room already carries them.
        device.Others.Sync(other);

        var opponent = device.StartGame(other).GetUserById(other.MySelf.Id)!;

        // The email is the one field that must differ: it was published, yet the other player
        // reads null.
        Assert.Equal(published with { Email = null }, Read(opponent.Profile!));
        Assert.Equal((12, false), (opponent.GetUserVariable("level")?.IntValue, opponent.IsItMe));
        Assert.NotEqual(device.Quillo.MySelf, opponent);
    }

    [Theory, EachBackend]
    public void VariablesArePublishedWithOrWithoutAValue(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var me = device.Quillo.MySelf!;
        Assert.Empty(me.UserVariables);

        me.SetUserVariables([UserVariable.CreateBoolVariable("ready", false), UserVariable.CreateIntVariable("rank", 1)]);
        // Variables are merged by name: rank changes from 1 to -7, while ready stays although it
        // is not in this call. The empty and null lists that follow must change nothing.
        me.SetUserVariables([UserVariable.CreateIntVariable("rank", -7), UserVariable.CreateBoolVariable("unset", null)]);
        me.SetUserVariables([]);
        me.SetUserVariables(null!);
        device.Settle();

        // Sorted by name, since the order of UserVariables is not part of the check. A variable
        // without a value is still listed, with both columns null, whereas a missing one is read
        // as null.
        Assert.Equal(
            [("rank", null, -7), ("ready", false, null), ("unset", null, null)],
            me.UserVariables.Select(variable => (variable.Name, variable.BoolValue, variable.IntValue)).Order());
        Assert.Null(me.GetUserVariable("missing"));
    }

    [Theory, EachBackend]
    public void PresenceFollowsTheSessionAndHidesThePlayerFromBuddies(BackendKind kind)
    {
        using var device = new Device(kind, service);
        var heard = new Heard();
        var manager = device.Quillo.BuddyManager!;
        manager.StateExitEvent += heard.Note<BuddyManagerStateEventArgs>(args => $"-{args.State}");
        manager.StateEnterEvent += heard.Note<BuddyManagerStateEventArgs>(args => $"+{args.State}");
        Assert.Equal((BuddyManagerState.NotConnected, null), (manager.State, manager.MySelf));

        device.Register();
        // Registering leads through every state up to Ready, and leaving a state is announced
        // before the next one is entered.
        Assert.Equal(["-NotConnected", "+NotAuthenticated", "-NotAuthenticated", "+Initializing", "-Initializing", "+Ready"], heard);
        var friend = device.Others.Register();
        device.Others.Succeed(friend.Buddies.Add(device.Name));
        device.Others.Succeed(device.Library.Buddies.Add(friend.MySelf!.Name));
        // Both players have added each other; waiting until the friend sees this player online
        // gives the later change to offline a known start.
        device.Await(() => friend.Buddies.All is [{ Online: true }]);

        // Drops the start-up entries. The two manager handlers stay attached and account for
        // "-Ready" and "+NotAuthenticated" below.
        heard.Clear();
        var me = manager.MySelf!;
        me.DataUpdateEvent += heard.Note(() => $"{me.State}");
        me.OnlineStateChangeEvent += heard.Note(() => $"online {me.Online}");
        me.BlockStateChangeEvent += heard.Note("blocked");
        Assert.Equal((true, UserState.Available), (me.Online, me.State));
        Assert.Equal((me, me.GetHashCode()), (manager.MySelf, manager.MySelf!.GetHashCode()));

        // The friend sees Invisible as offline, but the player's own online event stays silent;
        // "online False" is heard only after signing out.
        me.State = UserState.Invisible;
        device.Await(() => heard.Count == 1 && friend.Buddies.All is [{ Online: false }]);
        // Clearing the state reads back as Available, which is why the second entry has that text
        // and not an empty one.
        me.State = null;
        device.Await(() => heard.Count == 2);
        device.Others.Succeed(device.Library.SignOut());
        device.Settle();
        Assert.Equal(["Invisible", "Available", "-Ready", "+NotAuthenticated", "online False"], heard);
    }

    /// <summary>
    /// The null-forgiving marks only quiet the compiler; a missing name or avatar is passed on as
    /// null and shows up in the comparison.
    /// </summary>
    private static Profile Read(UserProfile profile) =>
        new(profile.DisplayName!, profile.Avatar!, profile.Gender, profile.YearOfBirth, profile.City, profile.Country, profile.Email);
}
