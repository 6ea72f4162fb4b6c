/*
 * Tests how players find each other: open searches, invitations that keep a seat, joining by
 * password, and the step from lobby to room. Each test registers players of its own, opens lobby
 * screens on them and waits for the search or the room to reach a state. A client takes in news
 * only when it is pumped, by the crowd or by Pumped, so a test can decide who has heard what. The
 * helper Search returns once its player has a seat, which fixes the order of arrival, and Outcome
 * waits for either a seat or a failure.
 */
namespace QuilloNative.Tests;

public sealed class MatchMakingTests(RunningService service) : IClassFixture<RunningService>, IDisposable
{
    private readonly Crowd crowd = new(service);

    public void Dispose() => crowd.Dispose();

    [Fact]
    public void Only_players_of_one_zone_version_and_size_meet()
    {
        // The first player is the measure; the second differs in zone, the third in protocol
        // version, and the fourth, below, in the size it searches for.
        QuilloClient[] players =
        [
            crowd.Register(),
            crowd.Register(settings: crowd.Settings with { Zone = Crowd.NewName() }),
            crowd.Register(settings: crowd.Settings with { GameProtocolVersion = 2 }),
            crowd.Register(),
        ];

        foreach (var player in players)
            Search(player, size: player == players[^1] ? 3 : 2);
        // The sync gives a wrong pairing time to show before each player is found sitting alone.
        crowd.Sync(players);

        Assert.All(players, player => Assert.Equal([player.MySelf!], player.Screens.Search!.Seated));
    }

    [Fact]
    public void An_invited_friend_keeps_a_seat_while_strangers_fill_the_rest()
    {
        var (host, friend, stranger, latecomer) = (crowd.Register(), crowd.Register(), crowd.Register(), crowd.Register());
        // The friend adds the host, because an invitation reaches only a player who lists the one
        // inviting.
        crowd.Befriend(friend, host);
        var heard = new List<string>();
        host.Invitations.GameCreate += ids =>
        {
            heard.Add($"create, {host.Screens.Current is null}");
            // The null leaves a seat to anyone and the ids keep theirs for the invited: with the
            // host, that makes three.
            host.Screens.ShowMatchMakingCreateAndJoinLobby(3, [null, .. ids.Cast<int?>()]);
        };
        friend.Invitations.GameJoin += (id, password) =>
        {
            heard.Add($"join, {friend.Screens.Current is null}");
            friend.Screens.CloseAll();
            friend.Screens.ShowMatchMakingJoinLobby(id, password);
        };

        Search(stranger, 3);
        // A screen is opened here, and another on the friend below, so that the handlers can show
        // that it is closed again before they run.
        host.Screens.ShowPlayers();
        host.Invitations.Invite(friend.MySelf!.Id);
        crowd.Await(() => friend.Invitations.Open.Count == 1);
        // The latecomer searches while the friend's seat is the only one left, and must not get
        // it.
        Search(latecomer, 3);
        friend.Screens.ShowMatchHistory();
        friend.Invitations.Accept(friend.Invitations.Open[0]);
        crowd.Await(() => host.Room is not null);

        // The friend comes last in the room, and the stranger, who was searching before the host's
        // lobby opened, is in it too.
        Assert.Equal([host.MySelf!, stranger.MySelf!, friend.MySelf], host.Room!.JoinedUsers);
        Assert.Equal(["create, True", "join, True"], heard);
        Assert.Null(latecomer.Room);
    }

    [Theory]
    [InlineData("declines")]
    [InlineData("quits")]
    [InlineData("is silent")]
    public void A_kept_seat_goes_to_a_stranger_when_the_friend(string answer)
    {
        // Only the silent case has to wait for the invitation to run out, so it gets a service
        // with a short timeout; the others use the shared one. The crowd is declared second and so
        // is disposed before that service.
        using var impatient = answer == "is silent" ? RunningService.With("--invitation-timeout", "2") : null;
        using var others = new Crowd(impatient ?? service);
        var (host, friend, stranger) = (others.Register(), others.Register(), others.Register());
        others.Befriend(friend, host);
        // In a lobby of two the friend's is the only other seat, so the stranger can get in only
        // once it is given up.
        host.Screens.ShowMatchMakingCreateAndJoinLobby(2, [friend.MySelf!.Id]);
        others.Await(() => friend.Invitations.Open.Count == 1);
        stranger.Screens.ShowMatchMakingCreateAndJoinLobby(2);

        if (answer == "declines")
            friend.Invitations.Decline(friend.Invitations.Open[0]);
        else if (answer == "quits")
            friend.Dispose();

        others.Await(() => host.Room?.GetUserById(stranger.MySelf!.Id) is not null);
    }

