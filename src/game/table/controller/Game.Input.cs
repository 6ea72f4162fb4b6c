using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

// The pointer on the table: it picks a tile or draws one, and hands the rest of the gesture to that tile.
public sealed partial class Game
{
    /// <summary>The player may pick tiles up.</summary>
    public bool cards_clickable = true;

    /// <summary>The table listens to the pointer at all.</summary>
    public bool draggingAllowed = true;

    private Stone? dragStone;

    /// <summary>The tile that the player has let go of, until it lands.</summary>
    private Stone? dropStone;

    public bool dragging => dragStone is not null;

    /// <summary>The pixels that the pointer has travelled in this drag.</summary>
    public float dragMagnitude { get; private set; }

    /// <summary>Nothing else is busy with the player's rack.</summary>
    public bool AcceptsPickUp =>
        cards_clickable && CheckWinCompleteReady() && !sortingActive && !sortingShow && !dragStoneMoving()
        && (Globals.quilloStatus, status) is not (QuilloStatus.MyTurn, GameStatus.Moving);

    /// <summary>The tile that the player last let go of is still on its way.</summary>
    public bool dragStoneMoving() => dropStone is { moving: true };

    /// <summary>Takes the dragged tile, if any, out of the player's hand and sends it back.</summary>
    public void CancelDrag() => EndDrag(static stone => stone.onMoveOldPosition(timeout: false));

    /// <summary>Lets go of the dragged tile, if any.</summary>
    public void DropDraggedStone(bool timeout) => EndDrag(stone => stone.onDrop(timeout));

    private void DragAndDropWork()
    {
        // Its later flights, as when the next seat takes it, must not keep the player from the rack.
        if (!dragStoneMoving())
            dropStone = null;
        if (!draggingAllowed)
            return;

        if (dragStone is null)
        {
            if (Input.Touch is { Phase: TouchPhase.Began } press && !Pointer.IsTaken)
                BeginDrag(press.Position);
            return;
        }

        if (Input.Touch is { } touch)
        {
            dragMagnitude += touch.Delta.Length();
            dragStone.onDrag(touch.Position);
        }
        if (Input.Touch is null or { Phase: TouchPhase.Ended })
            DropDraggedStone(timeout: false);
    }

    private void BeginDrag(Vector2 pixel)
    {
        SceneObject? hit = Picking.Nearest(mainCamera.ScreenRay(pixel))?.Owner;
        Stone? stone = hit == stack.Owner ? onGetStackStone() : hit?.Get<Stone>();
        if (stone is null)
            return;
        Debug.LogQuen("### Touch began ");
        if (!stone.onBeginDrag(pixel))
            return;
        (dragStone, dragMagnitude) = (stone, 0);

        // A tile off the stack has been seen, so it is the player's from now on, whatever ends the program.
        if (stone.status == StoneStatus.New)
        {
            saveGame();
            if (Preferences.IsWriting)
                stone.HideUntilStored();
        }
    }

    /// <summary>Draws from the stack, if the player may. There is no putting the tile back.</summary>
    private Stone? onGetStackStone() =>
        AcceptsPickUp && MayDraw && !GameData.StackEmpty()
            ? PlaceStone(getStone(), StoneStatus.New, areaSelfStack.TopPose)
            : null;

    private void EndDrag(Action<Stone> letGo)
    {
        if (dragStone is null)
            return;
        letGo(dragStone);
        (dropStone, dragStone) = (dragStone, null);
    }
}
