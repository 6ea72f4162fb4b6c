/*
 * Tests a game room from loading to leaving, and the messages sent through it. The device under
 * test plays against clients that the test drives directly, so both ends of a message or state
 * change can be compared. Others.Sync and device.Settle let pending traffic arrive before a check.
 * EveryElementType builds the record that the two message tests send, with one entry for each
 * element type.
 */
using QuilloRecords;

namespace QuilloSdk.Contract;

/// <summary>Game rooms: who is in them, and the messages that pass.</summary>
[Collection(nameof(SharedService))]
public sealed class RoomTests(RunningService service)
{
    [Theory, EachBackend]
    public void ARoomGoesFromLoadingToPlayingToLeft(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        Assert.Null(device.Quillo.GameManager!.GameRoom);
        var others = device.Others.Register(3);
        var room = device.StartGame(others);
        var me = device.Quillo.MySelf!;
        var heard = new Heard();
        // Attached after the game has started, so no "enter" entry is expected for the players
        // already there.
        room.StateChangeEvent += heard.Note("state");
        room.UserEnterRoomEvent += heard.Note<RoomUserEventArgs>(args => $"enter {args.User!.Id}");
        room.UserExitRoomEvent += heard.Note<RoomUserEventArgs>(args => $"exit {args.User!.Id}");
        room.UserResourcesLoadedEvent += heard.Note<UserResourcesLoadedEventArgs>(args => $"loaded {args.User!.Id}");
        // This player first, then the others as registered: ids[1] is others[0] and ids[3] is
        // others[2]. The room must list its users in the same order.
        int[] ids = [me.Id, .. others.Select(other => other.MySelf!.Id)];

        var again = device.Quillo.GameManager.GameRoom!;
        // A back-end may hand out a new object for the same room, so equality and hash code are
        // compared, not identity.
        Assert.Equal((room, room.GetHashCode()), (again, again.GetHashCode()));
        Assert.Equal((others[0].Room!.Id, others[0].Room!.Name, 4), (room.Id, room.Name, room.MaxUsers));
        Assert.Equal(ids, room.JoinedUsers.Select(user => user.Id));
        Assert.Equal((true, me, GameRoomState.WaitingForPlayersReady), (room.MeStarts, room.StartingPlayer, room.State));
        Assert.False(room.IsUserResourcesLoaded(me));

        // The departure is held back until this player has loaded.
        others[2].LeaveRoom();
        // Loads after others[2] has left, yet is heard first, because a departure waits for this
        // player's own loading and a loaded notice does not.
        others[0].Room!.SetMyResourcesLoaded();
        device.Others.Sync(others);
        room.SetUserResourcesLoaded();
        device.Settle();
        // Completes the players who remain, and so the state event comes last.
        others[1].Room!.SetMyResourcesLoaded();
        device.Await(() => heard.Count == 5);
        Assert.Equal([$"loaded {ids[1]}", $"loaded {ids[0]}", $"exit {ids[3]}", $"loaded {ids[2]}", "state"], heard);
        Assert.Equal((GameRoomState.Playing, true, null), (room.State, room.IsUserResourcesLoaded(me), room.GetUserById(ids[3])));

        device.Quillo.GameManager.Cancel();
        device.Await(() => others[0].Room!.GetUserById(me.Id) is null);
        // The manager forgets the room, but the object still held must go on answering: finished,
        // with its starting player.
        Assert.Equal((null, GameRoomState.Finished, me), (device.Quillo.GameManager.GameRoom, room.State, room.StartingPlayer));
    }

