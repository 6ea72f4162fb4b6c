/*
 * Runs the preferences store against real files in a temporary folder, mostly by starting a host,
 * changing values, disposing the host and starting another on the same folder. Setters change
 * values in memory; Save hands them to a worker, whose outcome reaches the game through later host
 * steps, and disposing the host stores what is left. Beside preferences.json the tests look for a
 * last good copy, damaged files set aside under numbered names, and staging files that must not
 * remain. The last tests drive FileWriter and Files directly.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Zorvik.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("zorvik-").FullName;

    private string PreferencesPath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesSurviveAQuitAndAnotherTypeReadsAsAbsent()
    {
        using (Start(folder))
        {
            Preferences.SetInt("points", -20);
            Preferences.SetFloat("played", 1.5f);
            Preferences.SetString("name", "Şebnem \"Ж\" 🙂");
        }
        using (Start(folder))
        {
            Assert.Equal((-20, 1.5f), (Preferences.GetInt("points"), Preferences.GetFloat("played")));
            Assert.Equal("Şebnem \"Ж\" 🙂", Preferences.GetString("name"));
            // Both keys exist but hold the other type, so the caller's fallback comes back instead
            // of a conversion or an exception.
            Assert.Equal((7, "none"), (Preferences.GetInt("name", 7), Preferences.GetString("points", "none")));
        }
    }

    [Fact]
    public void SavesAreWrittenOffTheFrameInOrderTheNewestWinningAndAQuitWaitsForTheLast()
    {
        using var disk = new ManualResetEventSlim();
        // The counter is raised on the worker and read here, hence the Interlocked and Volatile
        // calls.
        int frameThread = Environment.CurrentManagedThreadId, writes = 0;

        // The check of a text runs on the worker before its write: holding it there holds the disk.
        string? Held(string text)
        {
            Interlocked.Increment(ref writes);
            // Only a worker is held. Were the check ever run on the frame's thread, waiting here
            // would hang the test, since that same thread sets the event.
            if (Environment.CurrentManagedThreadId != frameThread)
                disk.Wait();
            return null;
        }
        using HeadlessHost host = Start(folder);
        Preferences.SetString("points", "1", Held, _ => { });
        Preferences.Save();
        // Once the count is 1 the worker stands inside the check, so the file's absence below is
        // certain and not a matter of timing.
        host.Await(() => Volatile.Read(ref writes) == 1);
        Assert.False(File.Exists(PreferencesPath), "The frame that saved waited for the disk.");

        // The second is still waiting when the third comes, so only the third is written.
        host.Step();
        Preferences.SetString("points", "2", Held, _ => { });
        Preferences.Save();
        Preferences.SetString("points", "3", Held, _ => { });
        Preferences.Save();
        host.Step();
        Assert.True(Preferences.IsWriting);

        // The event must be set before the quit, which waits for the worker. It stays set, so the
        // check of the third text passes straight through.
        disk.Set();
        host.Dispose();
        // The checks ran for "1" and "3" only; "2" was replaced before the worker took it up.
        Assert.Equal(2, writes);
        Assert.Equal("3", JsonNode.Parse(File.ReadAllText(PreferencesPath))!["points"]!.ToString());
    }

    /// <summary>
    /// The cases are an empty file, an object cut short, a root that is not an object, a repeated
    /// key, and an escape for half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"points\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void ADamagedFileIsSetAsideAndTheGamePlaysOn(string damaged)
    {
        File.WriteAllText(PreferencesPath, damaged);
        using (HeadlessHost host = Start(folder))
        {
            Assert.Single(host.Platform.Notices);
            Preferences.SetInt("points", 3);
        }

        // The damaged text is kept whole under a new name, while the quit stores the new points
        // under the usual one.
        Assert.Equal(damaged, File.ReadAllText(PreferencesPath + ".unreadable-1"));
        using (Start(folder))
            Assert.Equal(3, Preferences.GetInt("points"));
    }

    [Fact]
    public void AKillBeforeTheFirstWriteAfterADamagedFileStillStartsFromTheLastGoodCopy()
    {
        File.WriteAllText(PreferencesPath + ".last-good", "{\"points\": 2}");
        File.WriteAllText(PreferencesPath, "{\"points\": 2");
        Dictionary<string, byte[]> left;
        using (Start(folder))
        {
            // The main file lacks its closing brace, so this 2 can only come from the last good
            // copy.
            Assert.Equal(2, Preferences.GetInt("points"));

            // Killed before the first save has landed: the folder stays as it is now.
            left = Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
        }
        // Leaving the block above quits the host properly, which may write. Wiping the folder and
        // putting the snapshot back gives the state a kill would have left.
        foreach (string file in Directory.GetFiles(folder))
            File.Delete(file);
        foreach ((string file, byte[] bytes) in left)
            File.WriteAllBytes(file, bytes);

        using (Start(folder))
            Assert.Equal(2, Preferences.GetInt("points"));
    }

    [Fact]
    public void AFileThatFailsTheProgramsOwnCheckGivesWayToTheCopyStoredBeforeTheFirstFrame()
    {
        File.WriteAllText(PreferencesPath + ".last-good", "{\"game\": \"whole\", \"points\": 2}");
        File.WriteAllText(PreferencesPath, "{\"game\": \"garbled\", \"points\": 2}");
        // Both files parse as JSON; only the check passed in tells the garbled game from the whole
        // one.
        using (HeadlessHost host = Start(folder, GameMustBeWhole))
        {
            // On the disk once the host is there, with no worker: a kill now finds the copy in the file's place.
            Assert.Equal("whole", Preferences.GetString("game"));
            Assert.False(Preferences.IsWriting);
            Assert.Contains("whole", File.ReadAllText(PreferencesPath), StringComparison.Ordinal);
            Assert.Contains("garbled", File.ReadAllText(PreferencesPath + ".unreadable-1"), StringComparison.Ordinal);
            Assert.Single(host.Platform.Notices);
        }
        using (HeadlessHost host = Start(folder, GameMustBeWhole))
        {
            Assert.Equal("whole", Preferences.GetString("game"));
            // The first start already put the copy in the file's place, so the second finds
            // nothing to report.
            Assert.Empty(host.Platform.Notices);
        }
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void InAFolderThatMayNotBeWrittenTheCopyServesAndNothingIsToldAsKeptThatWasNotMoved()
    {
        File.WriteAllText(PreferencesPath + ".last-good", "{\"game\": \"whole\"}");
        File.WriteAllText(PreferencesPath, "{\"game\": \"garbled\"}");
        // The host is disposed before the folder's guard, so its quit, too, meets a folder that
        // refuses writes.
        using (new UnwritableFolder(folder))
        using (HeadlessHost host = Start(folder, GameMustBeWhole))
        {
            Assert.Equal("whole", Preferences.GetString("game"));
            // Forces a write that must fail; the wait and the step after it let the failure reach
            // the frame before the notices are counted.
            Preferences.Save();
            host.Await(() => !Preferences.IsWriting);
            host.Step();

            string told = Assert.Single(host.Platform.Notices);
            Assert.DoesNotContain("kept as", told, StringComparison.Ordinal);
            Assert.Contains("cannot be stored", told, StringComparison.Ordinal);
            // Neither a file set aside nor a staging file has appeared.
            Assert.Equal([PreferencesPath, PreferencesPath + ".last-good"], Directory.GetFileSystemEntries(folder).Order());
        }

        // The copy holds no news of a rename that never happened: once the folder may be written, the next start keeps the
        // file, and says so once.
        using (HeadlessHost host = Start(folder, GameMustBeWhole))
        {
            host.Step();
            Assert.Contains("kept as", Assert.Single(host.Platform.Notices), StringComparison.Ordinal);
            Assert.Contains("garbled", File.ReadAllText(PreferencesPath + ".unreadable-1"), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AWriteCutShortByACrashLeavesNothingBehindAtTheNextStart()
    {
        File.WriteAllText(PreferencesPath, "{\"points\": 2}");
        // Stands for a staging file of an earlier process, cut off in the middle of its text.
        File.WriteAllText(PreferencesPath + ".4242-7.new", "{\"poi");
        using (Start(folder))
            Assert.Equal(2, Preferences.GetInt("points"));

        Assert.Equal([PreferencesPath, PreferencesPath + ".last-good"], Directory.GetFiles(folder).Order());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndEachFailedWriteLogged()
    {
        // A path below a plain file can't be created whatever the user's rights, so every write
        // fails without any change of permissions.
        File.WriteAllText(PreferencesPath, "a file where the folder should be");
        using HeadlessHost host = Start(PreferencesPath);
        // Each save is awaited before the next. Otherwise waiting saves would merge and the count
        // of failures below would not hold.
        for (int points = 1; points <= 3; points++)
        {
            Preferences.SetInt("points", points);
            Preferences.Save();
            host.Await(() => !Preferences.IsWriting);
            host.Step();
        }
        // A failed write doesn't roll back the value in memory.
        Assert.Equal(3, Preferences.GetInt("points"));

        host.Dispose();
        Assert.Single(host.Platform.Notices);
        // The quit tries once more.
        Assert.Equal(4, host.Logged.Count(entry => entry.Message.StartsWith("Settings and saved games cannot be stored", StringComparison.Ordinal)));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void AWriteThatAFullDiskRefusesIsNotTakenForWrittenAndLeavesTheFileBeforeIt()
    {
        // Leaves a good file, whose exact bytes the refused write must not touch.
        using (Start(folder))
            Preferences.SetInt("points", 1);
        byte[] before = File.ReadAllBytes(PreferencesPath);
        using var disk = new SmallDisk(folder);
        disk.Fill();
        using HeadlessHost host = Start(folder);
        Preferences.SetInt("points", 2);
        Preferences.Save();
        host.Await(() => !Preferences.IsWriting);

        Assert.Single(host.Platform.Notices);
        Assert.Equal(before, File.ReadAllBytes(PreferencesPath));
        // The pattern limits the listing to the store's own files; a leftover staging file would
        // show up here.
        Assert.Equal([PreferencesPath, PreferencesPath + ".last-good"], Directory.GetFiles(folder, "preferences*").Order());
        Assert.Contains(host.Logged, entry => entry.Message.Contains("No space left on device", StringComparison.Ordinal));

        // Once there is room, the next save lands.
        disk.Free();
        // No value is set again: the 2 that was refused is still due, and this save stores it.
        Preferences.Save();
        host.Await(() => !Preferences.IsWriting);
        Assert.Equal(2, (int)JsonNode.Parse(File.ReadAllText(PreferencesPath))!["points"]!);
        host.Dispose();
    }

    [Fact]
    public void ASaveThatFailsForAnyReasonIsLoggedWithItsFaultToldAndTriedAgain()
    {
        using HeadlessHost host = Start(folder);
        Preferences.SetString("game", "whole", _ => throw new InvalidOperationException("The check is broken."), _ => { });
        Preferences.Save();
        // Spinning doesn't step the host, so the fault is still waiting for the Step that the next
        // line expects to throw.
        SpinWait.SpinUntil(() => !Preferences.IsWriting);
        var logged = Assert.Throws<AggregateException>(() => host.Step());
        Assert.Contains(logged.InnerExceptions, fault => fault.Message == "The check is broken.");
        Assert.Contains("cannot be stored", Assert.Single(host.Platform.Notices), StringComparison.Ordinal);

        // The next save is tried, and lands.
        Preferences.SetString("game", "plain");
        Preferences.Save();
        host.Await(() => !Preferences.IsWriting);
        Assert.Equal("plain", (string?)JsonNode.Parse(File.ReadAllText(PreferencesPath))!["game"]);
    }

    [Fact]
    public void ATextThatFailsItsCheckOnTheWriterLeavesTheOneBeforeItOnTheDiskAndHere()
    {
        using HeadlessHost host = Start(folder);
        // Starts as the frame's thread, so the comparison below fails if the check never ran
        // elsewhere.
        int frameThread = Environment.CurrentManagedThreadId, checkedOn = frameThread;
        string? kept = null;
        string? Fault(string text)
        {
            checkedOn = Environment.CurrentManagedThreadId;
            return text.StartsWith("whole", StringComparison.Ordinal) ? null : "A tile is in flight.";
        }

        Preferences.SetString("game", "whole", Fault, instead => kept = instead);
        Preferences.Save();
        // The whole text must be stored before the torn one is set, so that there is an earlier
        // text to return to.
        host.Await(() => !Preferences.IsWriting);
        Preferences.SetString("game", "torn", Fault, instead => kept = instead);
        Preferences.SetInt("points", 2);
        Preferences.Save();
        // The last argument of SetString is called with the text that takes the refused one's
        // place, so a non-null value marks the refusal as handled.
        host.Await(() => kept is not null);

        Assert.NotEqual(frameThread, checkedOn);
        Assert.Equal(("whole", "whole"), (kept, Preferences.GetString("game")));
        Assert.Contains(host.Logged, entry => entry.Message.Contains("A tile is in flight.", StringComparison.Ordinal));
        host.Dispose();
        JsonNode stored = JsonNode.Parse(File.ReadAllText(PreferencesPath))!;
        // One refused text doesn't hold back the rest: the points set beside it are stored.
        Assert.Equal(("whole", 2), ((string?)stored["game"], (int?)stored["points"]));
    }

    [Fact]
    public void AReportThatThrowsLeavesTheWriterFreeForTheNextWriteAndIsLogged()
    {
        string path = Path.Combine(folder, "written");
        bool broken = true;
        List<LogEntry> logged = [];
        void Record(LogEntry entry)
        {
            // Entries can come from the writer's thread while the test reads the list.
            lock (logged)
                logged.Add(entry);
        }
        // Log is static, so the handler must come off in the finally block or it would go on
        // recording in later tests.
        Log.Written += Record;
        try
        {
            // The first function writes and the second receives the report. Both throw here, and
            // the flag is captured, so clearing it later mends the write on the same writer.
            var writer = new FileWriter<byte[]>(
                content => broken ? throw new EntryPointNotFoundException("fsync") : WriteAll(path, content),
                _ => throw new InvalidOperationException("The report failed."));
            writer.Write([1]);
            writer.Wait();
            Assert.True(writer.Failed);
            lock (logged)
                Assert.Contains(logged, entry => entry.Exception is InvalidOperationException { Message: "The report failed." });

            broken = false;
            writer.Write([2]);
            // Returns only if the writer took the second write in spite of the report that threw.
            writer.Wait();
            Assert.Equal([2], File.ReadAllBytes(path));
        }
        finally
        {
            Log.Written -= Record;
        }
    }

    /// <summary>
    /// Returns a value so that the call can share a conditional expression with the throw.
    /// </summary>
    private static bool WriteAll(string path, byte[] content)
    {
        File.WriteAllBytes(path, content);
        return true;
    }

    [Fact]
    public void TheDisksOwnCallsLeaveTheEnginesImportResolverToWhoeverNeedsIt()
    {
        Files.Replace(Path.Combine(folder, "synced"), [1]);
        // .NET allows one resolver per assembly and throws at a second, so this call succeeds only
        // if Files.Replace registered none. For the same reason it can run only once in a process.
        System.Runtime.InteropServices.NativeLibrary.SetDllImportResolver(typeof(Preferences).Assembly, (_, _, _) => 0);
    }

    [Fact]
    public void WritersOfOneFileStageTheirWritesApart()
    {
        const int Writes = 200;
        string path = Path.Combine(folder, "shared.json");
        string[] contents = ["first", "second"];
        List<Exception> failures = [];
        // Releases both threads together, so that their 200 replacements each overlap.
        using var start = new Barrier(contents.Length);
        Thread[] writers = [.. contents.Select(content => new Thread(() =>
        {
            start.SignalAndWait();
            try
            {
                for (int i = 0; i < Writes; i++)
                    Files.Replace(path, System.Text.Encoding.UTF8.GetBytes(content));
            }
            catch (Exception e) when (Files.IsFailure(e))
            {
                // An exception that escaped a thread would end the test process, so expected file
                // failures are gathered and asserted after the joins.
                lock (failures)
                    failures.Add(e);
            }
        }))];
        Array.ForEach(writers, writer => writer.Start());
        Array.ForEach(writers, writer => writer.Join());

        Assert.Empty(failures);
        // Either writer may come last, but the file must hold one text in full, never a mixture.
        Assert.Contains(File.ReadAllText(path), contents);
        Assert.Equal([path], Directory.GetFiles(folder));
    }

    private static HeadlessHost Start(string dataFolder, StoredValuesCheck? check = null) =>
        new(new AppInfo("Test", dataFolder) { CheckStored = check });

    /// <summary>
    /// Accepts "whole" and an empty text; anything else, such as "garbled", gives one fault for the
    /// key "game".
    /// </summary>
    private static IEnumerable<StoredFault> GameMustBeWhole(ValueReader values) =>
        values.GetString("game") is "whole" or "" ? [] : [new StoredFault("game", "its game is garbled") { KeepAs = "game.json" }];
}
