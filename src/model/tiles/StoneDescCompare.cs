namespace Zorvik.Model;

/// <summary>The order of every sorted tile list: by value, then colour, then id.</summary>
public sealed class StoneDescCompare : IComparer<StoneDesc>
{
    public static readonly StoneDescCompare Instance = new();

    public int Compare(StoneDesc? x, StoneDesc? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        return (x.value, (int)x.color, x.id).CompareTo((y.value, (int)y.color, y.id));
    }
}
