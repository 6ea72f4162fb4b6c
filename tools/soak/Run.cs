using System.Diagnostics;

namespace Zorvik.Soak;

/// <summary>
/// One kind of abuse, tried for a range of seeds. A case that throws is a fault, and so is a heap that keeps growing.
/// </summary>
internal abstract class Run : IDisposable
{
    private const long Megabyte = 1 << 20;
    private const long GrowthAllowed = 4 * Megabyte;

    /// <summary>The heap of whatever has been running since the first case.</summary>
    protected virtual long HeapBytes => GC.GetTotalMemory(forceFullCollection: true);

    /// <returns>Whether all went well.</returns>
    public bool Execute(int firstSeed, int count)
    {
        var clock = Stopwatch.StartNew();
        var outcomes = new SortedDictionary<string, int>();
        int faults = 0;
        long warmHeap = 0;
        for (int done = 0; done < count; done++)
        {
            try
            {
                string outcome = Try(firstSeed + done, new Random(firstSeed + done));
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            }
            catch (Exception fault)
            {
                faults++;
                Console.WriteLine($"FAULT with --seed {firstSeed + done}: {fault.GetBaseException()}");
            }

            // Caches have filled by a quarter of the way.
            if (done == count / 4)
                warmHeap = HeapBytes;
        }

        long heap = HeapBytes;
        Console.WriteLine(string.Join(", ", outcomes.Select(outcome => $"{outcome.Value} {outcome.Key}")));
        Console.WriteLine($"{count} cases in {clock.Elapsed.TotalSeconds:0} s, {faults} faults; "
            + $"heap {(double)warmHeap / Megabyte:0.0} MB when warm, {(double)heap / Megabyte:0.0} MB at the end");
        return faults == 0 && heap - warmHeap < GrowthAllowed;
    }

    public virtual void Dispose()
    {
    }

    /// <returns>A few words on how the case went, by which the cases are counted.</returns>
    protected abstract string Try(int seed, Random random);

    protected static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint);
    }
}
