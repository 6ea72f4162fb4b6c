/*
 * Plays matches between clients that share a running service, and checks what their rooms show
 * when players load, send, leave or drop out. The usual path is to register players through the
 * crowd, bring them into a room with Seat or Play, attach Listen, act, wait with Sync or Await,
 * and compare the noted strings. Listen must be attached before the action, because it notes only
 * what is raised after it subscribes. The numbers in the noted strings are seats, counted from
 * zero in the order of JoinedUsers.
 */
using QuilloRecords;

namespace QuilloNative.Tests;

public sealed class RoomTests(RunningService service) : IClassFixture<RunningService>, IDisposable
{
    private readonly Crowd crowd = new(service);

    public void Dispose() => crowd.Dispose();

    [Fact]
    public void A_full_lobby_starts_once_and_looks_the_same_to_everyone()
    {
        var players = crowd.Register(4);
        var starts = new List<bool>();
        // The handlers must be in place before Seat, which brings the start about. All four share
        // one list, so a start raised twice would make it longer than four entries.
        foreach (var player in players)
            player.GameStarted += id => starts.Add(player.Room?.Id == id && player.Screens.Current is null);

        var rooms = crowd.Seat(players);
        crowd.Sync(players);

        Assert.Equal([true, true, true, true], starts);
        Assert.All(rooms, room => Assert.Equal(players.Select(player => player.MySelf), room.JoinedUsers));
        Assert.Equal([true, false, false, false], rooms.Select(room => room.MeStarts));
        Assert.All(rooms, room => Assert.Equal(RoomState.WaitingForPlayersReady, room.State));

        var heard = rooms.Select(Listen).ToArray();
        crowd.Load(rooms);
        // Each room hears its own player's loading too. The log is sorted because the players'
        // reports may arrive in any order.
        Assert.All(heard, log => Assert.Equal(["loaded 0", "loaded 1", "loaded 2", "loaded 3"], log.Order()));
    }

    [Fact]
    public void Each_form_of_send_reaches_just_its_recipients()
    {
        var players = crowd.Register(3);
        var rooms = crowd.Play(players);
        var heard = rooms.Select(Listen).ToArray();
        var users = rooms[0].JoinedUsers;

        rooms[0].Send(Say("all"));
        rooms[0].Send(Say("one"), users[2]);
        // The list holds a null, the sender and one user twice. The expected logs have "some" once
        // at seat 0 and once at seat 1, so the null is passed over, the repeat counts once, and a
        // sender hears itself only when named.
        rooms[0].Send(Say("some"), [users[1], null, users[0], users[1]]);
        // A null recipient, single or list, means nobody and not everybody, so "nobody" turns up
        // in no log.
        rooms[0].Send(Say("nobody"), recipient: null);
        rooms[0].Send(Say("nobody"), recipients: null);
        // The content alone fills the limit, so the record around it goes over. It must reach no
        // one and must not throw here.
        rooms[0].Send(Say(new byte[Limits.MaxMessageBytes]));
        crowd.Sync(players);

        Assert.Equal(["0: some"], heard[0]);
        Assert.Equal(["0: all", "0: some"], heard[1]);
        Assert.Equal(["0: all", "0: one"], heard[2]);
    }

    [Fact]
    public void More_messages_than_one_relay_holds_arrive_once_and_in_order()
    {
        var players = crowd.Register(2);
        var rooms = crowd.Play(players);
        var heard = Listen(rooms[1]);
        // The first 60 texts are padded to 30,000 characters, 1,800,000 in all, and the other 640
        // keep their two or three digits. Both the size and the number of the messages are thus
        // put to the test.
        string[] texts = [.. Enumerable.Range(0, 700).Select(i => $"{i}".PadRight(i < 60 ? 30_000 : 1))];

        foreach (string text in texts)
            rooms[0].Send(Say(text));
        crowd.Sync(players);

        Assert.Equal(texts.Select(text => $"0: {text}"), heard);
    }

    [Fact]
    public void No_exit_overtakes_the_final_state()
    {
        var players = crowd.Register(4);
        var rooms = crowd.Play(players);
        var heard = Listen(rooms[3]);
        // Player 1 leaves on hearing the first message, while those for seats 2 and 3 may still be
        // under way.
        rooms[1].MessageReceived += (_, _) => players[1].LeaveRoom();

        // The reports in between would give the first recipient time to leave, if each send went on its own.
        foreach (var user in rooms[0].JoinedUsers.Skip(1))
        {
            rooms[0].Send(Say("finished"), user);
            for (int i = 0; i < 100; i++)
                players[0].ReportMatch(false, 0);
        }
        players[0].LeaveRoom();
        rooms[0].Send(Say("too late"));
        crowd.Await(() => rooms[3].JoinedUsers.Count == 2);

        Assert.Equal("0: finished", heard[0]);
        Assert.Equal(["exit 0", "exit 1"], heard.Skip(1).Order());
        Assert.Null(players[0].Room);
        // The room object of a player who left keeps its last picture: finished, with all four
        // users still listed.
        Assert.Equal((RoomState.Finished, 4, true), (rooms[0].State, rooms[0].JoinedUsers.Count, rooms[0].MeStarts));
    }

