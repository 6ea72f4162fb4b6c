using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The draw pile: where tiles are dealt and drawn from, and where the finishing tile is laid.</summary>
public sealed class Stack(StackView view) : Component
{
    /// <summary>Where the finishing tile lies: on top, face up.</summary>
    public static Pose FinishPose => TableGeometry.Stack with { Position = Level(Height) };

    /// <summary>Where a tile sets out from: the top of the pile, face down.</summary>
    public static Pose TopPose => new(Level(Math.Max(0, Height - 1)), new Vector3(-180, 0, 0));

    private static int Height => Math.Min(GameData.stack.Count, TableGeometry.StackLayers);

    public void updateCount() => view.Count = GameData.stack.Count;

    public void setActive(bool val) => view.Owner.Active = Owner.Active = val;

    /// <summary>Lays a tile on top, for the win check or for good.</summary>
    public static void dropStack(Stone stone, StoneStatus status)
    {
        stone.move(FinishPose, Stone.DropSeconds, soundEnabled: true);
        stone.status = status;
    }

    private static Vector3 Level(int layer) => TableGeometry.Stack.Position with { Y = (layer + 0.5f) * Game.stoneSize.Y };
}
