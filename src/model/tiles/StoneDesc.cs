namespace Zorvik.Model;

/// <summary>One physical tile, shared by reference among the stack, the racks, the piles and the views.</summary>
/// <remarks>Never key a hash table on a tile: the run search changes a wild tile's value and colour. Use its id.</remarks>
public sealed class StoneDesc
{
    public const int MaxValue = 13;
    public const int ColorCount = 4;
    public const int FirstJokerId = 105;
    public const int MaxId = 106;

    /// <summary>1 to 106; 0 only in the blank tile that stands in for a missing indicator.</summary>
    public int id;

    public StoneColor color;

    /// <summary>1 to 13. A wild tile is dealt with 0 and later holds whatever the run search left in it.</summary>
    public int value;

    /// <summary>A wild tile: it stands for any other.</summary>
    public bool joker;

    /// <summary>A false wild tile: it shows a symbol but plays as its own value and colour.</summary>
    public bool fjoker;

    /// <summary>Scratch mark of the rack sort and the seven-pairs check.</summary>
    public bool changed;

    /// <summary>The blank tile.</summary>
    public StoneDesc()
    {
    }

    public StoneDesc(int id, StoneColor color, int value, bool joker = false, bool fjoker = false)
    {
        this.id = id;
        this.color = color;
        this.value = value;
        this.joker = joker;
        this.fjoker = fjoker;
    }

    /// <summary>The id of the first of two twins; the other's is the next.</summary>
    public static int FirstId(StoneColor color, int value) => 2 * (MaxValue * (int)color + value) - 1;

    /// <summary>The value after the given one, where 1 follows 13.</summary>
    public static int NextValue(int value) => value == MaxValue ? 1 : value + 1;

    public override bool Equals(object? obj) =>
        obj is StoneDesc other
        && id == other.id && color == other.color && value == other.value && joker == other.joker && fjoker == other.fjoker;

    public override int GetHashCode() => 961 + 31 * (int)color + value;

    public override string ToString() => joker ? $"JOK{id} " : $"{value}/{Globals.text_color[(int)color]}{id} ";

    public string ToStringForHash() => ToString();

    public string ToStringShort() => joker ? $"JOK({id}) " : $"{value}({id}) ";
}