    [Theory, EachBackend]
    public void EachFormOfSendingReachesItsRecipientsAndNobodyElse(BackendKind kind)
    {
        using var device = Device.SignedIn(kind, service);
        var others = device.Others.Register(3);
        var room = device.StartGame(others);
        // Without this player, users[0] is the same person as others[0], and so on.
        User[] users = [.. room.JoinedUsers.Skip(1)];
        var inboxes = others.Select(other =>
        {
            var inbox = new List<string>();
            // Stores text, not the record, so that the inboxes can be compared with what Send
            // returns.
            other.Room!.MessageReceived += (record, _) => inbox.Add(record.Dump());
            return inbox;
        }).ToArray();

        var message = EveryElementType();
        var toAll = Send("all", room.SendMessage);
        var toOne = Send("one", data => room.SendMessage(data, users[0]));
        var toSome = Send("some", data => room.SendMessage(data, [users[2], users[0]]));
        // From here on nothing may arrive: a null recipient, a null list or an empty list must
        // neither throw nor count as everybody.
        Send("null", data => room.SendMessage(data, recipient: null));
        Send("null list", data => room.SendMessage(data, recipients: null!));
        Send("empty list", data => room.SendMessage(data, []));
        // A label of 100,000 characters is too much to send; it must be dropped without an
        // exception.
        Send(new string('x', 100_000), room.SendMessage);
        device.Quillo.GameManager!.Cancel();
        Send("after leaving", room.SendMessage);
        device.Settle();
        // Waits for all three clients, so that a message which should not have been sent has time
        // to show up.
        device.Others.Sync(others);

        // By recipient: the first gets all, one and some; the second gets just all; the third gets
        // all and some.
        Assert.Equal([[toAll, toOne, toSome], [toAll], [toAll, toSome]], inboxes);

        // The one record is changed after every send, which must not change what was sent.
        string Send(string label, Action<Data> send)
        {
            message.PutString("label", label);
            send(message);
            // The dump is taken after sending and before the next label, so it is the text that
            // recipients must see.
            return message.SrvObject.Dump();
        }
    }

    [Theory, EachBackend]
    public void MessagesArriveWholeOnceAndInOrderWithTheirSender(BackendKind kind)
    {
        const int Count = 100;
        using var device = Device.SignedIn(kind, service);
        var other = device.Others.Register();
        var room = device.StartGame(other);
        var received = new List<(object? Sender, GameRoomMessageEventArgs Args)>();
        room.MessageEvent += (sender, args) => received.Add((sender, args));

        var whole = EveryElementType();
        other.Room!.Send(whole.SrvObject);
        other.Room.Send(new TypedRecord());
        for (var number = 0; number < Count; number++)
            other.Room.Send(new TypedRecord { ["number"] = TypedValue.Of(number) });
        device.Others.Sync(other);
        // Collects between sending and settling: messages and event arguments must stay readable
        // afterwards.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        device.Settle();

        var (sender, first) = received[0];
        // The 19 entries cover the type numbers 0 to 18 once each. A new element type needs both
        // an entry in EveryElementType and a higher count here.
        Assert.Equal(Enumerable.Range(0, 19), first.Message!.GetKeys().Select(first.Message.GetElementType).Distinct().Order());
        Assert.Equal(whole.SrvObject.ToBinary(), first.Message.SrvObject.ToBinary());
        Assert.Equal(0, received[1].Args.Message!.Count);
        // The first two messages are the full and the empty record, so the numbers start at the
        // third. Comparing with 0 to 99 in sequence catches loss, repetition and reordering at
        // once.
        Assert.Equal(Enumerable.Range(0, Count), received.Skip(2).Select(entry => entry.Args.Message!.GetInt("number")!.Value));
        Assert.All(received, entry => Assert.Equal(other.MySelf!.Id, entry.Args.User!.Id));
        Assert.Equal(room, sender);
        // The sender equals the room on each back-end, but whether it is the same object depends
        // on the back-end.
        Assert.Equal(device.Differences.SenderIsNewFacade, !ReferenceEquals(room, sender));
    }

    /// <summary>
    /// Favours values that a careless conversion would spoil: limits, a null, a NUL inside a
    /// string, a character outside the basic plane and empty contents.
    /// </summary>
    private static Data EveryElementType()
    {
        var (data, nested, list) = (new Data(), new Data(), new DataArray());
        // The nested record is used twice, inside the list and as an entry of its own, and carries
        // an empty array into both.
        nested.PutIntArray("empty", []);
        list.AddData(nested);
        data.PutString("null", null);
        data.PutBool("bool", true);
        data.PutByte("byte", byte.MaxValue);
        data.PutShort("short", short.MinValue);
        data.PutInt("int", -1);
        data.PutLong("long", long.MaxValue);
        data.PutFloat("float", 0.1f);
        data.PutDouble("double", double.Epsilon);
        data.PutString("string", "Привет \0 🀄");
        data.PutBoolArray("bools", [true, false]);
        data.PutByteArray("bytes", [0, 128, 255]);
        data.PutShortArray("shorts", [-1, 2]);
        data.PutIntArray("ints", [int.MinValue]);
        data.PutLongArray("longs", [long.MinValue, 0]);
        data.PutFloatArray("floats", [float.MaxValue]);
        data.PutDoubleArray("doubles", [-0.5]);
        data.PutStringArray("strings", ["", "ü"]);
        data.PutDataArray("list", list);
        data.PutData("record", nested);
        return data;
    }
}
