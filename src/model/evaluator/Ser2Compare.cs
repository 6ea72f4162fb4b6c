namespace Zorvik.Model;

/// <summary>The best prospects first: most chances, and on a tie a run before a set.</summary>
public sealed class Ser2Compare : IComparer<Ser2>
{
    public static readonly Ser2Compare Instance = new();

    public int Compare(Ser2? x, Ser2? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        return (y.chances, y.row).CompareTo((x.chances, x.row));
    }
}
