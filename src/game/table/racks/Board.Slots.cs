namespace Zorvik;

public sealed partial class Board
{
    public Slot? getSlot(StoneDesc desc) => Array.Find(slot, place => place.Tile?.id == desc.id);

    public bool StoneInBoard(StoneDesc tile) => getSlot(tile) is not null;

    public Slot? getFreeSlot() => Array.Find(slot, IsFree);

    /// <summary>Where a drawn tile lands if the player does not place it: backwards from the start of the upper row.</summary>
    public Slot? getTrashSlot() =>
        Array.FindLast(slot[..(GameData.RowLength + 1)], IsFree) ?? Array.FindLast(slot, IsFree);

    public int getStoneCount() => slot.Count(static place => place.Tile is not null);

    /// <summary>Takes a tile that the rack holds out of its slot, and tells where it stood.</summary>
    public (StoneDesc Tile, Pose From) Take(int stoneID)
    {
        Slot place = slot.First(place => place.Tile?.id == stoneID);
        (StoneDesc tile, place.Tile) = (place.Tile!, null);
        return (tile, place.Pose);
    }

    /// <summary>The slot so many places along the same row, if the row reaches that far.</summary>
    public Slot? Neighbour(Slot from, int distance) =>
        from.index % GameData.RowLength + distance is >= 0 and < GameData.RowLength ? slot[from.index + distance] : null;

    /// <summary>The occupied slots from this one on, up to the first gap or the end of the row.</summary>
    public IEnumerable<Slot> TilesFrom(Slot? first, int dir)
    {
        for (Slot? place = first; place?.Tile is not null; place = Neighbour(place, dir))
            yield return place;
    }

    /// <summary>Puts a tile of the deal into its slot, at once.</summary>
    public void addStoneToSlot_Fast(Slot place)
    {
        if (!IsOpponent)
            game.PlaceStone(place.Tile!, StoneStatus.Slot, place.Pose);
    }

    /// <summary>Flies a tile of the deal from the stack into its slot.</summary>
    public void addStoneToSlot_Move(Slot place, float delay, bool playSound) =>
        game.PlaceStone(place.Tile!, StoneStatus.Slot, Stack.TopPose).moveToBoard(place, delay, IsOpponent, playSound, fast: false);

    /// <summary>Frees a slot by pushing as few tiles as possible towards a gap in its row.</summary>
    /// <param name="fromRight">The new tile is right of the slot's centre, which sends a lone occupant left.</param>
    /// <returns>False when the row is full.</returns>
    public bool moveOtherStones(Slot target, bool fromRight)
    {
        if (target.Tile is null)
            return true;
        int? left = countOccupied(target, -1), right = countOccupied(target, +1);
        bool pushLeft = (left, right) is (1, 1) ? fromRight : right is null || left < right;
        if ((pushLeft ? left : right) is not { } count)
            return false;
        moveStones(target.index, count, pushLeft ? -1 : +1);
        return true;
    }

    /// <summary>Points out every tile that does not lie in a complete set or run.</summary>
    public void ShowFreeTiles()
    {
        foreach (Slot first in slot.Where(place => place.Tile is not null && Neighbour(place, -1)?.Tile is null))
        {
            List<Slot> group = [.. TilesFrom(first, +1)];
            if (InvalidSerie([.. group.Select(place => place.Tile!)]))
                group.ForEach(place => game.getStone(place.Tile)?.ShowAsFreetile(place));
        }
    }

    public static bool InvalidSerie(List<StoneDesc> serie) =>
        serie.Count <= 2 || !Eva.findAllSets(serie).Concat(Eva.findAllRuns(3, serie)).Any(found => found.Count == serie.Count);

    /// <summary>The top of the seat's pile is about to be covered, after which nobody can take it.</summary>
    public void addTopmostToDroplist()
    {
        if (areaOut.checkTopmostStone() is { } top && GameData.addToDroppedList(top))
            Debug.LogQuen($"## {top} ist Geschichte ({GameData.droppedList.Count})");
    }

    /// <summary>Traces the rack as it stands on the screen, the upper row first.</summary>
    public void printSlots(string headline)
    {
        foreach (Slot[] row in slot.Chunk(GameData.RowLength).Reverse())
            Debug.LogQuen($"## {headline} {string.Concat(row.Select(place => place.Tile is { } tile ? $"{tile} " : "---- "))}");
    }

    private static bool IsFree(Slot place) => place.Tile is null;

    /// <summary>The tiles between this slot and the next gap, or null when there is no gap that way.</summary>
    private int? countOccupied(Slot target, int dir)
    {
        int count = TilesFrom(target, dir).Count();
        return Neighbour(target, count * dir) is null ? null : count;
    }

    private void moveStones(int from, int occ, int dir)
    {
        // The farthest tile goes first, into the gap.
        for (int index = from + occ * dir; index != from; index -= dir)
        {
            (slot[index].Tile, slot[index - dir].Tile) = (slot[index - dir].Tile, null);
            game.getStone(slot[index].Tile)?.moveWithDelay(slot[index].Transform.Position);
        }
    }
}
