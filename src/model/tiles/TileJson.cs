using System.Text.Json.Nodes;

namespace Zorvik.Model;

/// <summary>A tile's JSON form: <c>[id, colour, wild, false wild, value]</c>. An empty array is no tile.</summary>
internal static class TileJson
{
    private const int ValuesPerTile = 5;

    public static JsonArray Write(StoneDesc? tile) =>
        tile is null ? [] : new JsonArray(tile.id, (int)tile.color, tile.joker, tile.fjoker, tile.value);

    /// <summary>One new tile for every five values of an array; none for anything but an array.</summary>
    /// <param name="key">The member being read, for the error's text.</param>
    public static List<StoneDesc> Read(JsonNode? node, string key) =>
        [.. ReadUnchecked(node, key).Select(tile => Checked(tile, key))];

    /// <summary>Unlike any other tile, the indicator may be missing or blank.</summary>
    public static StoneDesc ReadIndicator(JsonNode? node, string key)
    {
        var blank = new StoneDesc();
        var tile = ReadUnchecked(node, key).FirstOrDefault(blank);
        return tile.Equals(blank) ? blank : Checked(tile, key);
    }

    private static IEnumerable<StoneDesc> ReadUnchecked(JsonNode? node, string key)
    {
        if (node is not JsonArray values)
            return [];
        if (values.Count % ValuesPerTile != 0)
            throw new FormatException($"A tile in \"{key}\" does not have {ValuesPerTile} values.");

        return values.Chunk(ValuesPerTile).Select(tile => new StoneDesc(
            id: JsonText.Number(tile[0], key),
            color: (StoneColor)JsonText.Number(tile[1], key),
            joker: JsonText.Flag(tile[2], key),
            fjoker: JsonText.Flag(tile[3], key),
            value: JsonText.Number(tile[4], key)));
    }

    private static StoneDesc Checked(StoneDesc tile, string key)
    {
        // An id fixes a numbered tile's face. Otherwise a forged deal could hold any number of copies of one tile.
        bool exists = Enum.IsDefined(tile.color) && (tile.joker
            ? tile is { id: >= StoneDesc.FirstJokerId and <= StoneDesc.MaxId, value: >= 0 and <= StoneDesc.MaxValue }
            : tile.value is >= 1 and <= StoneDesc.MaxValue && tile.id - StoneDesc.FirstId(tile.color, tile.value) is 0 or 1);
        return exists ? tile : throw new FormatException($"Tile {tile.id} in \"{key}\" is not a tile of this game.");
    }
}
