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

    private readonly Game game;
    private readonly TileView view;
    private readonly PickBox boxcoll;

    private Stone(Game game, TileView view) => (this.game, this.view, boxcoll) = (game, view, view.Owner.Add<PickBox>());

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

    private Board MyBoard => game.board[0];

    public static Stone Create(Game game, StoneStatus status)
    {
        var view = TileView.Create("Stone", game.Owner);
        return view.Owner.Add(new Stone(game, view) { status = status });
    }

    public void setPosition(Pose pose)
    {
        chainMove?.Kill();
        (Transform.Position, Transform.Angles) = pose;
        restAngles = pose.Angles;
    }

    protected override void OnFrame()
    {
        if (dragging)
            ContinueDrag();
    }
}
