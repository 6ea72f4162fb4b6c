/*
 * Looks for costly racks by random hill climbing. For each of two measures, Report runs
 * independent climbs on up to four threads, each with its own seed, and prints up to four racks
 * with different scores, the costliest first. Climb changes a rack by a tile or two at a time and
 * keeps a change that doesn't lower the score.
 */
namespace Zorvik.Model.Benchmarks;

/// <summary>
/// Climbs from dense racks towards those that make the search work hardest. Its finds go into <see cref="MoveTimes"/>.
/// </summary>
internal static class RackHunt
{
    private const int Climbs = 24;
    private const int StepsPerClimb = 500;

    public static void Report()
    {
        // Two things cost time: many equally good hands, and many series to combine.
        Report("hands", rack => Eva.hands.Count);
        Report("series", rack => Eva.FindDistinctRuns(Eva.MinSerie, rack).Count + Eva.findAllSets(rack).Count);
    }

    private static void Report(string measure, Func<List<StoneDesc>, int> cost)
    {
        var peaks = Enumerable.Range(0, Climbs).AsParallel().WithDegreeOfParallelism(4).Select(seed => Climb(new Random(seed), cost));
        foreach (var (rack, score) in peaks.DistinctBy(peak => peak.Score).OrderByDescending(peak => peak.Score).Take(4))
            Console.WriteLine($"{score,7} {measure}: {Tiles.Show(rack.OrderBy(tile => tile.id))}");
    }

    private static (List<StoneDesc> Rack, int Score) Climb(Random random, Func<List<StoneDesc>, int> cost)
    {
        // Few colours favour runs, few values favour sets.
        int colors = random.Next(1, StoneDesc.ColorCount + 1);
        // The colours times the values always exceed 8, so the pool holds at least 18 tiles. Three
        // colours, for example, get 8 / 3 + 1 = 3 to 7 values.
        int values = colors == 1 ? StoneDesc.MaxValue : random.Next(8 / colors + 1, 8);
        // Each tile comes twice, with neighbouring ids. With 5 values, n = 13 gives colour 1,
        // value 2, second copy.
        int[] pool = [.. Enumerable.Range(0, colors * values * 2).Select(n => Tiles.Id(n / 2 / values, n / 2 % values + 1) + n % 2)];
        random.Shuffle(pool);

        // The first this many tiles of the pool are the rack and the rest are spares; two places
        // are left for the joker ids.
        const int ordinary = GameData.FullHandSize - 2;
        (List<StoneDesc> Rack, int Score) best = ([], 0);
        for (int step = 0; step < StepsPerClimb; step++)
        {
            int[] tried = [.. pool];
            for (int swaps = random.Next(1, 3); swaps > 0; swaps--)
            {
                var (held, spare) = (random.Next(ordinary), random.Next(ordinary, pool.Length));
                (tried[held], tried[spare]) = (tried[spare], tried[held]);
            }

            var rack = Tiles.FromIds([.. tried[..ordinary], StoneDesc.FirstJokerId, StoneDesc.MaxId]);
            // Must run before cost, as the "hands" measure ignores its argument and reads the
            // Eva.hands that this call fills.
            Eva.findAllPossibleHands(rack, showWinPosition: false);
            // Accepting an equal score lets the climb wander across a plateau instead of sticking
            // at its first rack.
            if (cost(rack) is int score && score >= best.Score)
                (pool, best) = (tried, (rack, score));
        }
        return best;
    }
}
