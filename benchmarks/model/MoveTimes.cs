using System.Diagnostics;

namespace Zorvik.Model.Benchmarks;

/// <summary>How long a whole computer move takes. Its spread over many racks matters, so each move is timed by itself.</summary>
internal static class MoveTimes
{
    private const int LateGameMoves = 2000;
    private const int LateGameStack = 24;
    private const int RepeatsPerTile = 2;

    private static readonly string[] hardRacks =
    [
        "K10 B1 Y4 Y5 Y5 Y6 Y6 Y7 Y7 Y8 Y8 Y9 Y9 W W",
        "R4 R4 R5 R5 R6 R6 R7 R7 R8 R8 R9 R9 R10 W W",

        // The most hands and the most series that RackHunt has found.
        "K5 K6 K6 K7 K7 K8 K8 K9 K9 K10 K11 K12 K12 W W",
        "K2 K5 K6 K6 K7 K7 K8 K8 K9 K9 K10 K10 K11 W W",
        "K5 K6 K7 K7 K8 K8 K9 K9 K10 K10 K11 K11 K12 W W",
    ];

    /// <summary>Moves from the second half of real four-seat games, with both wild tiles in the mover's rack.</summary>
    public static void LateGame()
    {
        Console.WriteLine($"Late-game racks with both wild tiles, {LateGameMoves} moves a level (target: median under 1 ms)");
        foreach (var (level, name) in WinRates.LevelNames.Index())
        {
            List<double> times = [];
            for (int seed = 0; times.Count < LateGameMoves; seed++)
            {
                var table = BareTable.Deal(seats: 4, seed);
                table.PlayOut(() =>
                {
                    if (GameData.stack.Count <= LateGameStack)
                        times.Add(TimeWithBothWildTiles(table, level));
                    return table.Think(level);
                });
            }
            times.Sort();
            Console.WriteLine($"  {name,-6} median {times[times.Count / 2]:F3} ms, "
                + $"99th percentile {times[times.Count * 99 / 100]:F3} ms, slowest {times[^1]:F3} ms");
        }
    }

    /// <summary>
    /// Each tile in turn is the fifteenth, on the pile and on the stack, so that a move can need all three searches.
    /// </summary>
    public static void HardRacks()
    {
        Console.WriteLine("Hard racks, every level and every fifteenth tile (target: under 100 ms)");
        foreach (string text in hardRacks)
        {
            var rack = Tiles.Parse(text);
            var times = (
                from level in Enumerable.Range(0, WinRates.LevelNames.Length)
                from last in rack
                from repeat in Enumerable.Range(0, RepeatsPerTile)
                select Time(BareTable.Arrange(Eva.rest(rack, [last]), offered: last, nextDraw: last), level)).Order().ToList();

            Eva.findAllPossibleHands(rack, showWinPosition: false);
            Console.WriteLine(
                $"  {text,-52} {Eva.hands.Count,6} hands: median {times[times.Count / 2]:F1} ms, slowest {times[^1]:F1} ms");
        }
    }

    /// <summary>
    /// A fresh process's first move on the rack with the most hands, with and without the warm-up that the game runs while
    /// it starts, beside a later move. Each process is started anew, as only the first move of a process shows the cost.
    /// </summary>
    public static void FirstMove(Func<string, bool, (double First, double Later)> inFreshProcess)
    {
        const int Processes = 7;
        string rack = hardRacks.MaxBy(text =>
        {
            Eva.findAllPossibleHands(Tiles.Parse(text), showWinPosition: false);
            return Eva.hands.Count;
        })!;
        Console.WriteLine($"The first move of a fresh process, Hard, on {rack}, {Processes} processes (target: under 50 ms)");
        foreach (bool warmUp in new[] { false, true })
        {
            var times = Enumerable.Range(0, Processes).Select(_ => inFreshProcess(rack, warmUp)).ToList();
            double Median(Func<(double First, double Later), double> figure) => times.Select(figure).Order().ElementAt(Processes / 2);
            Console.WriteLine($"  {(warmUp ? "after the warm-up" : "with no warm-up"),-18} first: median {Median(time => time.First):F1} ms, "
                + $"slowest {times.Max(time => time.First):F1} ms; a later one: median {Median(time => time.Later):F1} ms");
        }
    }

    /// <summary>The part of <see cref="FirstMove"/> that runs in each fresh process.</summary>
    public static (double First, double Later) FirstMoveHere(string text, bool warmUp)
    {
        const int MovesBeforeTheLaterOne = 30;
        if (warmUp)
            AI.WarmUp().Wait();

        var rack = Tiles.Parse(text);
        double first = Time(HardestMove(), AI.LevelHard), later = 0;
        for (int move = 0; move < MovesBeforeTheLaterOne; move++)
            later = Time(HardestMove(), AI.LevelHard);
        return (first, later);

        // The tile on offer is also the next draw, so that the move needs all three searches.
        BareTable HardestMove() => BareTable.Arrange(Eva.rest(rack, [rack[^1]]), offered: rack[^1], nextDraw: rack[^1]);
    }

    public static double Time(BareTable table, int level)
    {
        long start = Stopwatch.GetTimestamp();
        table.Think(level);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Lends the mover both wild tiles, in place of any that it has and else of its first tiles, for one move.</summary>
    private static double TimeWithBothWildTiles(BareTable table, int level)
    {
        var slots = GameData.slot[(int)table.OnTurn].Where(slot => slot.desc is not null).OrderBy(slot => !slot.desc!.joker).ToList();
        var (first, second, nextDraw) = (slots[0].desc, slots[1].desc, GameData.stack[0]);
        var wild = Tiles.Parse("W W");
        (slots[0].desc, slots[1].desc) = (wild[0], wild[1]);
        if (nextDraw.joker)
            GameData.stack[0] = GameData.jokerTile;

        double time = Time(table, level);
        (slots[0].desc, slots[1].desc, GameData.stack[0]) = (first, second, nextDraw);
        return time;
    }
}
