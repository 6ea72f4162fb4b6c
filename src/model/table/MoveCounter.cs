namespace Zorvik.Model;

/// <summary>The cursor with which sorted tiles are laid into a rack.</summary>
public sealed class MoveCounter
{
    /// <summary>The next slot for a group's tile. Groups start at the left of the second row.</summary>
    public int sortSlot = GameData.RowLength;

    /// <summary>The next slot for a leftover. Leftovers fill the first row from the right.</summary>
    public int trashSlot = GameData.RowLength - 1;

    /// <summary>The start delay of the next tile's animation, in seconds.</summary>
    public float z;
}
