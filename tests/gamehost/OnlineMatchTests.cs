/*
 * Plays the counting game between several devices in an in-memory room and checks that a match
 * ends for everyone, whatever happens to one of them. OnlineMatch builds the devices, seats and
 * hosts from a seed; the room delivers step by step, and AssertEnds runs the match to its end and
 * checks it. Device 0 is the starter, which stays until the others have left. Running stops a
 * match just after its start, and WaitingForALingerer stops it at its end, with the starter still
 * waiting. Faulty messages go in through Send or Receive, and AssertBlamed checks who is named as
 * the quitter.
 */
using QuilloSdk;
using QuilloSdk.InMemory;

namespace QuilloGame.Tests;

public class OnlineMatchTests
{
    public enum Mishap { Quit, LostConnection, Logout }

    private static IEnumerable<int> Seeds => Enumerable.Range(0, 200);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AfterANormalEndEveryoneReportsOnceAndTheStarterLeavesLast(int devices) => Assert.All(Seeds, seed =>
    {
        var match = new OnlineMatch(seed, devices);
        match.AssertEnds();
        // Single also fails when a device reports twice or not at all. Only the device that makes
        // the last count reports true: with a goal of 10 and 4 devices that would be index 9 % 4 =
        // 1.
        Assert.Equal(match.Devices.Select((_, index) => index == (CountingState.Goal - 1) % devices), match.Devices.Select(device => device.Reports.Single()));
        Assert.Same(match.Devices[0], match.Room.Departures[^1]);
    });

    [Theory]
    [InlineData(2, Mishap.Quit)]
    [InlineData(4, Mishap.Quit)]
    [InlineData(2, Mishap.LostConnection)]
    [InlineData(3, Mishap.LostConnection)]
    [InlineData(4, Mishap.LostConnection)]
    [InlineData(2, Mishap.Logout)]
    [InlineData(4, Mishap.Logout)]
    public void AMishapOnAnyDeviceAtAnyStepEndsTheMatchForAll(int devices, Mishap mishap)
    {
        // Tries the mishap after 0 steps, after 1 and so on. The loop ends with the first step
        // count at which the starter has quit in all variants, so times just after the end are
        // covered as well.
        for (var (step, running) = (0, true); running; step++)
        {
            running = false;
            for (var variant = 0; variant < devices * 6; variant++)
            {
                // Each device is the victim under six seeds. With 4 devices, variant 13 has victim
                // 13 % 4 = 1 and adds 13 / 4 = 3 to the seed.
                var (match, victim) = (new OnlineMatch(seed: step * 100 + variant / devices, devices), variant % devices);
                match.Room.Run(step);
                running |= match.StarterQuits == 0;
                if (mishap == Mishap.Quit)
                    match.Seats[victim].Quit();
                else if (mishap == Mishap.Logout)
                    match.Devices[victim].LogOut();
                else
                    match.Devices[victim].LoseConnection();

                match.AssertEnds();
                // The others report once if the match had reached them, and otherwise not at all.
                Assert.All(match.Devices.Where((_, index) => index != victim), device =>
                    Assert.Equal(match.Reached(device) ? 1 : 0, device.Reports.Count));
                // A victim whose last state names itself as the quitter must not report a result.
                if (match.Seats[victim].Seen[^1].IsPlayerQuitter(match.Seats[victim].Id))
                    Assert.Empty(match.Devices[victim].Reports);
            }
        }
    }

    [Fact]
    public void NobodyPlaysUntilAllHaveLoadedOrLeft() => Assert.All(Seeds, seed =>
    {
        var match = new OnlineMatch(seed, 4, neverLoads: 2);
        // Runs until the room has nothing left to deliver. One device that has not loaded is
        // enough to keep the others from seeing a state.
        match.Room.Run();
        Assert.All(match.Seats, seat => Assert.Empty(seat.Seen));

        // Leaving counts as well as loading, so the remaining three can now play to the end.
        match.Devices[2].Quillo.GameManager!.Cancel();
        match.AssertEnds(exceptFor: 2);
    });

    [Theory]
    [InlineData(Mishap.LostConnection)]
    [InlineData(Mishap.Logout)]
    public void AStarterCutOffWhileWaitingForTheOthersLeavesAtOnceAndLetsGo(Mishap mishap)
    {
        var match = WaitingForALingerer();
        var statesSeen = match.Seats[0].Seen.Count;
        // The second loss hits a starter that has already left and must change nothing: still one
        // quit, and no new state for its seat.
        for (var loss = 0; loss < 2; loss++)
        {
            if (mishap == Mishap.Logout)
                match.Devices[0].LogOut();
            else
                match.Devices[0].LoseConnection();
            match.Room.Run();
            Assert.Equal((1, statesSeen), (match.StarterQuits, match.Seats[0].Seen.Count));
        }

        // Device 1 is the lingerer and still in the room, so it is left out of the check.
        match.AssertLetGo(exceptFor: 1);
    }

