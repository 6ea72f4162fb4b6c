/*
 * Plays the same seeds at each table of levels and prints the share of games that each seat won
 * and the share drawn. PlayOut asks for each move through a callback, which thinks at the level of
 * the seat on turn.
 */
namespace Zorvik.Model.Benchmarks;

/// <summary>How the levels fare against each other in seeded games.</summary>
internal static class WinRates
{
    private const int Games = 2000;

    /// <summary>
    /// Indexed by level, so the order must match the values of the AI level constants.
    /// </summary>
    public static readonly string[] LevelNames = ["Easy", "Normal", "Hard"];

    public static void Report()
    {
        Console.WriteLine($"{Games} games a table");
        int[][] tables =
        [
            [AI.LevelEasy, AI.LevelNormal],
            [AI.LevelEasy, AI.LevelHard],
            [AI.LevelNormal, AI.LevelHard],
            [AI.LevelEasy, AI.LevelNormal, AI.LevelHard],
        ];
        foreach (int[] levels in tables)
        {
            var seats = Globals.ActiveSeats(levels.Length);
            // The list is needed: Share goes through the winners once per seat and once for draws,
            // and a lazy query would replay all the games each time.
            var winners = Enumerable.Range(0, Games).Select(seed =>
            {
                var table = BareTable.Deal(levels.Length, seed);
                return table.PlayOut(() => table.Think(levels[Array.IndexOf(seats, table.OnTurn)]));
            }).ToList();

            string Share(PlayerPosition seat) => $"{100.0 * winners.Count(winner => winner == seat) / Games:F1} %";
            var shares = levels.Zip(seats, (level, seat) => $"{LevelNames[level]} {Share(seat)}");
            Console.WriteLine($"  {string.Join(", ", shares)}, drawn {Share(PlayerPosition.Draw)}");
        }
    }
}
