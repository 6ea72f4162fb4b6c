/*
 * Carries out one step of currentMove: MoveNext picks a handler by the step's type, the handler
 * takes the tile from a pile, the stack or a rack slot, and moveFromTo starts its flight. The view
 * in flight is kept in moveStone, which AdvanceOpponentTurn polls before it goes on. HurryReplay
 * calls MoveNext in a loop without that wait, so no step may depend on an earlier tile having
 * landed.
 */
namespace Zorvik;

// The steps of another seat's move. Each is one flight, and the model changes as the flight starts, not as it lands.
public sealed partial class Game
{
    private void MoveNext()
    {
        if (currentMove.getM() is not { } m || getBoard(currentMove.playerPosition) is not { } rack)
            return;
        Debug.LogQuen($"## type: {m.type}");
        Debug.LogQuen($"## M stoneID ={m.stoneID}");
        Debug.LogQuen(GameData.searchStoneDesc(m.stoneID) is { } sd ? $"## stoneID gefunden: {sd}" : "## stoneID NICHT gefunden");

        if (m.type == Move.Type.fromOpponent)
            moveFromInToBoard(rack);
        else if (m.type == Move.Type.fromStack)
            moveFromStackToBoard(rack);
        else if (currentMove.won > 0)
            moveFromBoardToGameOver(rack, m);
        else
            moveFromBoardToOut(rack, m);
    }

    /// <summary>
    /// Arguments are evaluated left to right, so the tile has left the pile before NextPose is
    /// read, and the flight starts from the place it has just vacated.
    /// </summary>
    private void moveFromInToBoard(Board rack) =>
        MoveIntoRack(rack, rack.areaIn.removeTop(), rack.areaIn.NextPose, Move.AREA_TO_BOARD);

    private void moveFromStackToBoard(Board rack) => MoveIntoRack(rack, getStone(), areaSelfStack.TopPose, Move.STACK_TO_BOARD);

    private void moveFromBoardToOut(Board rack, M m)
    {
        lastDiscarder = rack.playerPosition;
        // Goes before Receive, which runs as an argument below, so that the topmost tile is still
        // the previous discard.
        rack.addTopmostToDroplist();
        if (TakeDiscard(rack, m) is var (sd, from, flight))
            moveFromTo(sd, from, rack.areaOut.Receive(sd), rack.areaOut.TileStatus, flight);
    }

    private void moveFromBoardToGameOver(Board rack, M m)
    {
        // The pattern fails on null, so winStone stays as it was if the tile is not found.
        if (TakeDiscard(rack, m) is var (sd, from, flight))
            moveFromTo(winStone = sd, from, areaSelfStack.FinishPose, StoneStatus.Joker, flight);
    }

    private void MoveIntoRack(Board rack, StoneDesc? sd, Pose from, int flight)
    {
        if (sd is not null && rack.getFreeSlot() is { } slot)
            moveFromTo(slot.Tile = sd, from, slot.Pose, StoneStatus.Slot, flight);
    }

    /// <summary>Takes the tile that a step lays down from wherever it is. None if it is not there.</summary>
    private (StoneDesc Tile, Pose From, int Flight)? TakeDiscard(Board rack, M m)
    {
        switch (m.type)
        {
            // An empty pile fails the guard, and the step then falls through to the search by
            // stoneID below.
            case Move.Type.toOpponentFromIn when rack.areaIn.removeTop() is { } taken:
                Debug.LogQuen($"## Hole von Area In: {taken}");
                return (taken, rack.areaIn.NextPose, Move.IN_TO_OUT);
            case Move.Type.toOpponentFromStack:
                StoneDesc drawn = getStone();
                Debug.LogQuen($"## Entferne vom Stack: {drawn}");
                return (drawn, areaSelfStack.TopPose, Move.STACK_TO_OUT);
        }

        StoneDesc? sd = GameData.searchStoneDesc(m.stoneID);
        string sought = $"{rack.playerPosition}, sd: {sd?.color}, {sd?.value}";
        if (sd is null || rack.getSlot(sd) is not { } slot)
        {
            Debug.LogQuen($"## !! Slot nicht gefunden: Position: {sought}");
            return null;
        }
        Debug.LogQuen($"## Slot gefunden: Position: {sought} ist in Slot {slot.index}");
        slot.Tile = null;
        return (sd, slot.Pose, Move.BOARD_TO_OUT);
    }

    private void moveFromTo(StoneDesc sd, Pose from, Pose to, StoneStatus newStatus, int moveType)
    {
        moveStone = PlaceStone(sd, newStatus, from);
        moveStone.moveTo(to, moveType);
    }
}
