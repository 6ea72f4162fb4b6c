/*
 * Turns each request into at most one reply. Handle passes it to the session's Perform, which runs
 * registering, signing in and resuming without the gate and everything else under it, through the
 * player's Perform. A rule broken on the way surfaces as a RefusedException, which becomes the
 * reply's refusal. Notices that the work queues for the sender go out before the reply, since both
 * use the session's queue.
 */
using Microsoft.Extensions.Logging;

namespace QuilloService;

/// <summary>Checks that the sender may make a request, hands it to whoever carries it out, and replies.</summary>
internal sealed class Dispatcher(
    Gate gate, Accounts accounts, BuddyLists buddies, Lobbies lobbies, Scores scores, ILogger<Dispatcher> log)
{
    public async Task Handle(Session session, int number, Request request)
    {
        Reply reply;
        try
        {
            reply = new Reply(number, null, await Perform(session, request));
        }
        catch (RefusedException refused)
        {
            reply = new Reply(number, refused.Refusal, null);
        }
        catch (Exception e)
        {
            // Other exceptions stop here: the client learns only of a ServiceFault, and the
            // details stay in the log.
            log.LogError(e, "{Request} failed", request);
            reply = new Reply(number, Refusal.ServiceFault, null);
        }

        // Success of an unnumbered request goes unanswered, but a refusal is still sent, under
        // that same number.
        if (number != Wire.Unnumbered || reply.Refusal is not null)
            session.Tell(reply);
    }

    public void End(Session session)
    {
        using (gate.Enter())
        {
            // Closing comes first: a closed session queues nothing, so whatever it is told from
            // here on is dropped.
            session.Close();
            if (session.Player is { } player)
                accounts.Dismiss(player);
        }
    }

    private async Task<Answer?> Perform(Session session, Request request)
    {
        // These take the gate themselves, to keep the slow hashing of passwords, and any pause before it, outside it.
        switch (request)
        {
            case Register register: accounts.Register(session, register.Name, register.Password); return null;
            case SignIn signIn: await accounts.SignIn(session, signIn.Name, signIn.Password); return null;
            case Resume resume: accounts.Resume(session, resume.Token); return null;
        }

        // The player is read once the lock is held, so a request that had to wait acts for whoever
        // is signed in by then.
        using (gate.Enter())
            return Perform(session.Player ?? throw new RefusedException(Refusal.NotSignedIn), request);
    }

    private Answer? Perform(Player player, Request request)
    {
        switch (request)
        {
            case SignOut: accounts.SignOut(player); break;
            case UpdateProfile update: accounts.UpdateProfile(player, update.Profile); break;
            case SetVariables set: accounts.SetVariables(player, set.Variables); break;
            case SetPresence set: accounts.SetPresence(player, set.Presence); break;

            case AddBuddy add: buddies.Add(player, add.Name); break;
            case RemoveBuddy remove: buddies.Remove(player, remove.UserId); break;
            case BlockBuddy block: buddies.Block(player, block.UserId, block.Blocked); break;

            case OpenLobby open: lobbies.Open(player, open); break;
            case JoinLobby join: lobbies.Join(player, join); break;
            case DeclineInvitation decline: lobbies.Decline(player, decline.LobbyId); break;
            case Leave: lobbies.Leave(player); break;
            case ReportLoaded loaded: RoomOf(player, loaded.RoomId).MarkLoaded(player); break;
            case Relay relay: RoomOf(player, relay.RoomId).Forward(player, relay.Messages); break;

            case SubmitScore submit: scores.Submit(player, submit.LeaderboardId, submit.Score); break;
            case ReportMatch report: scores.Report(player, report.Winner, report.Score); break;
            case GetStatistics: return scores.StatisticsOf(player);
            case GetLeaderboard get: return scores.LeaderboardFor(player, get.LeaderboardId);
            case GetHistory: return scores.HistoryOf(player);

            // A null request matches no type pattern, so it would be refused here too.
            default: throw new RefusedException(Refusal.InvalidRequest);
        }
        return null;
    }

    /// <summary>
    /// The id catches late messages: a relay for room 4 that arrives when its sender is in room 5
    /// is refused, not forwarded to room 5.
    /// </summary>
    private static Room RoomOf(Player player, int roomId) =>
        player.Room is { } room && room.Id == roomId ? room : throw new RefusedException(Refusal.NotInRoom);
}
