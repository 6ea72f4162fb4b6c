namespace Zorvik;

// Every way in which a seat turns the state it was handed into its answer. The referee replays these on a copy, so what
// seats do and what peers may do cannot drift apart.
public sealed partial class QLGameState
{
    public void AnswerSetupComplete(int playerId)
    {
        Sign(playerId, Action.SetupComplete);
        botGame = false;
    }

    public void AnswerWaiting(int playerId) => Sign(playerId, Action.WaitingForOpponent);

    /// <summary>Opens the turn of the given seat.</summary>
    public void AnswerMakeMove(int playerId, PlayerPosition seat)
    {
        Sign(playerId, Action.MakeMove);
        (currentPlayer, json) = (seat, "");
    }

    public void AnswerMove(int playerId, string? move, bool wins)
    {
        Sign(playerId, Action.ShowMove);
        json = move;
        if (!wins)
            return;
        AddWinner(playerId);
        gameOver = true;
    }

    public void AnswerMoveShown(int playerId)
    {
        Sign(playerId, Action.ShowMoveReady);
        json = "";
    }

    public void AnswerStackEmpty(int playerId)
    {
        Sign(playerId, Action.StackEmpty);
        winnerIds.Clear();
        Decide(QLGameResult.Tie);
    }

    public void AnswerTimeOut(int playerId)
    {
        Sign(playerId, Action.TimeOut);
        AwardOthers(playerId, EndState.Timeout);
        gameOver = true;
    }

    /// <summary>The seat on turn confirms the end that it brought about. The state still bears its signature.</summary>
    public void AnswerGameOver(QLGameResult outcome)
    {
        action = Action.ShowMoveReady;
        Decide(outcome);
    }

    private void Sign(int playerId, Action step) => (sender, action) = (playerId, step);

    private void Decide(QLGameResult outcome) => (result, endState, gameOver) = (outcome, EndState.Normal, true);
}
