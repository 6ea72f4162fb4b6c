namespace Zorvik;

// Letting a tile go: into the rack, onto the own pile, onto the stack to finish, or back to where it came from.
public sealed partial class Stone
{
    private const float TimeoutReturnSeconds = 0.05f;

    /// <param name="timeout">The turn's time is up, so the tile goes straight back wherever it is.</param>
    public void onDrop(bool timeout)
    {
        if (!dragging)
            return;
        FindTarget();

        if (timeout)
            onMoveOldPosition(timeout: true);
        else if (bestSlot is not null && MakeRoomAt(bestSlot))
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
            PutDown((stone, _) => (stone.oldSlot!, stone == this ? seconds : ReturnSeconds), MoveType.Einrasten);
            return;
        }
        dragging = false;
        move(G.areaSelfIn.Receive(desc), seconds, soundEnabled: true, MoveType.Zwischenstopp);
        G.saveGame();
    }

    /// <summary>The win check has passed: this is the finishing tile.</summary>
    public void onDropOutWon(bool pair7Win)
    {
        RecordDiscard(pair7Win ? Move.PAIR7_WIN : desc.joker ? Move.JOKER_WIN : Move.NORMAL_WIN);
        G.areaSelfStack.dropStack(this);
        G.winStone = desc;
    }

    /// <summary>The win check has failed.</summary>
    public void onMoveOldPositionAfterCheck()
    {
        moveToBoard(oldSlot!, 0.01f, opponent: false, flyingSound: false, fast: true);
        (oldSlot!.Tile, status) = (desc, StoneStatus.Slot);
    }

    private bool MakeRoomAt(Slot target) =>
        groupMove ? moveOtherStonesGroup(target) : myBoard.moveOtherStones(target, checkMoveLeft(target));

    /// <summary>A lone occupant gives way to the side that this tile does not come from.</summary>
    private bool checkMoveLeft(Slot target) => Transform.Position.X >= target.Transform.Position.X;

    private void onDropSlot(Slot target) =>
        PutDown((_, distance) => (myBoard.Neighbour(target, distance)!, DropSeconds), MoveType.Normal);

    /// <param name="landingOf">Given a carried tile and its distance from this one, its slot and its time to get there.</param>
    private void PutDown(Func<Stone, int, (Slot Slot, float Seconds)> landingOf, MoveType moveType)
    {
        bool drawn = draggingNewStone;
        if (drawn)
            G.currentMove.add(status == StoneStatus.New ? Move.Type.fromStack : Move.Type.fromOpponent, desc.id);

        foreach ((Stone stone, int distance) in Carried)
        {
            (Slot slot, float seconds) = landingOf(stone, distance);
            stone.dragging = false;
            slot.drop(stone, seconds, soundEnabled: stone == this, moveType);
        }

        // A draw and a rearranged rack alike are the player's as soon as they are seen.
        G.saveGame();
    }

    private void onDropOut()
    {
        dragging = false;
        Haptics.Impact(ImpactFeedback.Light);
        RecordDiscard(won: 0);
        G.areaSelfOut.drop(this);
        G.setStatus(QuilloStatus.MyTurn, GameStatus.Moving);
        G.saveGame();
    }

    private void onCheckWinMove()
    {
        dragging = false;
        G.areaSelfStack.dropStackForCheck(this);
        G.startCheckWin(Globals.selfPosition, this);
    }

    private void RecordDiscard(int won)
    {
        myBoard.addTopmostToDroplist();
        G.CompleteMove(this, won, status switch
        {
            StoneStatus.New => Move.Type.toOpponentFromStack,
            StoneStatus.In => Move.Type.toOpponentFromIn,
            _ => Move.Type.toOpponent,
        });
    }
}
