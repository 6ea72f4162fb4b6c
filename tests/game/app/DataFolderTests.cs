/*
 * Runs the built game as separate processes on a virtual display, to check what one process cannot
 * show about itself: a folder already in use, a kill in the middle of a start, and a disk that
 * refuses to sync. Each test lays out files in a temporary folder, starts the program one or more
 * times, and reads its exit code, its log and the files it left. Open is for a program that is to
 * go on running, while the constructor is called directly where the process is expected to end by
 * itself. Two tests compile a small C library and preload it to kill the program at a chosen call
 * or to make a call fail.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Zorvik.Windowing;

namespace Zorvik.Tests;

/// <summary>Real copies of the game, as processes of their own, on one data folder and on several.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvik-copies-");

    public void Dispose()
    {
        // The programs are disposed in the tests themselves, so none still uses the display or the
        // folder by now.
        display.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The second copy has to give up before it writes anything, as even a changed write time would
    /// show in the comparison.
    /// </summary>
    [Fact]
    public void ASecondCopyOnAFolderInUseSaysSoAndLeavesTheFolderAsItWas()
    {
        using RunningProgram first = Open(folder.FullName);

        // Held still, the first copy cannot change the folder while the second one tries.
        first.Freeze();
        Dictionary<string, (long, DateTime)> before = Contents();
        using (var second = new RunningProgram(ZorvikApp.Name, display, Options, folder.FullName))
        {
            var (exitCode, output, errors) = second.WaitForExit();
            // The refusal is exit code 1, nothing on standard output and a single line of errors
            // that names the folder.
            Assert.Equal((1, ""), (exitCode, output));
            Assert.Contains(folder.FullName, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
        Assert.Equal(before, Contents());
        // A frozen process cannot answer the request to close, so it has to run again first.
        first.Thaw();

        Assert.Equal(0, first.Close().ExitCode);
    }

    /// <summary>
    /// The folder for the second player does not exist yet and lies below the one in use, so a hold
    /// on a folder must not reach into those below it.
    /// </summary>
    [Fact]
    public void ACrashedCopyBlocksNothingAndCopiesOnFoldersOfTheirOwnRunSideBySide()
    {
        using (Open(folder.FullName))
        {
            // Disposing kills the program outright.
        }

        using RunningProgram restarted = Open(folder.FullName);
        using RunningProgram beside = Open(Path.Combine(folder.FullName, "new", "player-2"));
        Assert.Equal(0, beside.Close().ExitCode);
        Assert.Equal(0, restarted.Close().ExitCode);
    }

    /// <summary>
    /// Three starts on one folder: the first is killed before the news is seen, the second shows
    /// it, the third has nothing left to tell.
    /// </summary>
    [Fact]
    public void AKillBeforeTheWindowToldOfADamagedFileLeavesItToBeToldAtTheNextStart()
    {
        string path = Path.Combine(folder.FullName, "preferences.json"), aside = path + ".unreadable-1";
        // The rules count as offered already, so that their popup does not lie over the news.
        string whole = new JsonObject { [PrefKeys.RulesOffered] = 1, [PrefKeys.GamesWon] = 13 }.ToJsonString();
        File.WriteAllText(path + ".last-good", whole);
        // Only the closing brace is missing, so the file cannot be read while the copy beside it
        // is whole.
        File.WriteAllText(path, whole[..^1]);

        // Killed at its first frame: the alert waits for the start-up wait to end.
        using (Open(folder.FullName))
        {
        }

        using (RunningProgram program = Open(folder.FullName))
        {
            program.WaitForLog($"is kept as {aside}");
            // While the news is untold, the preferences themselves carry the path of the kept
            // file. Once that path is gone from them, the news has been shown and the change
            // stored.
            program.WaitUntil(() => !File.ReadAllText(path).Contains(aside, StringComparison.Ordinal), "the news shown and stored");
            Assert.Equal(0, program.Close().ExitCode);
        }
        using (RunningProgram program = Open(folder.FullName))
        {
            Assert.Equal(0, program.Close().ExitCode);
            Assert.DoesNotContain("could not be read", program.Log, StringComparison.Ordinal);
        }
        // One file set aside after three starts, so the killed start and the one after it did not
        // each keep one.
        Assert.Equal([aside], Directory.GetFileSystemEntries(folder.FullName, "*.unreadable-*"));
        Assert.Equal(13, (int)JsonNode.Parse(File.ReadAllText(path))![PrefKeys.GamesWon]!);
    }

    /// <summary>
    /// The number says which rename is cut off. The library kills before it passes the call on, so
    /// with 2 the first rename is done and the second is not. With 3 the damaged file has been set
    /// aside and nothing has its name yet.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AKillAtAnyRenameOfAStartFromTheLastGoodCopyLeavesTheValuesAndTheKeptFileToTheNextStart(int killedAt)
    {
        string path = Path.Combine(folder.FullName, "preferences.json"), aside = path + ".unreadable-1";
        string whole = new JsonObject { [PrefKeys.RulesOffered] = 1, [PrefKeys.GamesWon] = 13 }.ToJsonString();
        File.WriteAllText(path + ".last-good", whole);
        File.WriteAllText(path, whole[..^1]);
        DirectoryInfo shimFolder = Directory.CreateTempSubdirectory("zorvik-kill-");
        try
        {
            // The start's steps each end in a rename: the copy with the news, the file set aside, the copy in its place.
            string shim = Shim(shimFolder.FullName, """
                #define _GNU_SOURCE
                #include <dlfcn.h>
                #include <signal.h>
                #include <stdlib.h>
                #include <string.h>
                static int renames;
                int rename(const char *from, const char *to) {
                    static int (*next)(const char *, const char *);
                    if (!next) next = (int (*)(const char *, const char *))dlsym(RTLD_NEXT, "rename");
                    if (strstr(from, "preferences.json") && ++renames == atoi(getenv("KILL_AT_RENAME"))) raise(SIGKILL);
                    return next(from, to);
                }
                """);
            // Only renames from a path with "preferences.json" in it are counted, so other files
            // that the program writes do not shift the number.
            using (var killed = new RunningProgram(ZorvikApp.Name, display, Options, folder.FullName,
                new() { ["LD_PRELOAD"] = shim, ["KILL_AT_RENAME"] = $"{killedAt}" }))
            {
                // A killed process does not report 0, so this also fails if the program came to a
                // normal end without reaching that rename.
                Assert.NotEqual(0, killed.WaitForExit().ExitCode);
            }
        }
        finally
        {
            shimFolder.Delete(recursive: true);
        }

        using (RunningProgram program = Open(folder.FullName))
        {
            // The file may be missing at first, as after a kill at the third rename, so its
            // existence is checked before it is read.
            program.WaitUntil(() => File.Exists(path) && !File.ReadAllText(path).Contains(aside, StringComparison.Ordinal), "the news shown and stored");
            Assert.Equal(0, program.Close().ExitCode);
            // A file missing because of the cut-off start must not be reported to the player as
            // one that was lost.
            Assert.DoesNotContain("is not there", program.Log, StringComparison.Ordinal);
        }
        Assert.Equal([aside], Directory.GetFileSystemEntries(folder.FullName, "*.unreadable-*"));
        // Whichever start moved it, the damaged text is kept unchanged.
        Assert.Equal(whole[..^1], File.ReadAllText(aside));
        Assert.Equal(13, (int)JsonNode.Parse(File.ReadAllText(path))![PrefKeys.GamesWon]!);
    }

    /// <summary>
    /// A sync that fails means that the new bytes may not be on the disk, so they must not take the
    /// place of the old ones.
    /// </summary>
    [Fact]
    public void AWriteWhoseSyncTheDiskRefusesLeavesTheFileBeforeItAndIsTold()
    {
        string path = Path.Combine(folder.FullName, "preferences.json");
        byte[] stored = Encoding.UTF8.GetBytes(new JsonObject { [PrefKeys.RulesOffered] = 1, [PrefKeys.GamesWon] = 13 }.ToJsonString());
        File.WriteAllBytes(path, stored);
        DirectoryInfo shimFolder = Directory.CreateTempSubdirectory("zorvik-sync-");
        try
        {
            // The start saves at once, and every sync of the disk fails as a full one's does.
            string shim = FailingSync(shimFolder.FullName);
            using (RunningProgram program = RunningProgram.Open(ZorvikApp.Name, display, Options, folder.FullName,
                new() { ["LD_PRELOAD"] = shim }))
            {
                // This is the system's own text for ENOSPC, the error that the preloaded library
                // sets.
                program.WaitForLog("No space left on device");
                Assert.Equal(0, program.Close().ExitCode);
            }
            // The old bytes are still there, and the staged file of the failed write has been
            // removed.
            Assert.Equal(stored, File.ReadAllBytes(path));
            Assert.Empty(Directory.GetFiles(folder.FullName, "*.new"));
        }
        finally
        {
            shimFolder.Delete(recursive: true);
        }
    }

    /// <summary>Builds a stand-in for the C library's sync calls that fails them all with ENOSPC.</summary>
    private static string FailingSync(string into) => Shim(into, """
        #include <errno.h>
        int fsync(int descriptor) { errno = ENOSPC; return -1; }
        int fdatasync(int descriptor) { errno = ENOSPC; return -1; }
        """);

    /// <summary>Builds a library that the system loads before the C library, so that its calls stand in for the C library's.</summary>
    private static string Shim(string into, string code)
    {
        // The caller owns the folder and deletes it only after the program has ended, as the
        // library is loaded from there.
        string source = Path.Combine(into, "shim.c"), library = Path.Combine(into, "shim.so");
        File.WriteAllText(source, code);
        using var compiler = Process.Start(new ProcessStartInfo("cc", ["-shared", "-fPIC", "-o", library, source, "-ldl"])
        {
            RedirectStandardError = true,
        })!;
        // Read to the end before the wait: a compiler with much to say would fill the pipe and
        // stop, and the wait would never return.
        string errors = compiler.StandardError.ReadToEnd();
        compiler.WaitForExit();
        // The compiler's own words go into the message, so a failed build is not taken for a
        // failure of the game.
        Assert.True(compiler.ExitCode == 0, $"cc: {errors}");
        return library;
    }

    private static string[] Options => ["--language", "en", "--backend", "offline"];

    private RunningProgram Open(string dataFolder) => RunningProgram.Open(ZorvikApp.Name, display, Options, dataFolder);

    /// <summary>Every file below the folder, with its length and when it was last written. The lock keeps it from being read.</summary>
    private Dictionary<string, (long, DateTime)> Contents() =>
        folder.EnumerateFiles("*", SearchOption.AllDirectories).ToDictionary(
            file => Path.GetRelativePath(folder.FullName, file.FullName), file => (file.Length, file.LastWriteTimeUtc));
}
