using Zorvik.Model;
using Zorvik.Model.Benchmarks;

Globals.ThreadRandom = new Random(1);
switch (args)
{
    case []:
        MoveTimes.LateGame();
        MoveTimes.HardRacks();
        return 0;
    case ["levels"]:
        WinRates.Report();
        return 0;
    case ["hunt"]:
        RackHunt.Report();
        return 0;
    default:
        Console.Error.WriteLine("""
            Usage: dotnet run -c Release --project benchmarks/model [levels | hunt]
              (nothing)  the time of a computer move, without its pause
              levels     each level's win rate against the others
              hunt       a search for the racks that take longest
            """);
        return 2;
}
