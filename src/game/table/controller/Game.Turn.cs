using Zorvik.Engine;

namespace Zorvik;

// The local player's turn, from its opening to the report of the move.
public sealed partial class Game
{
    /// <summary>The tile whose landing the turn or the replay waits for.</summary>
    private Stone? moveStone;

    /// <summary>The move being made by the player, or being replayed for another seat.</summary>
    public Move currentMove { get; private set; } = new(PlayerPosition.South);

    /// <summary>The seat has asked for a move and the player has not completed it yet.</summary>
    /// <remarks>The status turns to the player a little earlier, and what was drawn in between would never be sent.</remarks>
    public bool IsMyMove { get; private set; }

    /// <summary>The seat whose discard went onto a pile last; the model holds it from the moment it is let go.</summary>
    private PlayerPosition? lastDiscarder;

    /// <summary>The move is complete, so the turn's clock stands still.</summary>
    public bool endingTurn { get; private set; }

    public bool MayDraw => IsMyMove && getMyStoneCount() < GameData.FullHandSize;

    /// <summary>The tiles in the own rack, and the one being dragged.</summary>
    public int getMyStoneCount() => MyBoard.getStoneCount() + (dragging ? 1 : 0);

    public void updateTimer(PlayerPosition currentPlayer)
    {
        endingTurn = false;
        GUI?.updateTimer(currentPlayer);
    }

    public void start_makeMove()
    {
        Debug.LogQuen("## start_makeMove");
        (currentMove, IsMyMove, endingTurn) = (new Move(Globals.selfPosition), true, false);
        setStatus(QuilloStatus.MyTurn, GameStatus.WaitForMyMove);
    }

    /// <summary>The player has laid down the turn's last tile.</summary>
    public void CompleteMove(Stone discard, int won, Move.Type type)
    {
        currentMove.add(type, discard.desc.id);
        currentMove.addWon(currentMove.won = won);
        (moveStone, IsMyMove, endingTurn) = (discard, false, true);
        if (won == 0)
            lastDiscarder = Globals.selfPosition;
        updateMarker(false);
    }

    public void NotifyTimeout(PlayerPosition playerPosition)
    {
        DropDraggedStone(timeout: true);
        IsMyMove = false;
        eventListener?.onTimeOut(this, playerPosition);
    }

    private void AdvanceOwnTurn()
    {
        switch (status)
        {
            case GameStatus.WaitForMyMove when IsMyMove:
                updateMarker(true);
                if (!FinishAnim.done && MyBoard.getStoneCount() == GameData.FullHandSize)
                    GUI?.StartFinishAnim(table.finishMarker);
                break;
            case GameStatus.Moving when moveStone is not { moving: true }:
                ArrangeThenReport();
                break;
            case GameStatus.WaitingForSortSelf when !sortingActive:
                done_makeMove();
                break;
            case GameStatus.WaitingForCheckWin when checkWinReady:
                onCheckWinReady();
                break;
            case GameStatus.WaitingForStoneLanding when moveStone is not { moving: true }:
                checkWinMoveReady = true;
                setStatus(QuilloStatus.MyTurn, GameStatus.WaitForMyMove);
                break;
        }
    }

    private void ArrangeThenReport()
    {
        if (Prefs.autoarrange == 1 && lastSortType != SortType.NoSort)
        {
            setStatus(QuilloStatus.MyTurn, GameStatus.WaitingForSortSelf);
            startSort(lastSortType, Globals.selfPosition);
        }
        else
        {
            done_makeMove();
        }
    }

    private void done_makeMove()
    {
        if (eventListener is null)
            return;
        Debug.LogQuen($"## DONE CurrentMove : {currentMove.getString()}");
        currentMove.list.Clear();
        eventListener.onMove(this, currentMove.getString(), currentMove.won);
    }

    /// <summary>Lights the places that the player can use next.</summary>
    private void updateMarker(bool active)
    {
        if (!active && FinishAnim.aktiv)
            GUI?.finishAnim.StopFinish();

        bool shown = active && Prefs.showmarker == 1 && MyBoard.getStoneCount() == GameData.HandSize;
        Switch(table.marker_In, shown && !dragging && !areaSelfIn.isEmpty());
        Switch(table.marker_Stack, shown && !dragging && !FinishAnim.aktiv);
        Switch(table.marker_Out, shown && dragging);

        static void Switch(SceneObject marker, bool on)
        {
            if (marker.Active != on)
                marker.Active = on;
        }
    }
}
