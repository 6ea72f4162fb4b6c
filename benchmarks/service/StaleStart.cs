using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace QuilloService.Benchmark;

/// <summary>
/// How long the service takes to start on a database that the service of the rule before its own left: it works out every
/// account's key and likenesses again before it listens. That service registers the accounts itself, so the database is
/// as a real one would be, with its likenesses, its indexes, password hashes and tokens; the service of the rule before
/// starts on the same accounts as stale, in the same runs, as the measure to hold this one's against.
/// </summary>
internal static class StaleStart
{
    private const int Accounts = 20_000;
    private const int Runs = 9;

    // A start may take this much longer than the rule before's, at the median, for the work that a new rule adds.
    private const double MostRatio = 1.1;

    // Names of many scripts and lengths, made unique by a number.
    private static readonly string[] names =
    [
        "Alice", "Straße", "Işık", "Zoë", "Łukasz", "Søren", "Александр", "Наталья", "Γιώργος", "Κατερίνα", "محمد", "فاطمة",
        "דוד", "מרים", "राहुल", "सुनीता", "অনিতা", "தமிழ்", "ശ്രീ", "അനിൽ", "สมชาย", "はると", "さくら", "翔太郎", "김민준", "이서연",
        "张伟明", "გიორგი", "Արամ", "བཀྲ་ཤིས",
    ];

    public static async Task<int> Run(string? revision)
    {
        Console.WriteLine("Building the service of the rule before...");
        using var before = RuleBefore.Build(revision);
        using var older = RunningService.Of(before.Program);
        using var current = new RunningService();
        current.Kill();

        // Registering them takes minutes, so what that service made of them is kept for the next run on the same commit.
        var kept = Path.Combine(before.Repository, "artifacts", "benchmarks", $"service-{before.Revision}-{Accounts}.db");
        if (!File.Exists(kept))
        {
            Console.WriteLine($"Registering {Accounts} accounts with the service of {before.Revision}...");
            var refused = await Fill(older);
            if (refused > 0)
                throw new InvalidOperationException($"The service of {before.Revision} refused {refused} of the names.");
            older.Kill();
            Checkpoint(Database(older));
            Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
            File.Copy(Database(older), kept + ".new");
            File.Move(kept + ".new", kept);
        }

        var (olderSeconds, currentSeconds) = (new List<double>(), new List<double>());
        for (var run = 0; run < Runs; run++)
        {
            // Alternately, so that both meet the same load; the older one is told that its rule has changed.
            olderSeconds.Add(Start(older, kept, stale: true, run));
            currentSeconds.Add(Start(current, kept, stale: false, run));
        }
        var settled = Stopwatch.StartNew();
        current.Restart();
        var settledSeconds = settled.Elapsed.TotalSeconds;

        var (olderMedian, currentMedian) = (Median(olderSeconds), Median(currentSeconds));
        Console.WriteLine($"Start on {Accounts} accounts that the service of {before.Revision} registered, working them out " +
            $"again, over {Runs} runs each: {Describe(currentSeconds)}; the rule before {Describe(olderSeconds)}; " +
            $"ratio of the medians {currentMedian / olderMedian:F2}");
        Console.WriteLine($"Once they are current: {settledSeconds:F2} s");
        var met = currentMedian <= olderMedian * MostRatio;
        Console.WriteLine($"Target (at most {MostRatio} times the rule before's median): {(met ? "met" : "missed")}");
        return met ? 0 : 1;
    }

    private static async Task<int> Fill(RunningService service)
    {
        int next = -1, refused = 0;
        await Parallel.ForEachAsync(Enumerable.Range(0, 2 * Environment.ProcessorCount), async (_, _) =>
        {
            // A connection may register one account after another, each signing it out of the one before.
            using RawPeer peer = new(service.Settings("benchmark"));
            for (int i; (i = Interlocked.Increment(ref next)) < Accounts;)
            {
                var stem = names[i % names.Length];
                if (await peer.Ask(new Register($"{stem}_{i / names.Length}", Crowd.Password)) is not null)
                {
                    Interlocked.Increment(ref refused);
                    continue;
                }
                var me = peer.Heard.OfType<SignedIn>().Last().User;
                if (i % 3 == 0 && await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = $"{stem} {i}" })) is { } refusal)
                    throw new InvalidOperationException($"The display name \"{stem} {i}\" was refused: {refusal}");
            }
        });
        return refused;
    }

    // From the process's start until it listens, on a fresh copy of the kept database.
    private static double Start(RunningService service, string kept, bool stale, int run)
    {
        var database = Database(service);

        // A killed service leaves its write-ahead log, which would put its own keys back over the copy.
        File.Delete(database + "-wal");
        File.Delete(database + "-shm");
        File.Copy(kept, database, overwrite: true);
        if (stale)
            Execute(database, "UPDATE likeness_rule SET version = 'an older rule'");
        var clock = Stopwatch.StartNew();
        service.Restart();
        var seconds = clock.Elapsed.TotalSeconds;

        // It says so once it listens; a start that kept the names as they were would measure nothing.
        service.AwaitOutput($"(?s)(What {Accounts} accounts' names look like was worked out again.*){{{run + 1}}}");
        service.Kill();
        return seconds;
    }

    private static string Database(RunningService service) => Path.Combine(service.DataFolder, "quillo.db");

    // As a service that is stopped leaves the file: with all that its log held written into it.
    private static void Checkpoint(string database) => Execute(database, "PRAGMA wal_checkpoint(TRUNCATE)");

    private static void Execute(string database, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static double Median(List<double> seconds) => seconds.Order().ElementAt(seconds.Count / 2);

    private static string Describe(List<double> seconds) =>
        $"{seconds.Min():F2} to {seconds.Max():F2} s, median {Median(seconds):F2} s";
}
