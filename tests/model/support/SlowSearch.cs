namespace Zorvik.Model.Tests;

/// <summary>The evaluator's searches without any short cut, to hold the quick ones to the same results and orders.</summary>
internal static class SlowSearch
{
    public static List<List<StoneDesc>> Runs(int minLength, List<StoneDesc> tiles)
    {
        List<List<StoneDesc>> runs = [];
        var wild = tiles.FindAll(tile => tile.joker);
        foreach (var color in Enum.GetValues<StoneColor>())
        {
            var suit = tiles.FindAll(tile => tile.joker || tile.color == color);
            int placements = suit.Count < minLength ? 0 : (int)Math.Pow(13, wild.Count);
            for (int placement = 0; placement < placements; placement++)
            {
                foreach (var (i, tile) in wild.Index())
                    (tile.color, tile.value) = (color, 1 + (i == wild.Count - 1 ? placement % 13 : placement / 13));
                suit.Sort(StoneDescCompare.Instance);
                suit.ForEach(first => Grow([first]));
            }

            void Grow(List<StoneDesc> run)
            {
                bool closing = run[^1].value == 13;
                foreach (var next in suit.Where(tile => tile.value == (closing ? 1 : run[^1].value + 1) && !run.Contains(tile)))
                {
                    List<StoneDesc> longer = [.. run, next];
                    if (longer.Count >= minLength && (closing || !Eva.DoubleJoker2Serie(longer, runs)))
                        runs.Add(longer);
                    if (!closing)
                        Grow(longer);
                }
            }
        }
        return runs;
    }

    /// <summary>Rates every combination of disjoint series and keeps the best.</summary>
    public static List<List<List<StoneDesc>>> BestHands(List<StoneDesc> tiles, bool showWinPosition)
    {
        var series = Eva.copyHashFilter(Eva.createHashFilter(Eva.findAllSeries(tiles)));
        List<List<List<StoneDesc>>> best = [];
        int bestRating = 0;
        Visit([], tiles, series);
        return best;

        void Visit(List<List<StoneDesc>> hand, List<StoneDesc> free, List<List<StoneDesc>> fitting)
        {
            foreach (var (i, serie) in fitting.Index())
            {
                var left = free.FindAll(tile => !serie.Contains(tile));
                Visit([.. hand, serie], left, [.. fitting.Skip(i + 1).Where(other => other.All(left.Contains))]);
            }

            int rating = (tiles.Count, free) is (15, [var last])
                ? last.joker && !showWinPosition ? 10099 : 9999
                : 50 * (tiles.Count - free.Count);
            if (rating > bestRating)
                (best, bestRating) = ([], rating);
            if (rating == bestRating)
                best.Add(hand);
        }
    }
}
