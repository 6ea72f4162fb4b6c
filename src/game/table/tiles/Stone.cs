using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>One tile on the table: its face, its flights and, in the player's own rack, its drag and drop.</summary>
public sealed partial class Stone : Component
{
    private static readonly Vector3 TouchBoxSize = new(0.05f, 0.005f, 0.07f);

    // The tile that may be taken lies far from the rack, so it is made easy to hit.
    private static readonly Vector3 IncomingTouchBoxSize = new(0.15f, 0.005f, 0.11f);
    private static readonly Vector3 IncomingTouchBoxCenter = new(0, 0, 0.02f);

    private readonly Game G;
    private readonly TileView view;
    private readonly PickBox boxcoll;

    public Stone(Game table, TileView view) => (G, this.view, boxcoll) = (table, view, view.Owner.Add<PickBox>());

    /// <summary>The tile shown, which belongs to the model. A letter of the title has a blank one.</summary>
    public StoneDesc desc { get; private set; } = new();

    public StoneStatus status
    {
        get;
        set
        {
            field = value;
            (boxcoll.Size, boxcoll.Center) =
                value == StoneStatus.In ? (IncomingTouchBoxSize, IncomingTouchBoxCenter) : (TouchBoxSize, Vector3.Zero);
        }
    }

    private Board myBoard => G.board[0];

    /// <summary>Shows the tile that a slot holds, in that slot or on its way there.</summary>
    public void setSlot(Slot slot, Pose? at = null)
    {
        setDescAndLook(slot.Tile ?? throw new ArgumentException("The slot is empty.", nameof(slot)));
        setPosition(at ?? slot.Pose);
    }

    public void setPosition(Pose pose)
    {
        chainMove?.Kill();
        (Transform.Position, Transform.Angles) = pose;
        restAngles = pose.Angles;
    }

    protected override void OnFrame()
    {
        RevealOnceStored();
        if (dragging)
            ContinueDrag();
    }
}
