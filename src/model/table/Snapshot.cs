using System.Text.Json.Nodes;

namespace Zorvik.Model;

/// <summary>The table's JSON form. A text is read and checked here in full before any of it reaches the model.</summary>
internal sealed class Snapshot
{
    private const string SelfPositionKey = "selfPosition";
    private const string CurrentPlayerKey = "currentPlayer";
    private const string ToMoveKey = "toMove";
    private const string HistoryKey = "droplist";
    private const string PileKey = "area";
    private const string StackKey = "stack";
    private const string IndicatorKey = "jokerTile";
    private static readonly string[] rackKeys = ["south", "east", "north", "west"];

    public required PlayerPosition SelfPosition { get; init; }
    public required PlayerPosition CurrentPlayer { get; init; }

    /// <summary>The seat that moves first when a saved game goes on; absent from a deal and from older saves.</summary>
    public PlayerPosition? ToMove { get; init; }
    public required List<StoneDesc> History { get; init; }
    public required List<StoneDesc>[] Piles { get; init; }
    public required List<StoneDesc> Stack { get; init; }
    public required List<StoneDesc?>[] Racks { get; init; }
    public required StoneDesc Indicator { get; init; }

    private IEnumerable<StoneDesc> InPlay =>
        Stack.Concat(Piles.SelectMany(pile => pile)).Concat(Racks.SelectMany(rack => rack.OfType<StoneDesc>()));

    /// <param name="withSeats">Whether the local seat and the seat to move are needed; a deal takes them from elsewhere.</param>
    public static Snapshot Parse(string text, bool withSeats) => JsonText.Read(text, "snapshot", json =>
    {
        var snapshot = new Snapshot
        {
            SelfPosition = withSeats ? ReadSeat(json, SelfPositionKey) : default,
            CurrentPlayer = withSeats ? ReadSeat(json, CurrentPlayerKey) : default,
            ToMove = withSeats && json.ContainsKey(ToMoveKey) ? ReadSeat(json, ToMoveKey) : null,
            History = ReadTiles(json, HistoryKey),
            Piles = [.. Enumerable.Range(0, GameData.PileCount).Select(pile => ReadTiles(json, PileKey + pile))],
            Stack = ReadTiles(json, StackKey),
            Racks = [.. rackKeys.Select(key => ReadRack(json, key))],
            Indicator = TileJson.ReadIndicator(json[IndicatorKey], IndicatorKey),
        };
        snapshot.RefuseDoubles();
        snapshot.RefuseFalseWilds();
        return snapshot;
    });

    public JsonObject ToJson()
    {
        var json = new JsonObject
        {
            [SelfPositionKey] = (int)SelfPosition,
            [CurrentPlayerKey] = (int)CurrentPlayer,
        };
        if (ToMove is { } seat)
            json[ToMoveKey] = (int)seat;
        json[HistoryKey] = WriteTiles(History);
        foreach (var (index, pile) in Piles.Index())
            json[PileKey + index] = WriteTiles(pile);
        json[StackKey] = WriteTiles(Stack);
        foreach (var (key, rack) in rackKeys.Zip(Racks))
            json[key] = WriteTiles(rack);
        json[IndicatorKey] = TileJson.Write(Indicator);
        return json;
    }

    /// <summary>Every tile is somewhere, and exactly these seats hold a hand.</summary>
    public bool IsGameFor(PlayerPosition[] seats) =>
        seats.Contains(SelfPosition) && (ToMove is not { } toMove || seats.Contains(toMove))
        && InPlay.Concat(History).Append(Indicator).DistinctBy(tile => tile.id).Count(tile => tile.id > 0) == StoneDesc.MaxId
        && Racks.Index().All(rack => rack.Item.Count(tile => tile is not null) is var held
            && (seats.Contains((PlayerPosition)rack.Index) ? held >= GameData.HandSize : held == 0));

    private static JsonArray WriteTiles(IEnumerable<StoneDesc?> tiles) => new([.. tiles.Select(TileJson.Write)]);

    private static PlayerPosition ReadSeat(JsonObject json, string key)
    {
        int seat = JsonText.Number(json[key], key);
        return seat is >= 0 and < GameData.SeatCount ? (PlayerPosition)seat : throw new FormatException($"\"{key}\" names no seat.");
    }

    private static List<StoneDesc> ReadTiles(JsonObject json, string key) =>
        json[key] is JsonArray entries ? [.. entries.SelectMany(entry => TileJson.Read(entry, key))] : [];

    private static List<StoneDesc?> ReadRack(JsonObject json, string key)
    {
        if (json[key] is not JsonArray entries)
            return [];
        if (entries.Count > GameData.SlotCount)
            throw new FormatException($"\"{key}\" has more than {GameData.SlotCount} slots.");

        List<StoneDesc?> rack = [.. entries.Select(entry => TileJson.Read(entry, key).LastOrDefault())];

        // No game leads to a larger hand, and the time of the hand search grows steeply with it.
        if (rack.Count(tile => tile is not null) > GameData.FullHandSize)
            throw new FormatException($"\"{key}\" holds more than {GameData.FullHandSize} tiles.");
        return rack;
    }

    // The history is checked on its own: it repeats the covered tiles that still lie on the piles.
    private void RefuseDoubles()
    {
        RefuseDoubles(InPlay.Prepend(Indicator));
        RefuseDoubles(History);
    }

    private static void RefuseDoubles(IEnumerable<StoneDesc> tiles)
    {
        HashSet<int> seen = [];
        foreach (var tile in tiles)
        {
            if (!seen.Add(tile.id))
                throw new FormatException($"Tile {tile.id} is there twice.");
        }
    }

    // Only the two twins one above the indicator show the false wild symbol; on any other tile it hides its face.
    private void RefuseFalseWilds()
    {
        var forged = InPlay.Concat(History).FirstOrDefault(tile => tile.fjoker
            && (tile.joker || tile.value != StoneDesc.NextValue(Indicator.value) || tile.color != Indicator.color));
        if (forged is not null)
            throw new FormatException($"Tile {forged.id} is marked false wild.");
    }
}
