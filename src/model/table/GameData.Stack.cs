namespace Zorvik.Model;

// Building the stack, dealing from it and drawing from it.
public static partial class GameData
{
    /// <summary>The value that the wild tiles show: one above the indicator's.</summary>
    public static int JokerValue => StoneDesc.NextValue(jokerTile.value);

    /// <summary>Builds the 106 tiles, sets one aside as the indicator and shuffles the rest into the stack.</summary>
    public static void createStack()
    {
        List<StoneDesc> tiles = [];
        foreach (var color in Enum.GetValues<StoneColor>())
        {
            for (int value = 1; value <= StoneDesc.MaxValue; value++)
            {
                int id = StoneDesc.FirstId(color, value);
                tiles.AddRange(new StoneDesc(id, color, value), new StoneDesc(id + 1, color, value));
            }
        }

        jokerTile = TakeAny(tiles);
        for (int id = StoneDesc.FirstJokerId; id <= StoneDesc.MaxId; id++)
            tiles.Add(new StoneDesc(id, jokerTile.color, value: 0, joker: true));

        stack.Clear();
        while (tiles.Count > 0)
            stack.Add(TakeAny(tiles));
        createJoker();
    }

    /// <summary>Marks the false wild tiles that go with the indicator.</summary>
    public static void createJoker() => makeJoker(JokerValue, jokerTile.color);

    public static void makeJoker(int jokerValue, StoneColor jokerColor)
    {
        foreach (var tile in stack.Where(tile => !tile.joker && tile.value == jokerValue && tile.color == jokerColor))
            tile.fjoker = true;
    }

    /// <summary>Deals fourteen tiles to each occupied seat, one at a time, and a fifteenth to the beginner.</summary>
    public static void createStartStones(PlayerPosition beginner)
    {
        var seats = Globals.ActiveSeats(Globals.playerCount);
        for (int index = 0; index < HandSize; index++)
        {
            foreach (var seat in seats)
                getSlot(seat, index).desc = getStone();
        }
        if (seats.Contains(beginner))
            getSlot(beginner, HandSize).desc = getStone();
    }

    public static bool StackEmpty() => stack.Count == 0;

    /// <summary>The next tile of the stack, left where it is. The stack must not be empty.</summary>
    public static StoneDesc checkStackStone() => stack[0];

    /// <summary>Draws the next tile. The stack must not be empty.</summary>
    public static StoneDesc getStone() => TakeAt(stack, 0);

    /// <summary>Draws the first tile of a value and colour; the value 0 asks for a wild tile of any colour.</summary>
    public static StoneDesc? getStone(int val, StoneColor col)
    {
        int index = stack.FindIndex(tile => tile.value == val && (val == 0 || tile.color == col));
        return index < 0 ? null : TakeAt(stack, index);
    }

    /// <summary>Draws the first tile that is not wild. The stack must hold one.</summary>
    public static StoneDesc getNonJokerStone() => TakeAt(stack, stack.FindIndex(tile => !tile.joker));

    private static StoneDesc TakeAny(List<StoneDesc> tiles) => TakeAt(tiles, Globals.random2(0, tiles.Count - 1));

    private static StoneDesc TakeAt(List<StoneDesc> tiles, int index)
    {
        var tile = tiles[index];
        tiles.RemoveAt(index);
        return tile;
    }
}
