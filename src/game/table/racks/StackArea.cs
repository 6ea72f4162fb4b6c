using System.Numerics;

namespace Zorvik;

/// <summary>The top of the draw pile: where tiles are dealt and drawn from, and where the finishing tile is laid.</summary>
public sealed class StackArea(Pose place)
{
    /// <summary>Where the finishing tile lies: on top, face up.</summary>
    public Pose FinishPose => place with { Position = Level(Height) };

    /// <summary>Where a tile sets out from: the top of the pile, face down.</summary>
    public Pose TopPose => new(Level(Math.Max(0, Height - 1)), new Vector3(-180, 0, 0));

    private static int Height => Math.Min(GameData.stack.Count, TableGeometry.StackLayers);

    /// <summary>Lays the finishing tile down for good.</summary>
    public void dropStack(Stone stone) => Lay(stone, StoneStatus.Joker);

    /// <summary>Lays a tile down for as long as the win check takes.</summary>
    public void dropStackForCheck(Stone stone) => Lay(stone, StoneStatus.Check);

    private void Lay(Stone stone, StoneStatus status)
    {
        stone.move(FinishPose, Stone.DropSeconds, soundEnabled: true);
        stone.status = status;
    }

    private Vector3 Level(int layer) => place.Position with { Y = (layer + 0.5f) * Game.stoneSize.Y };
}
