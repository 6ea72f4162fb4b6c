namespace Zorvik;

// What lies in the rack's slots, and where there is room.
public sealed partial class Board
{
    public Slot getSlot(int index) => slot[index];

    public Slot? getSlot(StoneDesc desc) => Array.Find(slot, place => place.Tile?.id == desc.id);

    public bool StoneInBoard(StoneDesc tile) => getSlot(tile) is not null;

    public Slot? getFreeSlot() => Array.Find(slot, IsFree);

    /// <summary>Where a drawn tile lands if the player does not place it: backwards from the start of the upper row.</summary>
    public Slot? getTrashSlot() =>
        Array.FindLast(slot[..(GameData.RowLength + 1)], IsFree) ?? Array.FindLast(slot, IsFree);

    public int getStoneCount() => slot.Count(static place => place.Tile is not null);

    /// <summary>The slot so many places along the same row, if the row reaches that far.</summary>
    public Slot? Neighbour(Slot from, int distance) =>
        from.index % GameData.RowLength + distance is >= 0 and < GameData.RowLength ? slot[from.index + distance] : null;

    /// <summary>The occupied slots from this one on, up to the first gap or the end of the row.</summary>
    public IEnumerable<Slot> TilesFrom(Slot? first, int dir)
    {
        for (Slot? place = first; place?.Tile is not null; place = Neighbour(place, dir))
            yield return place;
    }

    /// <summary>Puts a tile into a slot, at once.</summary>
    public void addStoneToSlot_Fast(StoneDesc sd, int index, bool addView)
    {
        slot[index].Tile = sd;
        if (addView)
            G.PlaceStone(sd, StoneStatus.Slot, slot[index].Pose);
    }

    /// <summary>Flies a tile into a slot.</summary>
    public void addStoneToSlot_Move(StoneDesc sd, int index, Pose moveFrom, float delay, bool playSound)
    {
        slot[index].Tile = sd;
        G.PlaceStone(sd, StoneStatus.Slot, moveFrom).moveToBoard(slot[index], delay, IsOpponent, playSound, fast: false);
    }

    public void clear()
    {
        foreach (Slot place in slot.Where(place => !IsFree(place)))
        {
            G.RemoveStone(place.Tile!);
            place.Tile = null;
        }
    }

    /// <summary>Points out every tile that does not lie in a complete set or run.</summary>
    public void ShowFreeTiles()
    {
        foreach (Slot first in slot.Where(place => place.Tile is not null && Neighbour(place, -1)?.Tile is null))
            ShowFreeTiles([.. TilesFrom(first, +1)]);
    }

    /// <summary>Points out these adjoining tiles, unless they are one set or run.</summary>
    public void ShowFreeTiles(List<Slot> group)
    {
        if (InvalidSerie([.. group.Select(place => place.Tile!)]))
            group.ForEach(place => G.getStone(place.Tile)?.ShowAsFreetile(place));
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
}
