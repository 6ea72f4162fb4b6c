namespace Zorvik;

/// <summary>What the seat on turn holds and may draw from as its turn opens, against which its move is judged.</summary>
public sealed record TurnStart(IReadOnlyList<StoneDesc> Hand, StoneDesc? StackTop, StoneDesc? PileTop)
{
    /// <summary>The table as it stands; null while the seat has no rack.</summary>
    public static TurnStart? Of(PlayerPosition seat) => Game.getInstance().getBoard(seat) is { } rack
        ? new([.. GameData.getStoneDescList(seat)], GameData.stack.FirstOrDefault(), rack.areaIn.checkTopmostStone())
        : null;

    /// <summary>The hand with the drawn tile, in the rack's order.</summary>
    public List<StoneDesc> HandWith(StoneDesc? drawn)
    {
        List<StoneDesc> tiles = [.. Hand];
        if (drawn is not null)
            tiles.Add(drawn);
        tiles.Sort(StoneDescCompare.Instance);
        return tiles;
    }
}
