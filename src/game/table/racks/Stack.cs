using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The draw pile: where tiles are dealt and drawn from, and where the finishing tile is laid.</summary>
public sealed class Stack(StackView view) : Component
{
    /// <summary>Where the finishing tile lies.</summary>
    public static Pose FinishPose { get; } =
        new(TableGeometry.Stack.Position + Game.stoneSize.Y * Vector3.UnitY, new Vector3(0, 180, 0));

    /// <summary>Where a tile sets out from: the top of the pile, face down.</summary>
    public static Pose TopPose { get; } = new(TableGeometry.Stack.Position, new Vector3(-180, 0, 0));

    public void updateCount() => view.Count = GameData.stack.Count;

    public void setActive(bool val) => view.Owner.Active = Owner.Active = val;

    /// <summary>Lays a tile on top, to be checked (<see cref="StoneStatus.Check"/>) or for good (<see cref="StoneStatus.Joker"/>).</summary>
    public static void dropStack(Stone stone, StoneStatus status)
    {
        stone.move(FinishPose, Stone.DropSeconds, soundEnabled: true);
        stone.status = status;
    }
}