    [Fact]
    public void A_friend_who_has_not_added_the_host_back_is_refused_at_once_and_invited_once_they_have()
    {
        var (host, friend) = (crowd.Register(), crowd.Register());
        friend.Invitations.GameJoin += friend.Screens.ShowMatchMakingJoinLobby;
        // Only the host has added the friend, so the friend shows as offline and one-sided.
        crowd.Befriend(host, friend);
        Assert.Equal([(false, true)], host.Buddies.All.Select(buddy => (buddy.Online, buddy.OneSided)));

        host.Screens.ShowMatchMakingCreateAndJoinLobby(2, [friend.MySelf!.Id]);
        Assert.Equal(Refusal.NotListedByInvitee, Outcome(host)?.Reason);
        crowd.Sync(host, friend);
        Assert.Empty(friend.Invitations.Open);

        // Added back, the friend is online at once, and invited after their match as before it.
        crowd.Befriend(friend, host);
        crowd.Await(() => host.Buddies.All is [{ Online: true, OneSided: false }]);
        // The second round shows that a finished match leaves nothing behind that would block a
        // new invitation. Both players load and leave, so that both are free again.
        for (int match = 0; match < 2; match++)
        {
            host.Screens.ShowMatchMakingCreateAndJoinLobby(2, [friend.MySelf.Id]);
            crowd.Await(() => friend.Invitations.Open.Count == 1);
            friend.Invitations.Accept(friend.Invitations.Open[0]);
            crowd.Await(() => host.Room is not null && friend.Room is not null);
            crowd.Load([host.Room!, friend.Room!]);
            host.LeaveRoom();
            friend.LeaveRoom();
        }
    }

    [Fact]
    public void Joining_needs_the_password_and_a_lobby_that_is_still_there()
    {
        var (host, friend) = (crowd.Register(), crowd.Register());
        crowd.Befriend(friend, host);
        host.Screens.ShowMatchMakingCreateAndJoinLobby(2, [friend.MySelf!.Id]);
        crowd.Await(() => friend.Invitations.Open.Count == 1);
        // Kept in a variable, because the list is empty once the lobby closes, and the last
        // attempt still needs the id and password.
        var invitation = friend.Invitations.Open[0];

        Assert.Equal(Refusal.WrongLobbyPassword, RefusalOfJoin(friend, invitation.LobbyId, "guess"));
        Assert.Equal(Refusal.WrongLobbyPassword, RefusalOfJoin(friend, invitation.LobbyId, null));
        // Even the right password does not help a third player: the host and the friend's kept
        // seat fill the lobby of two.
        Assert.Equal(Refusal.LobbyFull, RefusalOfJoin(crowd.Register(), invitation.LobbyId, invitation.Password));

        host.Screens.CloseAll();
        crowd.Await(() => friend.Invitations.Open.Count == 0);
        Assert.Equal(Refusal.LobbyGone, RefusalOfJoin(friend, invitation.LobbyId, invitation.Password));
    }

    [Fact]
    public void A_cancel_that_crosses_the_start_leaves_the_room_and_starts_no_game()
    {
        var (hesitant, eager) = (crowd.Register(), crowd.Register());
        Search(hesitant, 2);

        // Only the second player runs, so the first has not heard of the room when it cancels.
        eager.Screens.ShowMatchMakingCreateAndJoinLobby(2);
        // Pumps the eager client by itself, for at most a minute, while the service seats both.
        Assert.True(SpinWait.SpinUntil(() => Pumped(eager).Room is not null, TimeSpan.FromMinutes(1)));
        hesitant.Screens.Close();
        eager.Room!.SetMyResourcesLoaded();

        // The hesitant player's cancel arrives after the room exists, so it must count as leaving:
        // the eager one stays behind alone.
        crowd.Await(() => eager.Room.JoinedUsers.Count == 1);
        Assert.Null(hesitant.Room);
    }

    [Fact]
    public void A_new_search_waits_for_the_old_room_but_not_for_ever()
    {
        // This clock moves only when advanced, so the second player's patience runs out at a
        // chosen moment.
        var time = new Zorvik.Engine.SteppedTime(DateTimeOffset.UnixEpoch);
        QuilloClient[] players = [crowd.Register(), crowd.Register(settings: crowd.Settings with { Time = time })];
        var old = crowd.Seat(players);
        foreach (var player in players)
            player.Screens.ShowMatchMakingCreateAndJoinLobby(2);
        crowd.Sync(players);
        Assert.Equal(old, players.Select(player => player.Room));
        Assert.All(players, player => Assert.Equal(SearchPhase.WaitingForOldRoom, player.Screens.Search!.Phase));

        // The two get free in different ways: the first leaves its old room, while the second
        // stays in it until its patience is over. Both must then meet in a room with another id.
        players[0].LeaveRoom();
        time.Advance(MatchSearch.OldRoomPatience);

        crowd.Await(() => players.All(player => player.Room is { } room && room.Id != old[0].Id));
    }

    private static QuilloClient Pumped(QuilloClient client)
    {
        client.Pump();
        return client;
    }

    private void Search(QuilloClient player, int size)
    {
        player.Screens.ShowMatchMakingCreateAndJoinLobby(size);
        // Without this wait, players who search one after another could reach the service in a
        // different order.
        crowd.Await(() => player.Screens.Search!.Seated.Count > 0);
    }

    private Refusal? RefusalOfJoin(QuilloClient player, int lobbyId, string? password)
    {
        player.Screens.ShowMatchMakingJoinLobby(lobbyId, password);
        return Outcome(player)?.Reason;
    }

    /// <summary>Why the search failed, or null once it has a seat.</summary>
    private ServiceError? Outcome(QuilloClient player)
    {
        // Waiting for both outcomes keeps an unexpected seat from hanging the test: the error is
        // then null, and the caller's comparison fails.
        crowd.Await(() => player.Screens.Search is { Phase: SearchPhase.Failed } or { Seated.Count: > 0 });
        return player.Screens.Search!.Error;
    }
}
