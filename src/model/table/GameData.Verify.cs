using System.Text.Json.Nodes;

namespace Zorvik.Model;

// Sums of tile ids with which two devices can tell that their models have drifted apart.
public static partial class GameData
{
    /// <summary>The six sums: all piles, the stack, and each seat's rack.</summary>
    public static JsonArray MakeVerify() => new([.. VerifySums().Select(sum => JsonValue.Create(sum))]);

    /// <summary>0 when the sums are those of this model, else the number (1 to 6) of the first that differs.</summary>
    public static int CheckVerify(JsonArray verify)
    {
        foreach (var (index, own) in VerifySums().Index())
        {
            if (!JsonText.TryNumber(verify.ElementAtOrDefault(index), out int received) || received != own)
                return index + 1;
        }
        return 0;
    }

    private static IEnumerable<int> VerifySums()
    {
        IEnumerable<StoneDesc>[] places = [area.SelectMany(pile => pile), stack, .. slot.Select(TilesIn)];
        return places.Select(tiles => tiles.Sum(tile => tile.id));
    }
}
