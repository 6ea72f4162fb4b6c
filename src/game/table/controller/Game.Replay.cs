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
            case GameStatus.ShowOpponentMove when currentMove.getM() is { } step:
                MoveNext(step);
                setStatus(QuilloStatus.OpponentTurn, GameStatus.Moving);
                break;
            case GameStatus.ShowOpponentMove:
                done_showOpponentMove();
                break;
            case GameStatus.Moving when moveStone is not { moving: true }:
                setStatus(QuilloStatus.OpponentTurn, GameStatus.ShowOpponentMove);
                break;
            case GameStatus.WaitingForSortOpp when opponentSort is not { IsReady: false }:
                showSortOpp();
                break;
        }
    }

    private void done_showOpponentMove()
    {
        Debug.LogQuen("## done_showOpponentMove()");
        if (myTurnAfterShowMove)
            setStatus(QuilloStatus.MyTurn, GameStatus.WaitForMyMove);
        else
            setStatus(QuilloStatus.OpponentTurn, GameStatus.WaitForOpponentMove);
        eventListener?.onShowMoveReady(this, myTurnAfterShowMove);
    }

    /// <summary>Plays what is left of a replay all at once.</summary>
    private void HurryReplay()
    {
        while (currentMove.playerPosition != Globals.selfPosition && currentMove.getM() is { } step)
            MoveNext(step);
    }

    // The model changes as a flight starts, not as it lands.
    private void MoveNext(M step)
    {
        Debug.LogQuen($"## type: {step.type}, stoneID: {step.stoneID}");
        Board rack = getBoard(currentMove.playerPosition)!;
        (StoneDesc tile, Pose from) = step.type switch
        {
            Move.Type.fromStack or Move.Type.toOpponentFromStack => (getStone(), Stack.TopPose),
            Move.Type.fromOpponent or Move.Type.toOpponentFromIn => rack.areaIn.TakeTop(),
            _ => rack.Take(step.stoneID),
        };
        moveStone = PlaceStone(tile, StoneStatus.Slot, from);

        if (step.type is Move.Type.fromStack or Move.Type.fromOpponent)
            moveToBoard(moveStone, rack, step.type == Move.Type.fromStack ? Move.STACK_TO_BOARD : Move.AREA_TO_BOARD);
        else if (currentMove.won > 0)
            moveFromBoardToGameOver(moveStone);
        else
            moveToOut(moveStone, rack, step.type);
    }

    private static void moveToBoard(Stone stone, Board rack, int flight)
    {
        Slot slot = rack.getFreeSlot()!;
        slot.Tile = stone.desc;
        stone.moveTo(slot.Pose, flight);
    }

    private static void moveToOut(Stone stone, Board rack, Move.Type type)
    {
        rack.addTopmostToDroplist();
        stone.moveTo(rack.areaOut.Receive(stone), type switch
        {
            Move.Type.toOpponentFromStack => Move.STACK_TO_OUT,
            Move.Type.toOpponentFromIn => Move.IN_TO_OUT,
            _ => Move.BOARD_TO_OUT,
        });
    }

    private void moveFromBoardToGameOver(Stone stone)
    {
        (winStone, stone.status) = (stone.desc, StoneStatus.Joker);
        stone.moveTo(Stack.FinishPose, Move.BOARD_TO_OUT);
    }
}