    [Fact]
    public void AStarterWhoMovesOnWhileWaitingReportsAndKeepsTheNewRoom()
    {
        var match = WaitingForALingerer();
        var starter = match.Devices[0];
        starter.EnterAnotherRoom();
        match.Room.Run();
        // The starter quits and reports once but sends no request to leave, because that would
        // take it out of the room it has just entered.
        Assert.Equal((1, 1, 0), (match.StarterQuits, starter.Reports.Count, starter.LeaveRequests));
        match.AssertLetGo(exceptFor: 1);
    }

    [Fact]
    public void AnAnswerAfterTheEndIsRefusedAndLoggedOnce()
    {
        Setup.Log.TakeLog();
        var match = WaitingForALingerer();
        // Two late messages, but one line in the log.
        for (var again = 0; again < 2; again++)
            Send(new Data(), match.Devices[1], match.Devices[0]);
        match.Room.Run();

        // A refused message does not count as the other's leaving, so the starter goes on waiting.
        Assert.Equal(0, match.StarterQuits);
        var proxy = $"{{QuilloRemotePlayer, id: {match.Devices[1].Id}}}";
        Assert.Equal([$"Warning: An answer came after the match had finished. Ignoring. mySelf: {proxy}"], Setup.Log.TakeLog());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelledReportLeavesTheRoomOnce(bool finishesAsWell)
    {
        var match = new OnlineMatch(seed: 0, 2);
        // Set on each device before the match runs. Such a report is cancelled and, in the second
        // case, finished as well, so two signals must not make a device leave twice.
        foreach (var device in match.Devices)
            (device.CancelsReports, device.FinishesCancelledReports) = (true, finishesAsWell);
        match.AssertEnds();
    }

    [Theory]
    [InlineData("~missing", 1)]
    [InlineData("~count", "seven")]
    [InlineData("-count", null)]
    [InlineData("~ids", new[] { 99 })]
    public void AMessageThatCannotBeReadCountsAsItsSenderQuitting(string key, object? value) => Assert.All(Seeds, seed =>
    {
        // The rows hold a change to a missing key, a text where a number belongs, the removal of a
        // needed key, and an id that no device has.
        var message = new Data();
        message.SrvObject.Put(key, value);

        // The blame ends the match, so each direction needs a new one. This is a guest writing to
        // the starter, then come the starter to a guest and one guest to another.
        var match = Running(seed);
        Send(message, match.Devices[2], match.Devices[0]);
        match.AssertEnds();
        AssertBlamed(match, onDevice: 0, culprit: 2);

        match = Running(seed);
        Send(message, match.Devices[0], match.Devices[2]);
        match.AssertEnds();
        AssertBlamed(match, onDevice: 2, culprit: 0);

        match = Running(seed);
        Send(message, match.Devices[1], match.Devices[2]);
        match.AssertEnds();
        // Guests take states from the starter alone, so a message from another guest is ignored
        // and nobody is named as the quitter.
        Assert.All(match.Seats, seat => Assert.Null(seat.Seen[^1].Quitter));
    });

    [Fact]
    public void APeerCannotBloatTheRecordMessageByMessage()
    {
        var match = Running(seed: 0);
        for (var part = 0; part < 20; part++)
        {
            var ballast = new Data();
            // The number comes before the padding, so each message adds a new key of 6,000
            // characters. Twenty of them would come to 120,000, with no single one standing out.
            ballast.PutInt($"+{part}".PadRight(6_000), 0);
            Send(ballast, match.Devices[2], match.Devices[0]);
        }
        match.AssertEnds();
        AssertBlamed(match, onDevice: 0, culprit: 2);
    }

    [Theory]
    [InlineData(2, 0, "records in a list")]
    [InlineData(0, 2, "records in a list")]
    [InlineData(2, 0, "keys in a record")]
    [InlineData(0, 2, "keys in a record")]
    [InlineData(2, 0, "records in records")]
    [InlineData(0, 2, "records in records")]
    public void AMegabyteOfJunkIsRefusedBeforeAnythingIsBuiltFromIt(int from, int to, string junk)
    {
        var match = Running(seed: 0);
        // Handed straight to the receiving device, with the wrapper first, so that the junk finds
        // the record it refers to.
        foreach (var message in Junk(junk))
            match.Devices[to].Receive(match.Devices[from], message);

        // What the junk costs to decode is the room's affair; what comes after is the host's.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        match.AssertEnds();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        AssertBlamed(match, onDevice: to, culprit: from);
        // 4 << 20 is 4,194,304 bytes. Building the junk's records into the game's state would go
        // beyond that.
        Assert.InRange(allocated, 0, 4 << 20);
    }

    [Fact]
    public void TheStarterDoesNotWaitForAnOffenderWhoStaysInTheRoom()
    {
        var match = new OnlineMatch(seed: 0, 2, neverLoads: 1);
        // Reported as loaded by hand, so the match starts although the device itself never
        // finishes loading and will not leave by itself.
        match.Devices[1].GameRoom.SetUserResourcesLoaded();
        match.Room.Run();
        var claimsToQuit = new Data();
        // The device names itself as having quit but stays in the room. The starter must take that
        // for the end and not wait for it to go.
        claimsToQuit.PutIntArray("~quitted", [match.Devices[1].Id]);
        Send(claimsToQuit, match.Devices[1], match.Devices[0]);
        match.AssertEnds(exceptFor: 1);
        Assert.Equal([true], match.Devices[0].Reports);
    }

    [Theory]
    [InlineData("refused on arrival", 0)]
    [InlineData("refused by the merge", 0)]
    [InlineData("refused by a seat", 0)]
    [InlineData("refused by a seat", 3)]
    [InlineData("expelled later", 0)]
    [InlineData("expelled later", 3)]
    public void TheGameCanHaveAPeerCountAsHavingQuit(string how, int onDevice) => Assert.All(Seeds, seed =>
    {
        var match = Running(seed);
        var culprit = match.Seats[2];
        // Expel acts from outside, and a seat refuses by throwing PeerFaultException with the
        // culprit's id. In the other two cases the culprit adds 2 to the count: in its own turn
        // for the merge to refuse, and out of turn for a refusal on arrival.
        if (how == "expelled later")
            match.Hosts[onDevice].Expel(culprit.Id, how);
        else if (how == "refused by a seat")
            match.Seats[onDevice].OnState = state => _ = state.Finished ? 0 : throw new PeerFaultException(how, culprit.Id);
        else
            culprit.OnState = state => state.Count += (state.OnTurn == culprit.Id) == (how == "refused by the merge") ? 2 : 0;
        match.AssertEnds();
        AssertBlamed(match, onDevice, culprit: 2);
    });

    private static OnlineMatch Running(int seed)
    {
        var match = new OnlineMatch(seed, 4);
        // Steps until each seat has seen its first state. Step returning false means that nothing
        // is left to deliver, which fails here instead of looping for ever.
        while (match.Seats.Any(seat => seat.Seen.Count == 0))
            Assert.True(match.Room.Step());
        return match;
    }

    /// <summary>The match has ended, but the other device takes no notice and stays in the room.</summary>
    private static OnlineMatch WaitingForALingerer()
    {
        var match = new OnlineMatch(seed: 0, 2);
        // Seat 1 spoils the finished state by setting its count to 0, so it does not recognise the
        // end. Before that it leaves the count as it is.
        match.Seats[1].OnState = state => state.Count = state.Finished ? 0 : state.Count;
        match.Room.Run();
        // The starter's seat is done, but the starter itself has not left, since device 1 is still
        // there.
        Assert.Equal((true, 0), (match.Seats[0].HasQuit, match.StarterQuits));
        return match;
    }

    /// <summary>A harmless message that gives the junk a place to go, then up to a megabyte of junk in the binary form.</summary>
    private static IEnumerable<Data> Junk(string shape)
    {
        var (wrapper, junk) = (new Data(), new Data());
        if (shape == "records in records")
        {
            // Each new record goes inside the one before, which gives 64 levels below the
            // outermost.
            var deepest = junk;
            for (var level = 0; level < 64; level++)
            {
                var deeper = new Data();
                deepest.PutData("+deeper", deeper);
                deepest = deeper;
            }
        }
        else if (shape == "records in a list")
        {
            var records = new DataArray();
            // Half a million empty records: little to send, much to build.
            for (var item = 0; item < 500_000; item++)
                records.AddData(new Data());
            junk.PutDataArray("+junk", records);
        }
        else
        {
            var keys = new Data();
            for (var key = 0; key < 100_000; key++)
                keys.PutInt($"+{key}", null);
            // The junk changes a bag, so the wrapper has to add an empty one first. In the other
            // shapes the wrapper stays empty.
            wrapper.PutData("+bag", new Data());
            junk.PutData("~bag", keys);
        }

        return [wrapper, junk];
    }

    /// <summary>
    /// The receiver is looked up in the sender's room by id, so the message takes the usual way
    /// through the room.
    /// </summary>
    private static void Send(Data message, Device from, Device to) =>
        from.GameRoom.SendMessage(message, from.GameRoom.GetUserById(to.Id));

    private static void AssertBlamed(OnlineMatch match, int onDevice, int culprit)
    {
        // The last state the device saw must name the culprit, and the device must have reported
        // exactly once, with true.
        Assert.Equal(match.Devices[culprit].Id, match.Seats[onDevice].Seen[^1].Quitter);
        Assert.Equal([true], match.Devices[onDevice].Reports);
    }
}
