// How long the service takes to relay a game message, from the sender's connection to the recipient's, with many rooms busy;
// with "start", how long it takes to start on accounts that the service of the rule before kept, beside that service; a
// revision after it names the commit to build that service from.
using QuilloService.Benchmark;

if (args is ["start", .. var revision])
    return await StaleStart.Run(revision is [var named] ? named : null);

const int Rooms = 100;
const int Seats = 4;
const double TargetMilliseconds = 20;

// Nobody reports loaded until all are seated, and registering them takes a while.
using var service = RunningService.With("--load-timeout", "600");
var players = Enumerable.Range(0, Rooms * Seats).Select(_ => new BusyPlayer(service.Settings("benchmark"))).ToArray();
Console.WriteLine($"Seating {players.Length} players in {Rooms} rooms...");
await Parallel.ForEachAsync(players, async (player, _) => await player.Search(Seats));
await Task.WhenAll(players.Select(player => player.AwaitRoom()));

await Task.WhenAll(players.Select(player => player.Play()));
Parallel.ForEach(players, player => player.Dispose());

double[] times = [.. players.SelectMany(player => player.Milliseconds).Order()];
double Percentile(double share) => times.ElementAtOrDefault((int)((times.Length - 1) * share));
int lost = players.Sum(player => player.Lost);
int reordered = players.Sum(player => player.Reordered);

Console.WriteLine(
    $"{times.Length} deliveries of {BusyPlayer.PayloadBytes} bytes, {times.Length / BusyPlayer.MeasuredSeconds} a second");
Console.WriteLine($"median {Percentile(0.5):F2} ms, 99th percentile {Percentile(0.99):F2} ms, slowest {Percentile(1):F2} ms");
Console.WriteLine($"{lost} lost, {reordered} out of order");

bool met = lost == 0 && reordered == 0 && Percentile(0.99) < TargetMilliseconds;
Console.WriteLine($"Target ({TargetMilliseconds} ms at the 99th percentile, none lost or out of order): {(met ? "met" : "missed")}");
return met ? 0 : 1;
