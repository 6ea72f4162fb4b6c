// What a hostile message costs the device that receives it: decoding its bytes, which the room does, then refusing it,
// which the host does. A small unreadable message shows what the refusal itself and the end of the match cost.
using System.Diagnostics;
using QuilloGame.Benchmarks;
using QuilloRecords;
using QuilloSdk;
using QuilloSdk.InMemory;

const int Repeats = 21;
Backend.Register(new InMemoryBackend());

var records = new DataArray();
for (var item = 0; item < 500_000; item++)
    records.AddData(new Data());
var junk = new Data();
junk.PutDataArray("+junk", records);
var unreadable = new Data();
unreadable.PutString("~count", "seven");

var bytes = junk.SrvObject.ToBinary();
Console.WriteLine($"Half a million empty records in {bytes.Length:N0} bytes (target: a few MB and a few ms beyond decoding)");
Report("decoding its bytes", Measure(() => bytes, message => Data.Create(TypedRecord.FromBinary(message))));
foreach (var (from, to, sender) in new[] { (2, 0, "a peer"), (0, 2, "the starter") })
{
    Report($"refusing it from {sender}", Measure(() => new StalledMatch(), match => match.Deliver(from, to, junk)));
    Report($"refusing a small one from {sender}", Measure(() => new StalledMatch(), match => match.Deliver(from, to, unreadable)));
}

static (double Milliseconds, long Bytes) Measure<T>(Func<T> setUp, Action<T> run)
{
    List<double> times = [];
    long most = 0;
    for (var repeat = 0; repeat < Repeats; repeat++)
    {
        var subject = setUp();
        GC.Collect();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        run(subject);
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        most = Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    times.Sort();
    return (times[times.Count / 2], most);
}

static void Report(string what, (double Milliseconds, long Bytes) cost) =>
    Console.WriteLine($"  {what,-38} median {cost.Milliseconds,7:F2} ms, at most {cost.Bytes / 1e6,7:F2} MB allocated");
