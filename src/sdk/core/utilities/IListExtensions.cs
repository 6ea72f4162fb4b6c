using Zorvik.Engine;

namespace QuilloSdk;

public static class IListExtensions
{
    /// <summary>Shuffles the list in place. Main thread only.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Dice.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
