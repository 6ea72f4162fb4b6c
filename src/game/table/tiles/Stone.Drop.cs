namespace Zorvik;

// Letting a tile go: into the rack, onto the own pile, onto the stack to finish, or back to where it came from.
public sealed partial class Stone
{
    private const float TimeoutReturnSeconds = 0.05f;

    public void onDrop()
    {
        if (!dragging)
            return;
        FindTarget();

        if (bestSlot is not null && MakeRoomAt(bestSlot))
            onDropSlot(bestSlot);
        else if (bestSlot is null && overStoneOut)
            onDropOut();
        else if (bestSlot is null && overStack && status == StoneStatus.Slot)
            onCheckWinMove();
        else
            onMoveOldPosition(timeout: false);
    }

    /// <summary>Ends the drag where it began. A tile off the stack has been seen, so it counts as drawn.</summary>
    public void onMoveOldPosition(bool timeout)
    {
        float seconds = timeout ? TimeoutReturnSeconds : ReturnSeconds;
        if (oldSlot is not null)
        {
            PutDown((stone, _) => stone.oldSlot!, seconds, MoveType.Einrasten);
            return;
        }
        dragging = false;
        move(game.areaSelfIn.Receive(this), seconds, soundEnabled: true, MoveType.Zwischenstopp);
    }

    /// <summary>The win check has passed: this is the finishing tile.</summary>
    public void onDropOutWon(bool pair7Win)
    {
        RecordDiscard(pair7Win ? Move.PAIR7_WIN : desc.joker ? Move.JOKER_WIN : Move.NORMAL_WIN);
        Stack.dropStack(this, StoneStatus.Joker);
        game.winStone = desc;
    }

    /// <summary>The win check has failed.</summary>
    public void onMoveOldPositionAfterCheck()
    {
        moveToBoard(oldSlot!, 0.01f, opponent: false, flyingSound: false, fast: true);
        (oldSlot!.Tile, status) = (desc, StoneStatus.Slot);
    }

    private bool MakeRoomAt(Slot target) => groupMove
        ? GroupFitsAt(target)
        : MyBoard.moveOtherStones(target, fromRight: Transform.Position.X >= target.Transform.Position.X);

    private void onDropSlot(Slot target) =>
        PutDown((_, distance) => MyBoard.Neighbour(target, distance)!, DropSeconds, MoveType.Normal);

    private void PutDown(Func<Stone, int, Slot> slotOf, float seconds, MoveType moveType)
    {
        StoneStatus origin = status;
        foreach ((Stone stone, int distance) in Carried)
        {
            stone.dragging = false;
            slotOf(stone, distance).drop(stone, seconds, soundEnabled: stone == this, moveType);
        }

        if (origin == StoneStatus.Slot)
            return;
        game.currentMove.add(origin == StoneStatus.New ? Move.Type.fromStack : Move.Type.fromOpponent, desc.id);
        game.saveGame();
    }

    private void onDropOut()
    {
        dragging = false;
        Haptics.Impact(ImpactFeedback.Light);
        RecordDiscard(won: 0);
        move(game.areaSelfOut.Receive(this), DropSeconds, soundEnabled: true);
        game.setStatus(QuilloStatus.MyTurn, GameStatus.Moving);
    }

    private void onCheckWinMove()
    {
        dragging = false;
        Stack.dropStack(this, StoneStatus.Check);
        game.startCheckWin(Globals.selfPosition, this);
    }

    private void RecordDiscard(int won)
    {
        MyBoard.addTopmostToDroplist();
        game.CompleteMove(this, won, status switch
        {
            StoneStatus.New => Move.Type.toOpponentFromStack,
            StoneStatus.In => Move.Type.toOpponentFromIn,
            _ => Move.Type.toOpponent,
        });
    }
}
