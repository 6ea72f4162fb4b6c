using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

// Picking a tile up, carrying it, and finding out what it is over.
public sealed partial class Stone
{
    /// <summary>A carried tile floats this far in front of the rack.</summary>
    private static readonly Vector3 DragLift = new(0, 0, -0.013f);

    // World heights: up to the first a tile is over the lower row, up to the second over the upper one.
    private const float LowerRowTop = 0.07f;
    private const float UpperRowTop = 0.15f;
    private const float DiscardHeight = 0.14f;

    private const float RackTilt = 55;
    private const float FlattensFrom = 0.8f;
    private const float FlatEnoughToDiscard = 0.7f;
    private const float CloseEnoughToFinish = 0.93f;

    /// <summary>Where the tile goes if it is not put anywhere. A tile off the incoming pile has none.</summary>
    private Slot? oldSlot;
    private Slot? bestSlot;
    private bool overStoneOut;
    private bool overStack;
    private float dragDepth;
    private Vector3 offset;

    private bool dragging
    {
        get;
        set => view.Lifted = field = value;
    }

    private Vector3 OnScreen => game.mainCamera.WorldToScreen(Transform.Position);

    public bool dragAllowed() => game.AcceptsPickUp && !moving && status switch
    {
        StoneStatus.Slot => MyBoard.StoneInBoard(desc),
        StoneStatus.In => game.MayDraw,
        StoneStatus.New or StoneStatus.Out => true,
        _ => false,
    };

    /// <returns>Whether the tile is now being dragged.</returns>
    public bool onBeginDrag(Vector2 touchPos)
    {
        if (!dragAllowed())
            return false;
        groupMove = groupMovePossible = false;

        if (status == StoneStatus.Slot)
            LiftFromRack(touchPos);
        else if (status == StoneStatus.New)
            LiftNewTile(touchPos, Sounds.FromStack, MyBoard.getTrashSlot());
        else if (status == StoneStatus.In && game.areaSelfIn.IsOnTop(desc))
            LiftFromIncomingPile(touchPos);
        else if (status == StoneStatus.Out && game.status == GameStatus.WaitForMyMove)
            ShowToPlayer();
        return dragging;
    }

    public void onDrag(Vector2 touchPos) => Transform.Position = UnderPointer(touchPos) + offset;

    private void LiftFromRack(Vector2 touchPos)
    {
        Play(Sounds.FromBoard);
        Slot slot = MyBoard.getSlot(desc)!;
        getGroup(slot);
        slot.Tile = null;
        StartCarrying(Transform.Position, slot);
        offset = Transform.Position - UnderPointer(touchPos);
    }

    private void LiftFromIncomingPile(Vector2 touchPos)
    {
        game.areaSelfIn.TakeTop();
        LiftNewTile(touchPos, Sounds.FromIn, Globals.IN_FIELD_WIE_STACK ? MyBoard.getTrashSlot() : null);
    }

    // The tile jumps under the pointer, as near to the camera as if it came out of the rack.
    private void LiftNewTile(Vector2 touchPos, Sounds sound, Slot? fallback)
    {
        Haptics.Impact(ImpactFeedback.Light);
        Play(sound);
        StartCarrying(MyBoard.slot[0].Transform.Position, fallback);
        offset = Vector3.Zero;
        onDrag(touchPos);
    }

    private void StartCarrying(Vector3 from, Slot? fallback)
    {
        Transform.Position = from + DragLift;
        (dragging, dragDepth, oldSlot) = (true, OnScreen.Z, fallback);
    }

    private void ShowToPlayer()
    {
        if (game.Piles.FirstOrDefault(pile => pile != game.areaSelfOut && pile.IsOnTop(desc)) is { } pile)
            Jump(game.getStone(pile.checkTopmostStoneMinusEins()));
    }

    private Vector3 UnderPointer(Vector2 touchPos) => game.mainCamera.ScreenToWorld(new Vector3(touchPos, dragDepth));

    private void ContinueDrag()
    {
        LiftGroupIfHeld();
        FindTarget();
        if (groupMove)
            moveChildren();
    }

    private void FindTarget()
    {
        bestSlot = checkSlots();
        bool mayLeaveRack = game.IsMyMove && !CarriesGroup;
        bool holdsSpareTile = game.getMyStoneCount() == GameData.FullHandSize;
        overStack = mayLeaveRack && (holdsSpareTile || Globals.IGNORE_15) && Closeness(Stack.TopPose) > CloseEnoughToFinish;

        // The tile lies down as it nears the pile, which tells the player when to let go.
        float flatness = mayLeaveRack && holdsSpareTile && Transform.Position.Y > DiscardHeight
            ? Math.Clamp((Closeness(game.areaSelfOut.NextPose) - FlattensFrom) / (1 - FlattensFrom), 0, 1)
            : 0;
        overStoneOut = flatness >= FlatEnoughToDiscard;
        Transform.Angles = new Vector3(RackTilt * (1 - flatness), 180, 0);
    }

    /// <summary>The slot that the tile overlaps most.</summary>
    private Slot? checkSlots()
    {
        Vector3 position = Transform.Position;
        if (position.Y > UpperRowTop)
            return null;

        Slot? best = null;
        float most = 0;
        foreach (Slot slot in MyBoard.slot.AsSpan(position.Y <= LowerRowTop ? 0 : GameData.RowLength, GameData.RowLength))
        {
            float overlap = Globals.StoneIntersectValue(Outline(position), Outline(slot.Transform.Position));
            if (overlap > most)
                (best, most) = (slot, overlap);
        }
        return best;
    }

    private static System.Drawing.RectangleF Outline(Vector3 center) =>
        new(center.X - Game.stoneSize.X / 2, center.Y + Game.stoneSize.Z / 2, Game.stoneSize.X, Game.stoneSize.Z);

    /// <summary>1 where the tile covers the place on screen, falling to 0 at the screen's left and lower edges.</summary>
    private float Closeness(Pose place)
    {
        Vector2 target = game.mainCamera.WorldToScreen(place.Position).AsVector2();
        Vector2 byAxis = Vector2.Clamp(Vector2.One - Vector2.Abs(OnScreen.AsVector2() - target) / target, Vector2.Zero, Vector2.One);
        return (byAxis.X + byAxis.Y) / 2;
    }
}
