namespace Zorvik;

// Where each tile of a tidied rack belongs. Groups fill the upper row from the left, a gap apart, and go on in the lower
// one; the leftovers gather at the lower row's right end.
public sealed partial class Game
{
    /// <summary>Places groups, each of which is followed by a null.</summary>
    public static void sortListFrom(GDS[] sort, List<StoneDesc?> list, MoveCounter mc)
    {
        foreach (List<StoneDesc> group in GameData.SplitList(list))
        {
            if (mc.sortSlot + group.Count > GameData.SlotCount)
                mc.sortSlot = 0;
            foreach (StoneDesc tile in group)
                mc.sortSlot = Place(sort, tile, mc.sortSlot, +1);
            if (mc.sortSlot != 0)
                mc.sortSlot = NextSlot(mc.sortSlot, +1);
        }
    }

    public static void sortTrashList(GDS[] sort, IEnumerable<StoneDesc> trashList, MoveCounter mc)
    {
        foreach (StoneDesc tile in trashList.Reverse())
            mc.trashSlot = Place(sort, tile, mc.trashSlot, -1);
    }

    /// <summary>Whether the layout at most has this tile trade places with its twin, which nobody could see.</summary>
    public static bool SwitchedDesc(PlayerPosition playerPosition, StoneDesc? sd, GDS[] sort)
    {
        if (sd is null)
            return false;
        int[] places = [.. Enumerable.Range(0, sort.Length).Where(i => LooksLike(sd, GameData.getStone(playerPosition, i)))];
        return places.Length == 2 && places.All(i => LooksLike(sd, sort[i].desc));
    }

    /// <summary>Gives the rack the layout, and moves the tiles that change slots.</summary>
    public void commitSortList(Board rack, GDS[] sort)
    {
        rack.prepareSlotChanges();
        foreach (Slot slot in rack.slot)
        {
            StoneDesc? wanted = sort[slot.index].desc;
            if (TheSameDesc(slot.Tile, wanted) || SwitchedDesc(rack.playerPosition, slot.Tile, sort))
            {
                slot.Record.changed = false;
            }
            else if (wanted is not null)
            {
                slot.Record.change(wanted);
                getStone(wanted)?.move(slot);
            }
        }
        rack.commitSlotChanges();
    }

    /// <param name="arrangement">None if the search has failed, which leaves the rack as it is.</param>
    private void LayOut(Arrangement? arrangement)
    {
        if (arrangement is null || getBoard(arrangement.Seat) is not { } rack)
            return;

        var mc = new MoveCounter();
        GameData.ClearSortList();
        sortListFrom(GameData.sortslot, arrangement.Groups, mc);
        sortTrashList(GameData.sortslot, arrangement.Leftovers, mc);
        GameData.PrintGDS(GameData.sortslot);
        commitSortList(rack, GameData.sortslot);
    }

    private static bool TheSameDesc(StoneDesc? a, StoneDesc? b) => ReferenceEquals(a, b);

    // A wild tile holds whatever value and colour the last search left in it, which makes it nobody's twin but the other's.
    private static bool LooksLike(StoneDesc tile, StoneDesc? other) =>
        tile.joker == other?.joker && (tile.joker || (tile.value == other.value && tile.color == other.color));

    /// <summary>Uses the first free slot from here on, so that no layout can lose a tile. Returns the slot after it.</summary>
    private static int Place(GDS[] sort, StoneDesc tile, int index, int dir)
    {
        while (sort[index].desc is not null)
            index = NextSlot(index, dir);
        sort[index].desc = tile;
        return NextSlot(index, dir);
    }

    private static int NextSlot(int index, int dir) => (index + dir + GameData.SlotCount) % GameData.SlotCount;
}