    [Fact]
    public void What_was_sent_in_the_last_frame_before_quitting_still_arrives()
    {
        var players = crowd.Register(2);
        var rooms = crowd.Play(players);
        var heard = Listen(rooms[1]);

        players[0].ReportMatch(false, 0);
        rooms[0].Send(Say("goodbye"));
        // Nothing waits between Send and Dispose, so disposing must not drop the message.
        players[0].Dispose();
        crowd.Await(() => rooms[1].State == RoomState.Finished);

        Assert.Equal(["0: goodbye", "exit 0"], heard);
    }

    [Fact]
    public void Departures_wait_until_the_player_has_loaded()
    {
        var players = crowd.Register(2);
        var rooms = crowd.Seat(players);
        var heard = Listen(rooms[1]);

        // Player 1 has not loaded yet, so this exit is held back: no event comes and both users
        // stay listed. Once player 1 has loaded, its own "loaded 1" is noted first and "exit 0"
        // after it.
        players[0].LeaveRoom();
        crowd.Sync(players);
        Assert.Empty(heard);
        Assert.Equal(2, rooms[1].JoinedUsers.Count);

        rooms[1].SetMyResourcesLoaded();
        crowd.Await(() => rooms[1].State == RoomState.Finished);
        Assert.Equal(["loaded 1", "exit 0"], heard);
        Assert.Equal(players[0].MySelf, rooms[1].StartingPlayer);
    }

    [Fact]
    public void A_player_who_never_loads_is_put_out_and_can_play_again()
    {
        using var impatient = RunningService.With("--load-timeout", "3");
        using var others = new Crowd(impatient);
        var players = others.Register(2);
        bool lost = false;
        players[1].ConnectionLost += () => lost = true;
        var rooms = others.Seat(players);

        rooms[0].SetMyResourcesLoaded();
        // The last condition matters for the second Seat below, which needs player 1 to be signed
        // in again after the lost connection.
        others.Await(() => rooms[0].JoinedUsers.Count == 1 && lost && players[1].Authenticated);

        Assert.Null(players[1].Room);
        players[0].LeaveRoom();
        Assert.NotEqual(rooms[0].Id, others.Seat(players)[1].Id);
    }

    private static TypedRecord Say(object content)
    {
        var record = new TypedRecord();
        record.Put("content", content);
        return record;
    }

    /// <summary>Notes the room's events, naming users by their seats.</summary>
    [Fact]
    public async Task A_sender_of_bytes_that_are_no_record_counts_as_having_left()
    {
        var player = crowd.Register();
        player.Screens.ShowMatchMakingCreateAndJoinLobby(2);
        // Waiting for the player to be seated alone gives the raw peer the second seat, hence
        // "exit 1" below.
        crowd.Await(() => player.Screens.Search is { Seated.Count: 1 });
        using var hostile = new RawPeer(crowd.Settings);
        await hostile.Register();
        await hostile.Ask(new OpenLobby(1, 2, []));
        crowd.Await(() => player.Room is not null);
        var heard = Listen(player.Room!);

        await hostile.Ask(new Relay(player.Room!.Id, [new Envelope([0xff, 0xff], null)]));

        crowd.Await(() => heard.Count > 0);
        Assert.Equal(["exit 1"], heard);
    }

    private static List<string> Listen(RoomMirror room)
    {
        // A copy of the users keeps the seat numbers steady after someone exits. Each handler also
        // asks the room whether it already agrees with the event: an exit raised while GetUserById
        // still finds the user is noted as "stale 0" and not "exit 0".
        var seats = room.JoinedUsers.ToList();
        var heard = new List<string>();
        room.MessageReceived += (message, sender) => heard.Add($"{seats.IndexOf(sender)}: {message["content"].Value}");
        room.UserResourcesLoaded += user =>
            heard.Add($"{(room.IsUserResourcesLoaded(user) ? "loaded" : "stale")} {seats.IndexOf(user)}");
        room.UserExited += user => heard.Add($"{(room.GetUserById(user.Id) is null ? "exit" : "stale")} {seats.IndexOf(user)}");
        return heard;
    }
}
