using Zorvik.Engine;

namespace Zorvik;

/// <summary>One of a rack's places, over the model's record of what lies there.</summary>
public sealed class Slot(Board board, int index) : Component
{
    public int index { get; } = index;

    public Pose Pose => new(Transform.Position, Transform.Angles);

    public GDS Record => GameData.getSlot(board.playerPosition, index);

    public StoneDesc? Tile
    {
        get => Record.desc;
        set => Record.desc = value;
    }

    public void drop(Stone stone, float seconds, bool soundEnabled, MoveType moveType)
    {
        stone.move(Pose, seconds, soundEnabled, moveType);
        (Tile, stone.status) = (stone.desc, StoneStatus.Slot);
    }
}
