using Zorvik.Engine;

namespace Zorvik;

// A rack tile that is held still for a moment takes its set or run with it.
public sealed partial class Stone
{
    private const float GroupHoldSeconds = 0.5f;

    /// <summary>The pixels that a pointer may stray and still be holding still.</summary>
    private const float DragThreshold = 10;

    /// <summary>The tile's companions, each with its distance in slots: negative to the left.</summary>
    private readonly List<(Stone Stone, int Distance)> members = [];
    private double timeOfTouch;
    private bool groupMove;
    private bool groupMovePossible;

    /// <summary>
    /// The tiles in the player's hand that belong to the rack, each with the slot that it goes back to: those lifted out of
    /// it, and one off the stack, which has been seen and lands in the trash slot if it is put nowhere.
    /// </summary>
    public IEnumerable<(Slot Slot, StoneDesc Tile)> LiftedTiles =>
        dragging && status is StoneStatus.Slot or StoneStatus.New
            ? Carried.Select(carried => (carried.Stone.oldSlot!, carried.Stone.desc))
            : [];

    private bool CarriesGroup => groupMove && members.Count > 0;

    private IEnumerable<(Stone Stone, int Distance)> Carried => groupMove ? members.Prepend((this, 0)) : [(this, 0)];

    private void getGroup(Slot slot)
    {
        (timeOfTouch, groupMovePossible) = (Clock.Elapsed, true);
        members.Clear();
        foreach (Slot neighbour in new TileGroup(myBoard, slot).Members())
        {
            Stone member = G.getStone(neighbour.Tile)!;
            member.oldSlot = neighbour;
            members.Add((member, neighbour.index - slot.index));
        }
    }

    private void LiftGroupIfHeld()
    {
        if (!groupMovePossible)
            return;

        double held = Clock.Elapsed - timeOfTouch;
        if (G.dragMagnitude > DragThreshold)
        {
            Debug.LogQuen($"### groupMove canceled diffTime: {held} magnitude: {G.dragMagnitude}");
            groupMovePossible = false;
        }
        else if (held > GroupHoldSeconds)
        {
            activateGroup();
        }
    }

    private void activateGroup()
    {
        Debug.LogQuen("### groupMove activated");
        (groupMove, groupMovePossible) = (true, false);
        if (members.Count > 0)
            Play(Sounds.Group);
        foreach ((Stone member, _) in members)
        {
            member.setSlot(member.oldSlot!);
            member.oldSlot!.Tile = null;
            member.view.Lifted = true;
        }
    }

    private void moveChildren()
    {
        // A tile in a rack is turned about, so its own right is the player's left.
        foreach ((Stone member, int distance) in members)
            member.Transform.Position = Transform.Position - distance * Game.stoneSize.X * Transform.Right;
    }

    /// <summary>A group pushes nothing aside: it needs a gap of its own length within one row.</summary>
    private bool moveOtherStonesGroup(Slot target) =>
        Carried.All(carried => myBoard.Neighbour(target, carried.Distance) is { Tile: null });
}
