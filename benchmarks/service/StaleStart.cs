using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace QuilloService.Benchmark;

/// <summary>
/// How long the service takes to start on a database whose names a rule before its own kept: it works out every account's
/// key and likenesses again before it listens. The database is as the rule before left it, its keys unique.
/// </summary>
internal static class StaleStart
{
    private const int Accounts = 20_000;
    private const int Runs = 5;

    // Names of many scripts and lengths, made unique by a number in each one's own digits where it has them.
    private static readonly string[] names =
    [
        "Alice", "Straße", "Işık", "Zoë", "Łukasz", "Søren", "Александр", "Наталья", "Γιώργος", "Κατερίνα", "محمد", "فاطمة",
        "דוד", "מרים", "राहुल", "सुनीता", "অনিতা", "தமிழ்", "ശ്രീ", "അനിൽ", "สมชาย", "はると", "さくら", "翔太郎", "김민준", "이서연",
        "张伟明", "გიორგი", "Արամ", "བཀྲ་ཤིས",
    ];

    public static int Run(double targetSeconds)
    {
        using var service = new RunningService();
        service.Kill();
        var database = Path.Combine(service.DataFolder, "quillo.db");
        var stale = Path.Combine(service.DataFolder, "stale.db");
        Fill(database);
        File.Copy(database, stale);

        var seconds = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            // A killed service leaves its write-ahead log, which would put the current keys back over the copy.
            File.Delete(database + "-wal");
            File.Delete(database + "-shm");
            File.Copy(stale, database, overwrite: true);
            var clock = Stopwatch.StartNew();
            service.Restart();
            seconds.Add(clock.Elapsed.TotalSeconds);
            service.Kill();
        }
        var current = Stopwatch.StartNew();
        service.Restart();
        var currentSeconds = current.Elapsed.TotalSeconds;
        service.AwaitOutput($"What {Accounts} accounts' names look like was worked out again");

        seconds.Sort();
        Console.WriteLine($"Start on {Accounts} accounts kept by an older rule: {seconds[0]:F2} to {seconds[^1]:F2} s over {Runs} runs, " +
            $"median {seconds[Runs / 2]:F2} s; once they are current, {currentSeconds:F2} s");
        var met = seconds[Runs / 2] <= targetSeconds;
        Console.WriteLine($"Target ({targetSeconds} s at the median): {(met ? "met" : "missed")}");
        return met ? 0 : 1;
    }

    private static void Fill(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using (var schema = connection.CreateCommand())
        {
            schema.CommandText = """
                PRAGMA foreign_keys = OFF;
                DROP TABLE accounts;
                CREATE TABLE accounts (
                    id INTEGER PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL,
                    profile TEXT NOT NULL, presence INTEGER NOT NULL DEFAULT 0, name_likeness TEXT, display_likeness TEXT,
                    name_likeness_upper TEXT, display_likeness_upper TEXT);
                DELETE FROM likeness_rule;
                INSERT INTO likeness_rule (version) VALUES ('rule 4, ICU 72.1, Unicode 15.0, .NET 10');
                """;
            schema.ExecuteNonQuery();
        }

        using var transaction = connection.BeginTransaction();
        using var insert = connection.CreateCommand();
        insert.CommandText = """
            INSERT INTO accounts (name, name_key, password_hash, profile, name_likeness, display_likeness, name_likeness_upper,
                                  display_likeness_upper)
            VALUES ($name, $key, 'hash', $profile, 'stale', 'stale', 'stale', 'stale')
            """;
        var (name, key, profile) = (insert.Parameters.Add("$name", SqliteType.Text), insert.Parameters.Add("$key", SqliteType.Text),
            insert.Parameters.Add("$profile", SqliteType.Text));
        for (var i = 0; i < Accounts; i++)
        {
            var stem = names[i % names.Length];
            name.Value = $"{stem}_{i / names.Length}";
            key.Value = ((string)name.Value).ToUpperInvariant();
            profile.Value = JsonSerializer.Serialize(new Profile(i % 3 == 0 ? $"{stem} {i}" : (string)name.Value, Avatars.All[0]));
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }
}
