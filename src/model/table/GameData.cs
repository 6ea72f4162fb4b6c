namespace Zorvik.Model;

/// <summary>The table of the running game: stack, indicator, racks and discard piles. There is one in a process.</summary>
/// <remarks>It has no locks: the table's ready flags keep the main thread and the workers apart.</remarks>
public static partial class GameData
{
    public const int SeatCount = 4;
    public const int PileCount = 5;
    public const int RowLength = 12;
    public const int SlotCount = 2 * RowLength;

    /// <summary>The tiles that a seat holds between turns.</summary>
    public const int HandSize = 14;

    /// <summary>The tiles that a seat holds between its draw and its discard.</summary>
    public const int FullHandSize = HandSize + 1;

    /// <summary>The draw stack; the first tile is the next one drawn.</summary>
    public static readonly List<StoneDesc> stack = [];

    /// <summary>The racks, by seat and slot.</summary>
    public static readonly GDS[][] slot = [.. Enumerable.Range(0, SeatCount).Select(_ => EmptyRack())];

    /// <summary>The discard piles, by <see cref="BoardArea"/>; the last tile is on top.</summary>
    public static readonly List<StoneDesc>[] area = [[], [], [], [], []];

    /// <summary>Every discard that can no longer be taken, oldest first.</summary>
    public static readonly List<StoneDesc> droppedList = [];

    /// <summary>The indicator: it lies face up, out of play, and fixes the wild value.</summary>
    public static StoneDesc jokerTile = new();

    /// <summary>The scratch layout of the own rack's sort.</summary>
    public static GDS[] sortslot = EmptyRack();

    /// <summary>The model was filled from a snapshot.</summary>
    public static bool loaded;

    /// <summary>The seat that moves first in the saved game just loaded; null when the save leaves it to the local player.</summary>
    public static PlayerPosition? seatToMove;

    private static volatile int generation;

    /// <summary>Changes whenever the table is cleared, so that a worker can tell that its game is gone.</summary>
    internal static int Generation => generation;

    public static void clear()
    {
        generation++;
        (loaded, seatToMove) = (false, null);
        stack.Clear();
        droppedList.Clear();
        for (int pile = 0; pile < PileCount; pile++)
            area[pile] = [];
        for (int seat = 0; seat < SeatCount; seat++)
            slot[seat] = EmptyRack();
        sortslot = EmptyRack();
    }

    public static GDS getSlot(PlayerPosition pos, int index) => slot[(int)pos][index];

    public static StoneDesc? getStone(PlayerPosition pos, int index) => getSlot(pos, index).desc;

    /// <summary>A new, sorted list of a seat's tiles, with one more when <paramref name="add"/> is given.</summary>
    public static List<StoneDesc> getStoneDescList(PlayerPosition playerPosition, StoneDesc? add = null)
    {
        List<StoneDesc> tiles = [.. TilesIn(slot[(int)playerPosition])];
        if (add is not null)
            tiles.Add(add);
        tiles.Sort(StoneDescCompare.Instance);
        return tiles;
    }

    /// <summary>The tile with this id in the stack, on a pile or in a rack.</summary>
    public static StoneDesc? searchStoneDesc(int id)
    {
        var inPlay = stack.Concat(area.SelectMany(pile => pile)).Concat(slot.SelectMany(TilesIn));
        var found = inPlay.Where(tile => tile.id == id).ToList();
        foreach (var tile in found)
            Debug.LogQuen($"## searchStoneDesc: {tile}");
        if (found.Count > 1)
            Debug.LogQuen($"!! searchStoneDesc: {found.Count} Einträge gefunden.");
        return found.LastOrDefault();
    }

    /// <summary>Enters a tile in the discard history; false when it is there already.</summary>
    public static bool addToDroppedList(StoneDesc sd)
    {
        // By id: after a load the history has its own copy of a wild tile, whose working value may differ.
        if (droppedList.Exists(tile => tile.id == sd.id))
            return false;
        droppedList.Add(sd);
        return true;
    }

    public static int countDropped(int value, StoneColor color) =>
        droppedList.Count(tile => tile.value == value && tile.color == color);

    /// <summary>The discards of a value in the colours other than the two given.</summary>
    public static int countDropped(int value, StoneColor color0, StoneColor color1) =>
        droppedList.Count(tile => tile.value == value && tile.color != color0 && tile.color != color1);

    /// <summary>Traces a rack as it stands on the screen, the second row above the first.</summary>
    public static void PrintGDS(GDS[] gds)
    {
        Debug.LogQuen2(string.Concat(gds.Skip(RowLength)));
        Debug.LogQuen2(string.Concat(gds.Take(RowLength)));
    }

    private static GDS[] EmptyRack() => [.. Enumerable.Range(0, SlotCount).Select(_ => new GDS())];

    private static IEnumerable<StoneDesc> TilesIn(GDS[] rack) => rack.Select(place => place.desc).OfType<StoneDesc>();
}
