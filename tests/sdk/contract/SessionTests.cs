/*
 * Runs the session life cycle against a running service, once per back-end kind, and checks the
 * order of events together with what the getters show. A test drives its own Device: calls on
 * Library change the session, Others.Succeed or Finish completes them, and Settle or Await lets
 * the events arrive before anything is compared. Listen turns the session events into one list of
 * texts. Handlers have to be attached before the step whose events are expected.
 */
namespace QuilloSdk.Contract;

/// <summary>Connecting, signing in and out, and losing the service.</summary>
[Collection(nameof(SharedService))]
public sealed class SessionTests(RunningService service)
{
    [Theory, EachBackend]
    public void SigningInAndOutIsAnnouncedAfterTheGettersShowIt(BackendKind kind)
    {
        using var device = new Device(kind, service);
        var heard = Listen(device);
        Assert.Equal((false, false, null), (device.Quillo.Connected, device.Quillo.Authenticated, device.Quillo.MySelf));
        Assert.Equal((Device.ProtocolVersion, QuilloClient.Version), (device.Quillo.GameProtocolVersion, Quillo.Version));

        // The handlers were attached while the getters still showed no connection, so the
        // connection itself is the first entry.
        device.Await(() => heard.Count == 1);
        device.Register();
        var before = device.Quillo.MySelf!;
        device.Others.Succeed(device.Library.SignOut());
        device.Settle();
        Assert.Null(device.Quillo.MySelf);
        // This sign-in is meant to fail, hence Finish and not Succeed. It adds one error entry and
        // no login or logout.
        device.Others.Finish(device.Library.SignIn(device.Name, "not my password"));
        device.Settle();
        device.Others.Succeed(device.Library.SignIn(device.Name, Crowd.Password));
        device.Settle();

        Assert.Equal(["connection", "login True", "logout False", $"error {Error.UserOldPasswordIsInvalid}", "login True"], heard);
        // The user read after the second login must equal the one kept from the first, with the
        // same hash code, so a facade held across a logout still works as a key.
        var after = device.Quillo.MySelf!;
        Assert.Equal((before, before.GetHashCode(), device.Name, true), (after, after.GetHashCode(), after.Name, after.IsItMe));
    }

    [Theory, EachBackend]
    public void HandlersAreToldApartAndCanBeRemovedThroughAnyFacade(BackendKind kind)
    {
        using var device = new Device(kind, service);
        var quillo = device.Quillo;
        var heard = new List<string>();
        object? sender = null;
        quillo.LoginEvent += Stays;
        quillo.LoginEvent += Goes;
        quillo.LogoutEvent += Stays;
        device.Quillo.LoginEvent -= Goes;
        device.Quillo.LogoutEvent -= Stays;
        device.Quillo.LogoutEvent -= Goes;
        // Goes was added to LoginEvent but not to LogoutEvent, so the last removal finds nothing.
        // Back-ends that log this need the error declared as expected.
        if (device.Differences.LogsNeedlessRemoval)
            device.ExpectError("Delegate already removed.");

        device.Register();
        device.Others.Succeed(device.Library.SignOut());
        device.Settle();

        // One login and one logout have been raised. The single entry comes from the login,
        // because Stays was taken off LogoutEvent and Goes off LoginEvent.
        Assert.Equal([nameof(Stays)], heard);
        Assert.Equal(device.Differences.SenderIsNewFacade, Assert.IsType<Quillo>(sender) != quillo);

        void Stays(object? from, EventArgs args)
        {
            sender = from;
            heard.Add(nameof(Stays));
        }

        void Goes(object? from, EventArgs args) => heard.Add(nameof(Goes));
    }

    [Theory, EachBackend]
    public void AnEventOnItsWayDoesNotReachAHandlerThatHasUnsubscribed(BackendKind kind)
    {
        using var device = new Device(kind, service);
        var heard = new Heard();
        var second = heard.Note("second");
        // The first handler removes the second while the event is being delivered. A plain C#
        // multicast delegate would still call the second, since its invocation list is fixed when
        // the call starts.
        device.Quillo.LoginEvent += (_, _) => device.Quillo.LoginEvent -= second;
        device.Quillo.LoginEvent += second;
        device.Quillo.LoginEvent += heard.Note("third");

        device.Register();

        Assert.Equal(["third"], heard);
    }

    [Theory, EachBackend]
    public void ALostServiceEndsEverythingAndIsFoundAgain(BackendKind kind)
    {
        // The service is killed below, so the test needs one of its own; the shared one has to
        // stay up for the other tests.
        using var own = new RunningService();
        using var device = Device.SignedIn(kind, own);
        var room = device.StartGame(device.Others.Register());
        var heard = Listen(device);

        own.Kill();
        Assert.Equal(Error.InternalError, device.Finish(device.Quillo.MatchHistoryManager!.ReportMatch(true, 3)).Error?.Id);
        device.Await(() => heard.Count == 2);
        Assert.Equal(Error.InternalError, device.Finish(device.Quillo.StatisticsManager!.GetMyStatistics()).Error?.Id);
        // Losing the service clears the current room, and the room object obtained earlier turns
        // to Finished.
        Assert.Equal((null, GameRoomState.Finished), (device.Quillo.GameManager!.GameRoom, room.State));

        own.Restart();
        // Two entries came from the loss and two come from the return. The test does not sign in
        // again, so the SDK has to restore the login itself.
        device.Await(() => heard.Count == 4);
        Assert.Equal(["lost False", "failed", "connection", "login True"], heard);
    }

    /// <summary>
    /// The lambdas read Authenticated when the event is raised, not when they are attached. An
    /// entry such as "login True" thus proves that the getter had changed before the handler ran.
    /// </summary>
    private static Heard Listen(Device device)
    {
        var (heard, quillo) = (new Heard(), device.Quillo);
        quillo.ConnectionEvent += heard.Note("connection");
        quillo.ConnectionFailedEvent += heard.Note("failed");
        quillo.ConnectionLostEvent += heard.Note(() => $"lost {quillo.Authenticated}");
        quillo.LoginEvent += heard.Note(() => $"login {quillo.Authenticated}");
        quillo.LoginErrorEvent += heard.Note<LoginErrorEventArgs>(args => $"error {args.Error?.Id}");
        quillo.LogoutEvent += heard.Note(() => $"logout {quillo.Authenticated}");
        return heard;
    }
}
