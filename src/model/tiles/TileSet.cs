using System.Runtime.InteropServices;

namespace Zorvik.Model;

/// <summary>A set of tiles with one bit for each id, so that a test for overlap is a single AND.</summary>
internal readonly record struct TileSet(UInt128 Bits)
{
    // Looking a bit up is several times quicker than shifting 128 bits.
    private static readonly UInt128[] bitOf = [.. Enumerable.Range(0, StoneDesc.MaxId + 1).Select(id => UInt128.One << id)];

    public static TileSet Of(List<StoneDesc> tiles)
    {
        UInt128 bits = 0;
        foreach (var tile in CollectionsMarshal.AsSpan(tiles))
            bits |= bitOf[tile.id];
        return new TileSet(bits);
    }

    public static TileSet Of(List<List<StoneDesc>> series)
    {
        UInt128 bits = 0;
        foreach (var serie in series)
            bits |= Of(serie).Bits;
        return new TileSet(bits);
    }

    public bool Contains(StoneDesc tile) => (Bits & bitOf[tile.id]) != 0;

    public bool Overlaps(TileSet other) => (Bits & other.Bits) != 0;

    /// <summary>A new list of those of the given tiles that are not in this set.</summary>
    public List<StoneDesc> Outside(List<StoneDesc> tiles)
    {
        List<StoneDesc> missing = [];
        foreach (var tile in tiles)
        {
            if (!Contains(tile))
                missing.Add(tile);
        }
        return missing;
    }
}
