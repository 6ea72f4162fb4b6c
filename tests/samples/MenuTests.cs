/*
 * Opens the menu screens of the samples through a SampleSession and checks which canvas, texts and
 * buttons result. The first test passes no port and so works offline, while the others reach the
 * RunningService that the class shares. The invitation tests use a Bench, which joins a session to
 * peers on that service, and they wait with Crowd.Await because invitations and departures arrive
 * later.
 */
using Zorvik.Launcher;

namespace QuilloSamples.Tests;

/// <summary>The screens around the game, which the samples share.</summary>
public sealed class MenuTests(RunningService service) : IClassFixture<RunningService>
{
    [Theory]
    [InlineData(Sample.TicTacToe)]
    [InlineData(Sample.Tester)]
    public void OfflineEveryScreenOpensAloneAndStatisticsSayThatTheyFailed(string sample)
    {
        // Without a port the session has no service, so the statistics must fail and the about
        // screen must show "Unknown".
        using var session = new SampleSession(sample);
        Assert.Single(Widgets.Visible<Canvas>());

        session.Click(MenuStatistics);
        Assert.NotNull(Widgets.Find("Error occured"));
        Assert.Single(Widgets.Visible<Canvas>());

        session.Click(CommonBack, MenuAbout);
        session.AwaitText("QuilloSDK\nUnknown");
        session.Host.Strike(Key.Back);

        session.Click(MenuHotSeat);
        session.AwaitText(GameUIQuit);
        Assert.Single(Widgets.Visible<Canvas>());
    }

    [Theory]
    [InlineData(BackendKind.Android)]
    [InlineData(BackendKind.Ios)]
    public void StatisticsThatFailedAreAskedForAgainAfterSigningIn(BackendKind backend)
    {
        using var session = new SampleSession(Sample.TicTacToe, service.Port, backend);
        session.Click(MenuStatistics);
        session.AwaitText("Error occured");
        session.Click(CommonBack);

        // The first request failed for want of a signed-in user. The failure must not be kept, so
        // the same screen is read again after registering, and the new name gives a record of
        // zeros.
        session.Register(Crowd.NewName(), Crowd.Password);

        Assert.Equal("Wins: 0, Losses: 0, Ties: 0, Score: 0", session.ReadRecord());
    }

    [Fact]
    public void InvitingFromAnotherMenuScreenOpensALobbyOverTheMenu()
    {
        using var bench = new Bench(Sample.TicTacToe, service);
        bench.Session.Click(MenuAbout);
        bench.Crowd.Befriend(bench.Peer, bench.Session.Library);

        bench.Session.Library.Invitations.Invite(bench.Peer.MySelf!.Id);

        bench.Crowd.Await(() => bench.Peer.Invitations.Open.Count == 1);
        Assert.Equal("TTTMenuScene", Scenes.Active.Name);
    }

    [Theory]
    [InlineData(Sample.TicTacToe, true, true)]
    [InlineData(Sample.TicTacToe, true, false)]
    [InlineData(Sample.TicTacToe, false, true)]
    [InlineData(Sample.TicTacToe, false, false)]
    [InlineData(Sample.Tester, true, true)]
    [InlineData(Sample.Tester, false, false)]
    public void AcceptingAnInvitationQuitsTheRunningGameFirst(string sample, bool meStarts, bool underWay)
    {
        using var bench = new Bench(sample, service);
        var friend = bench.Crowd.Register();
        bench.Crowd.Befriend(bench.Session.Library, friend);
        bench.Seat(meStarts);
        if (underWay)
        {
            // When a peer starts, the first state comes from that peer, so it is sent before the
            // peers report that they have loaded.
            if (!meStarts)
                bench.Send(bench.FirstState());
            bench.ReportPeersLoaded();
        }

        friend.Screens.ShowMatchMakingCreateAndJoinLobby(bench.Peers.Length + 1, [bench.MyId]);
        bench.Crowd.Await(() => bench.Session.CanClick("Invitation.Accept"));
        bench.Session.Click("Invitation.Accept");

        // A lobby for two is full once the invitation is accepted and goes on to a room. A larger
        // one keeps searching with two seated, so either outcome shows that the session has
        // joined.
        bench.Crowd.Await(() => friend.Room is not null || friend.Screens.Search is { Seated.Count: 2 });

        // A peer hears of departures only once it has loaded.
        if (!underWay)
            bench.Peer.Room!.SetMyResourcesLoaded();
        bench.Crowd.Await(() => bench.Peer.Room!.GetUserById(bench.MyId) is null);
    }
}
