using System.Numerics;

namespace Zorvik.Model.Tests;

/// <summary>
/// The rules, checked by brute force over every subset of a rack. It shares no code and no method with the evaluator.
/// </summary>
internal static class PlainSolver
{
    public static bool Wins(List<StoneDesc> rack) => Layable(rack)[^1];

    public static float BestRating(List<StoneDesc> rack)
    {
        bool[] layable = Layable(rack);
        int all = layable.Length - 1;
        var winningDiscards = rack.Where((_, i) => rack.Count == 15 && layable[all ^ (1 << i)]).ToList();
        if (winningDiscards.Count > 0)
            return winningDiscards.Any(tile => tile.joker) ? 10099 : 9999;
        return 50 * Enumerable.Range(0, layable.Length).Where(subset => layable[subset])
            .Max(subset => BitOperations.PopCount((uint)subset));
    }

    public static bool IsSerie(List<StoneDesc> group)
    {
        var ordinary = group.FindAll(tile => !tile.joker);
        if (group.Count is < 3 or > 14)
            return false;
        if (ordinary.All(tile => tile.value == ordinary[0].value))
            return group.Count <= 4 && ordinary.DistinctBy(tile => tile.color).Count() == ordinary.Count;
        if (ordinary.Any(tile => tile.color != ordinary[0].color))
            return false;

        // Some window of the values 1 to 14, where 14 is the 1 again, has a place for each ordinary tile.
        return Enumerable.Range(1, 15 - group.Count).Any(lowest =>
        {
            var places = Enumerable.Range(lowest, group.Count).Select(value => value == 14 ? 1 : value).ToList();
            return ordinary.All(tile => places.Remove(tile.value));
        });
    }

    /// <summary>For each subset of the rack, whether it is a union of disjoint series.</summary>
    private static bool[] Layable(List<StoneDesc> rack)
    {
        bool[] layable = new bool[1 << rack.Count];
        layable[0] = true;
        for (int group = 1; group < layable.Length; group++)
        {
            if (!IsSerie([.. rack.Where((_, i) => (group & (1 << i)) != 0)]))
                continue;
            int others = (layable.Length - 1) ^ group;
            for (int subset = others; subset > 0; subset = (subset - 1) & others)
                layable[subset | group] |= layable[subset];
            layable[group] = true;
        }
        return layable;
    }
}
