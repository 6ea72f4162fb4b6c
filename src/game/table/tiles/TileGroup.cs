namespace Zorvik;

/// <summary>Works out which of a rack tile's neighbours the player means to move along with it.</summary>
public sealed class TileGroup(Board board, Slot from)
{
    private GroupPriority groupPriority = GroupPriority.None;

    /// <summary>The adjoining tiles of its colour or of its value; failing those, all that adjoin it.</summary>
    public List<Slot> Members() => BothSides(exakt: true) is { Count: > 0 } group ? group : BothSides(exakt: false);

    // The right side goes first, so its first tile decides between a run and a set.
    private List<Slot> BothSides(bool exakt) => [.. getGroupMembers(+1, exakt), .. getGroupMembers(-1, exakt)];

    private IEnumerable<Slot> getGroupMembers(int dir, bool exakt) =>
        board.TilesFrom(board.Neighbour(from, dir), dir).TakeWhile(next => gdsFitsGroup(from.Tile!, next.Tile!, exakt));

    private bool gdsFitsGroup(StoneDesc tile, StoneDesc neighbour, bool exakt)
    {
        if (!exakt || tile.joker || neighbour.joker)
            return true;
        if (neighbour.color == tile.color && groupPriority != GroupPriority.Value)
            groupPriority = GroupPriority.Color;
        else if (neighbour.value == tile.value && groupPriority != GroupPriority.Color)
            groupPriority = GroupPriority.Value;
        else
            return false;
        return true;
    }
}
