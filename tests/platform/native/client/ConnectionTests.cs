/*
 * Tests how clients notice that their service is down, and what they recover once it is back.
 * xUnit creates the class anew for each test, so killing the service disturbs no other test. The
 * tests kill or restart it and then wait, through the crowd, for a state of the clients rather
 * than for a fixed time.
 */
namespace QuilloNative.Tests;

/// <summary>These kill the service, so each has one of its own.</summary>
public sealed class ConnectionTests : IDisposable
{
    private const string Board = "6824A67C-7A01-4B98-B04D-BC9EC44C2E2C";

    private readonly RunningService service = new();
    private readonly Crowd crowd;

    public ConnectionTests() => crowd = new Crowd(service);

    public void Dispose()
    {
        crowd.Dispose();
        service.Dispose();
    }

    [Fact]
    public void A_missing_service_is_reported_once_and_found_when_it_comes()
    {
        // Killed before the client exists, so the client starts without ever having had a
        // connection.
        service.Kill();
        var client = crowd.Add();
        var heard = SessionLog.Of(client);

        crowd.Await(() => client.Unreachable);
        Assert.Equal("quillo.error", crowd.Finish(client.GetStatistics())?.Id);
        service.Restart();
        crowd.Await(() => client.Connected);

        Assert.Equal(["failed", "connected", "NotConnected > NotAuthenticated"], heard);
    }

    [Fact]
    public void A_killed_service_ends_room_and_requests_and_all_is_there_again_after_its_restart()
    {
        var players = crowd.Register(2);
        var client = players[0];
        var room = crowd.Play(players)[0];
        crowd.Succeed(client.Buddies.Add(players[1].MySelf!.Name));
        crowd.Befriend(players[1], client);
        crowd.Succeed(client.SubmitScore(Board, 3));
        crowd.Succeed(client.ReportMatch(true, 3));
        var heard = SessionLog.Of(client);

        service.Kill();
        int finishes = 0;
        // The request is made after the kill but before the crowd drives the client again, so it
        // has to end with an error when the loss is noticed.
        var inFlight = client.ReportMatch(true, 3);
        inFlight.OnFinish = () => finishes++;
        crowd.Await(() => players.All(player => !player.Connected));

        Assert.Equal(["lost, signed out", "Ready > NotConnected"], heard.Take(2));
        Assert.Equal((1, Refusal.NotConnected), (finishes, inFlight.Error?.Reason));
        Assert.Equal((null, RoomState.Finished), (client.Room, room.State));

        heard.Clear();
        service.Restart();
        // A buddy shows as online only when both players are signed in again, so this waits for
        // both.
        crowd.Await(() => client.Buddies.All is [{ Online: true }]);

        Assert.Equal(["connected", "login"], heard.Where(entry => entry is "connected" or "login"));
        // One win: the report before the kill was kept, and the one in flight did not count.
        Assert.Equal(new Statistics(1, 0, 0), crowd.Succeed(client.GetStatistics()).Value);
        Assert.Equal(3, crowd.Succeed(client.GetLeaderboard(Board)).Value!.Own!.Score);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_search_carries_on_after_an_outage()
    {
        var players = crowd.Register(2);
        players[0].Screens.ShowMatchMakingCreateAndJoinLobby(2);
        crowd.Await(() => players[0].Screens.Search!.Seated.Count == 1);

        service.Restart();
        players[1].Screens.ShowMatchMakingCreateAndJoinLobby(2);

        crowd.Await(() => players.All(player => player.Room is not null));
    }
}
