/*
 * Works off the queued answers, one per Handle call from Drain, and turns them into the next
 * state. A quit takes the seat out of the match; any other answer fills the seat's slot, and the
 * one that fills the last empty slot starts the merge. gamePlayers and receivedStates run in
 * parallel, index for index, so both must change together. Seats that reply during a Broadcast
 * only add to the queue, because busy is set.
 */
namespace QuilloGame;

public sealed partial class GameLocalHost
{
    private void Handle(GameStateInfo received)
    {
        var (seat, state, givenInTime) = received;
        if (state.HasPlayerQuit(seat.Id))
            HandleQuit(seat);
        else if (!Game.Finished)
            HandleAnswer(seat, state);
        else if (!givenInTime)
            throw new InvalidOperationException($"Player send state after game finished. gamePlayer:{seat}");
        // An answer that was still queued when another seat's quit ended the match is nobody's fault. It is logged all
        // the same, since an answer that went nowhere is the first thing to look for when a match stalls.
        else if (lateSeats.Add(seat))
            logger.Warning("An answer came after the match had finished. Ignoring. gamePlayer: {0}", seat);
    }

    private void HandleQuit(IGamePlayer seat)
    {
        var index = gamePlayers.IndexOf(seat);
        if (index < 0)
        {
            logger.Error("Unknown game player has quit. gamePlayer: {0}", seat);
            return;
        }

        logger.Info("Player has quit the game. gamePlayer: {0}", seat);
        gamePlayers.RemoveAt(index);
        receivedStates.RemoveAt(index);
        // Read before the quit is recorded, since the quit may itself end the match. That change
        // must still be broadcast, while a quit after the end needs no new state.
        var wasFinished = Game.Finished;
        Game.PlayerQuit(seat.Id);
        if (!wasFinished)
            Broadcast();
    }

    private void HandleAnswer(IGamePlayer seat, IGameState state)
    {
        var index = gamePlayers.IndexOf(seat);
        if (index < 0)
        {
            logger.Error("Unknown game player. Ignoring. gamePlayer: {0}", seat);
        }
        else if (receivedStates[index] is not null)
        {
            logger.Error("Game player already reported state. Ignoring. gamePlayer: {0}", seat);
        }
        else if (IsAllowed(seat, state))
        {
            receivedStates[index] = state;
            if (!receivedStates.Contains(null))
                Merge();
        }
    }

    private bool IsAllowed(IGamePlayer seat, IGameState answer)
    {
        if (seat is not IRemoteSeat remote)
            return true;
        try
        {
            Game.CheckRemoteAnswer(seat.Id, answer);
            return true;
        }
        catch (PeerFaultException fault)
        {
            // The refused answer never reaches its slot, and the quit that follows from Expel
            // waits in the queue behind this answer.
            remote.Expel(fault.Message);
            return false;
        }
    }

    private void Merge()
    {
        // The answers are copied out and the slots emptied before the game merges, so that the
        // slots are clear even when a fault skips the Broadcast below.
        var answers = receivedStates.OfType<IGameState>().ToList();
        for (var i = 0; i < receivedStates.Count; i++)
            receivedStates[i] = null;
        if (logger.DebugEnabled)
            logger.Debug("Process gameStates. receivedGameStates: {0}", string.Join(",", answers));

        try
        {
            Game.ProcessPlayersGameStates(answers);
        }
        catch (PeerFaultException fault) when (RemoteSeat(fault.PlayerId) is { } offender)
        {
            // The offender's quit sends the next state.
            offender.Expel(fault.Message);
            return;
        }

        Broadcast();
    }
}
