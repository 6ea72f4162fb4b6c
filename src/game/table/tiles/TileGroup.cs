namespace Zorvik;

/// <summary>Works out which of a rack tile's neighbours the player means to move along with it.</summary>
public static class TileGroup
{
    /// <summary>The adjoining tiles of its colour or of its value; failing those, all that adjoin it.</summary>
    public static List<Slot> Around(Board board, Slot slot)
    {
        StoneDesc held = slot.Tile!;
        var groupPriority = GroupPriority.None;
        List<Slot> group = Collect(Fits);
        return group.Count > 0 ? group : Collect(_ => true);

        // The right side goes first, so its first tile decides between a run and a set.
        List<Slot> Collect(Func<StoneDesc, bool> fits) => [.. Walk(+1, fits), .. Walk(-1, fits)];

        IEnumerable<Slot> Walk(int dir, Func<StoneDesc, bool> fits) =>
            board.TilesFrom(board.Neighbour(slot, dir), dir).TakeWhile(next => fits(next.Tile!));

        bool Fits(StoneDesc neighbour)
        {
            if (held.joker || neighbour.joker)
                return true;
            if (neighbour.color == held.color && groupPriority != GroupPriority.Value)
                groupPriority = GroupPriority.Color;
            else if (neighbour.value == held.value && groupPriority != GroupPriority.Color)
                groupPriority = GroupPriority.Value;
            else
                return false;
            return true;
        }
    }
}
