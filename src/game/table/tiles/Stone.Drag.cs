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

    private const float FlattensFrom = 0.8f;
    private const float FlatEnoughToDiscard = 0.7f;
    private const float CloseEnoughToFinish = 0.93f;

    /// <summary>Where the tile goes if it is not put anywhere. A tile off the incoming pile has none.</summary>
    private Slot? oldSlot;
    private Slot? bestSlot;
    private bool overStoneOut;
    private bool overStack;

    /// <summary>Where the tile was on screen as the drag began. It stays at that depth.</summary>
    private Vector3 screenPoint;
    private Vector3 offset;

    private bool dragging
    {
        get;
        set => view.Lifted = field = value;
    }

    /// <summary>The tile comes off the stack or the incoming pile.</summary>
    private bool draggingNewStone => status is StoneStatus.New or StoneStatus.In;

    private bool MayLeaveRack => G.IsMyMove && !CarriesGroup;

    private bool IsFifteenthTile => G.getMyStoneCount() == GameData.FullHandSize;

    private Vector3 OnScreen => G.mainCamera.WorldToScreen(Transform.Position);

    public bool dragAllowed() => G.AcceptsPickUp && !moving && status switch
    {
        StoneStatus.Slot => myBoard.StoneInBoard(desc),
        StoneStatus.In => G.MayDraw,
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
            LiftNewTile(touchPos, Sounds.FromStack, myBoard.getTrashSlot());
        else if (status == StoneStatus.In && G.areaSelfIn.IsOnTop(desc))
            LiftFromIncomingPile(touchPos);
        else if (status == StoneStatus.Out && G.status == GameStatus.WaitForMyMove)
            ShowToPlayer();
        return dragging;
    }

    public void onDrag(Vector2 touchPos) => Transform.Position = UnderPointer(touchPos) + offset;

    private void LiftFromRack(Vector2 touchPos)
    {
        Play(Sounds.FromBoard);
        Slot slot = myBoard.getSlot(desc)!;
        getGroup(slot);
        slot.Tile = null;
        StartCarrying(Transform.Position, slot);
        offset = Transform.Position - UnderPointer(touchPos);
    }

    private void LiftFromIncomingPile(Vector2 touchPos)
    {
        G.areaSelfIn.removeTop();
        LiftNewTile(touchPos, Sounds.FromIn, Globals.IN_FIELD_WIE_STACK ? myBoard.getTrashSlot() : null);
    }

    // The tile jumps under the pointer, as near to the camera as if it came out of the rack.
    private void LiftNewTile(Vector2 touchPos, Sounds sound, Slot? fallback)
    {
        Haptics.Impact(ImpactFeedback.Light);
        Play(sound);
        StartCarrying(myBoard.slot[0].Transform.Position, fallback);
        offset = Vector3.Zero;
        onDrag(touchPos);
    }

    private void StartCarrying(Vector3 from, Slot? fallback)
    {
        Transform.Position = from + DragLift;
        (dragging, screenPoint, oldSlot) = (true, OnScreen, fallback);
    }

    private void ShowToPlayer()
    {
        if (getAreaOfStone() is { } pile && pile.IsOnTop(desc))
            Jump(G.getStone(pile.checkTopmostStoneMinusEins()));
    }

    /// <summary>The other seat's pile that the tile lies on, if any.</summary>
    private Area? getAreaOfStone() => G.Piles.FirstOrDefault(pile => pile != G.areaSelfOut && pile.stoneInArea(desc));

    private Vector3 UnderPointer(Vector2 touchPos) => G.mainCamera.ScreenToWorld(new Vector3(touchPos, screenPoint.Z));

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
        overStack = checkOverStack();
        setDropRotation();
    }

    private bool checkOverStack() =>
        MayLeaveRack && (IsFifteenthTile || Globals.IGNORE_15) && Closeness(G.areaSelfStack.TopPose) > CloseEnoughToFinish;

    /// <summary>The tile lies down as it nears the own pile, which tells the player when to let go.</summary>
    private void setDropRotation()
    {
        float flatness = MayLeaveRack && IsFifteenthTile && Transform.Position.Y > DiscardHeight
            ? Math.Clamp((Closeness(G.areaSelfOut.NextPose) - FlattensFrom) / (1 - FlattensFrom), 0, 1)
            : 0;
        overStoneOut = flatness >= FlatEnoughToDiscard;
        Transform.Angles = new Vector3(TableGeometry.RackTilt * (1 - flatness), 180, 0);
    }

    /// <summary>The slot that the tile overlaps most.</summary>
    private Slot? checkSlots()
    {
        Vector3 position = Transform.Position;
        if (position.Y > UpperRowTop)
            return null;

        Slot? best = null;
        float most = 0;
        foreach (Slot slot in myBoard.slot.AsSpan(position.Y <= LowerRowTop ? 0 : GameData.RowLength, GameData.RowLength))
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
        Vector2 target = G.mainCamera.WorldToScreen(place.Position).AsVector2();
        Vector2 off = Vector2.Abs(OnScreen.AsVector2() - target) / target;
        Vector2 byAxis = Vector2.Clamp(Vector2.One - off, Vector2.Zero, Vector2.One);
        return (byAxis.X + byAxis.Y) / 2;
    }
}
