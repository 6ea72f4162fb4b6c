namespace Zorvik;

// Moving tiles within the rack. The changes are staged and then made together, so that no tile overwrites another.
public sealed partial class Board
{
    /// <summary>Frees a slot by pushing as few tiles as possible towards a gap in its row.</summary>
    /// <param name="loneTileGoesLeft">The way for an occupant that has a gap on either side.</param>
    /// <returns>False when the row is full.</returns>
    public bool moveOtherStones(Slot target, bool loneTileGoesLeft)
    {
        if (target.Tile is null)
            return true;
        int? left = countOccupied(target, -1), right = countOccupied(target, +1);
        bool pushLeft = (left, right) is (1, 1) ? loneTileGoesLeft : right is null || left < right;
        if ((pushLeft ? left : right) is not { } count)
            return false;
        moveStones(target.index, count, pushLeft ? -1 : +1);
        return true;
    }

    /// <summary>Shifts adjoining tiles by one slot. The first slot keeps its record until the caller fills it.</summary>
    public void moveStones(int from, int occ, int dir)
    {
        setSlotsChanged(false);
        foreach (Slot place in TilesFrom(slot[from], dir).Take(occ))
        {
            Slot next = slot[place.index + dir];
            next.Record.change(place.Tile!);
            G.getStone(place.Tile)?.moveWithDelay(next.Transform.Position);
        }
        commitSlotChanges();
    }

    public void setSlotsChanged(bool value)
    {
        foreach (Slot place in slot)
            place.Record.changed = value;
    }

    /// <summary>Starts a change of the whole rack: a slot ends up empty unless it is given a tile or marked unchanged.</summary>
    public void prepareSlotChanges() => GameData.prepareSlotChanges(playerPosition);

    public void commitSlotChanges()
    {
        foreach (GDS record in slot.Select(place => place.Record).Where(record => record.changed))
        {
            (record.desc, record.newDesc, record.changed) = (record.newDesc, null, false);
            record.desc?.changed = false;
        }
    }

    /// <summary>The tiles between this slot and the next gap, or null when there is no gap that way.</summary>
    private int? countOccupied(Slot target, int dir)
    {
        int count = TilesFrom(target, dir).Count();
        return Neighbour(target, count * dir) is null ? null : count;
    }
}
