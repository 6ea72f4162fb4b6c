using QuilloSdk;

namespace QuilloGame;

/// <summary>What every device tells the service about its own user, whether it hosts the match or not.</summary>
internal sealed class OwnPresence(Quillo quillo, GameRoom gameRoom, Logger logger)
{
    private bool userResourcesLoadedSent;

    /// <summary>False once the session has lost the room, or has given it up for the player's next match.</summary>
    public bool IsInRoom => quillo.GameManager?.GameRoom?.Id == gameRoom.Id;

    public void ReportLoaded()
    {
        if (userResourcesLoadedSent || quillo.MySelf is not { } mySelf || gameRoom.IsUserResourcesLoaded(mySelf))
            return;
        userResourcesLoadedSent = true;
        gameRoom.SetUserResourcesLoaded();
    }

    /// <summary>
    /// Submits the score and reports the match, unless the seat's player is its quitter; then leaves the room. A seat that
    /// counts results hears when the service has recorded it.
    /// </summary>
    public void ReportAndLeave(IGameState finalState, IGamePlayer seat, Action? completion = null)
    {
        if (finalState.IsPlayerQuitter(seat.Id) || Report(finalState, seat.Id) is not { } report)
        {
            Leave(completion);
            return;
        }

        // A cancelled report may or may not finish as well.
        var left = false;
        report.OnFinishDelegate = (_, finished) =>
        {
            if (finished.Error is null)
                (seat as ICountingSeat)?.OnResultRecorded();
            LeaveOnce();
        };
        report.OnCancelDelegate = (_, _) => LeaveOnce();

        void LeaveOnce()
        {
            if (!left)
                Leave(completion);
            left = true;
        }
    }

    /// <summary>Leaves the room with no word of a result.</summary>
    public void Leave(Action? completion = null)
    {
        logger.Debug("Leave game room");
        // Cancelling leaves whichever room is current, and by now that may be the next match's.
        if (IsInRoom)
            quillo.GameManager?.Cancel();
        completion?.Invoke();
    }

    private IPendingResult<object>? Report(IGameState finalState, int playerId)
    {
        var winner = finalState.IsPlayerWinner(playerId);
        var score = finalState.GetPlayerScore(playerId);
        logger.Debug("Submit score. leaderboardId: {0}, score: {1}", finalState.LeaderboardIdentifier, score);
        quillo.LeaderboardManager?.SubmitScore(finalState.LeaderboardIdentifier, score);
        logger.Debug("Report match. winner: {0}, score: {1}", winner, score);
        return quillo.MatchHistoryManager?.ReportMatch(winner, score);
    }
}
