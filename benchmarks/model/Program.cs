/*
 * Picks a model benchmark by the command line and returns 0, or prints the usage and returns 2
 * when no pattern fits. For first-move times it starts itself again through
 * FirstMoveInFreshProcess, and that child takes the first-move-here case, prints two numbers and
 * ends.
 */
using System.Diagnostics;
using System.Globalization;
using Zorvik.Model;
using Zorvik.Model.Benchmarks;

const string FreshProcess = "first-move-here";

// A fixed seed, so that what is drawn from this generator repeats from run to run.
Globals.ThreadRandom = new Random(1);
switch (args)
{
    case []:
        MoveTimes.LateGame();
        MoveTimes.HardRacks();
        MoveTimes.FirstMove(FirstMoveInFreshProcess);
        return 0;
    case ["first-move"]:
        MoveTimes.FirstMove(FirstMoveInFreshProcess);
        return 0;
    case [FreshProcess, var rack, var warmUp]:
        var (first, later) = MoveTimes.FirstMoveHere(rack, bool.Parse(warmUp));
        // The parent splits this line at the space and parses both halves with the invariant
        // culture, so the child must print nothing else to standard output.
        Console.WriteLine(FormattableString.Invariant($"{first} {later}"));
        return 0;
    case ["levels"]:
        WinRates.Report();
        return 0;
    case ["hunt"]:
        RackHunt.Report();
        return 0;
    default:
        Console.Error.WriteLine("""
            Usage: dotnet run -c Release --project benchmarks/model [first-move | levels | hunt]
              (nothing)   the time of a computer move, without its pause
              first-move  only the first move of a fresh process, beside a later one
              levels      each level's win rate against the others
              hunt        a search for the racks that take longest
            """);
        return 2;
}

// This program is also its own fresh process.
static (double First, double Later) FirstMoveInFreshProcess(string rack, bool warmUp)
{
    var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
    // Under the dotnet host the process path is the host itself, which needs the assembly as its
    // first argument; an executable of its own needs none.
    if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        start.ArgumentList.Add(typeof(MoveTimes).Assembly.Location);
    start.ArgumentList.Add(FreshProcess);
    start.ArgumentList.Add(rack);
    start.ArgumentList.Add(warmUp.ToString());
    using var process = Process.Start(start)!;
    // Read before waiting: a child stuck on a full pipe would never exit.
    string output = process.StandardOutput.ReadToEnd();
    process.WaitForExit();
    double[] times = [.. output.Split(' ').Select(time => double.Parse(time, CultureInfo.InvariantCulture))];
    return (times[0], times[1]);
}
