namespace Zorvik;

// The views of the tiles in play. A tile has one from the moment it leaves the stack until it is buried in a pile.
public sealed partial class Game
{
    private readonly Dictionary<int, Stone> stones = [];

    public IReadOnlyCollection<Stone> Stones => stones.Values;

    public Stone? getStone(int id) => stones.GetValueOrDefault(id);

    public Stone? getStone(StoneDesc? desc) => desc is null ? null : getStone(desc.id);

    public Stone? getStone(StoneStatus stoneStatus) => stones.Values.FirstOrDefault(stone => stone.status == stoneStatus);

    /// <summary>Takes the next tile off the stack.</summary>
    public StoneDesc getStone() => Recounted(GameData.getStone());

    /// <summary>Takes a tile of one's choice off the stack, if it is there.</summary>
    public StoneDesc? getStone(int val, StoneColor col) => Recounted(GameData.getStone(val, col));

    public StoneDesc getNonJokerStone() => Recounted(GameData.getNonJokerStone());

    /// <summary>Makes a view that shows no tile yet, and that the table does not keep track of.</summary>
    public Stone newStone(StoneStatus stoneStatus)
    {
        var view = TileView.Create("Stone", Owner);
        return view.Owner.Add(new Stone(this, view) { status = stoneStatus });
    }

    /// <summary>Shows a tile at a place, making its view if it has none yet.</summary>
    public Stone PlaceStone(StoneDesc tile, StoneStatus stoneStatus, Pose pose)
    {
        Stone stone = getStone(tile) ?? (stones[tile.id] = newStone(stoneStatus));
        stone.status = stoneStatus;
        stone.setDescAndLook(tile);
        stone.setPosition(pose);
        return stone;
    }

    public void RemoveStone(StoneDesc tile)
    {
        if (stones.Remove(tile.id, out Stone? stone))
            stone.Owner.Destroy();
    }

    public bool allStonesAreLanded() => AreLanded(stones.Values);

    public bool myStonesAreLanded() => !Array.Exists(MyBoard.slot, slot => getStone(slot.Tile) is { moving: true });

    private T Recounted<T>(T taken)
    {
        stack.updateCount();
        return taken;
    }

    private static bool AreLanded(IEnumerable<Stone> views) => !views.Any(static stone => stone.moving);

    private static void DestroyAll(IEnumerable<Stone> views)
    {
        foreach (Stone stone in views)
            stone.Owner.Destroy();
    }
}
