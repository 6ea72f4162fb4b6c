namespace Zorvik;

// Another seat's turn. Its move is replayed one flight at a time, which is also how this device's model learns of it.
public sealed partial class Game
{
    private volatile bool computerIsReady = true;
    private bool myTurnAfterShowMove;

    /// <summary>Raised on the main thread when a computer seat's move has been worked out.</summary>
    public event Action? actionKIReady;

    /// <summary>No computer move is being worked out. Its worker sets this.</summary>
    public bool aiReady
    {
        get => computerIsReady;
        set => computerIsReady = value;
    }

    /// <summary>Starts the replay of a move, which must be a legal one.</summary>
    /// <param name="myTurn">The local player moves next.</param>
    public void start_showOpponentMove(QLGameState gameState, PlayerPosition currentPlayer, bool myTurn)
    {
        Debug.LogQuen($"## start_showOpponentMove ###### {gameState.json} ###################");
        (currentMove, myTurnAfterShowMove) = (new Move(gameState.json ?? "", currentPlayer), myTurn);
        currentMove.TraceVerify();
        setStatus(QuilloStatus.OpponentTurn, GameStatus.ShowOpponentMove);
    }

    private void AdvanceOpponentTurn()
    {
        switch (status)
        {
            case GameStatus.WaitingForAI when aiReady:
                Thinking(false);
                actionKIReady?.Invoke();
                break;
            case GameStatus.ShowOpponentMove when done_showOpponentMove():
                AwaitNextMove();
                Notify_ShowMoveReady(myTurnAfterShowMove);
                break;
            case GameStatus.ShowOpponentMove:
                MoveNext();
                setStatus(QuilloStatus.OpponentTurn, GameStatus.Moving);
                break;
            case GameStatus.Moving when moveStone is not { moving: true }:
                setStatus(QuilloStatus.OpponentTurn, GameStatus.ShowOpponentMove);
                break;
            case GameStatus.WaitingForSortOpp when sortingOppReady:
                Thinking(false);
                AwaitNextMove();
                showSortOpp();
                break;
        }
    }

    private bool done_showOpponentMove()
    {
        if (currentMove.list.Count > 0)
            return false;
        Debug.LogQuen("## done_showOpponentMove()");
        return true;
    }

    private void AwaitNextMove()
    {
        if (W.gameOver)
            setStatus(QuilloStatus.MyTurn, GameStatus.GameOver);
        else if (myTurnAfterShowMove)
            setStatus(QuilloStatus.MyTurn, GameStatus.WaitForMyMove);
        else
            setStatus(QuilloStatus.OpponentTurn, GameStatus.WaitForOpponentMove);
    }

    private void Notify_ShowMoveReady(bool myTurnNow) => eventListener?.onShowMoveReady(this, myTurnNow);

    /// <summary>Plays what is left of a replay all at once.</summary>
    private void HurryReplay()
    {
        while (currentMove.playerPosition != Globals.selfPosition && currentMove.list.Count > 0)
            MoveNext();
    }
}
