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
        display.Dispose();
        folder.Delete(recursive: true);
    }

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
            Assert.Equal((1, ""), (exitCode, output));
            Assert.Contains(folder.FullName, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
        Assert.Equal(before, Contents());
        first.Thaw();

        Assert.Equal(0, first.Close().ExitCode);
    }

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

    [Fact]
    public void AKillBeforeTheWindowToldOfADamagedFileLeavesItToBeToldAtTheNextStart()
    {
        string path = Path.Combine(folder.FullName, "preferences.json"), aside = path + ".unreadable-1";
        string whole = new JsonObject { [PrefKeys.RulesOffered] = 1, [PrefKeys.GamesWon] = 13 }.ToJsonString();
        File.WriteAllText(path + ".last-good", whole);
        File.WriteAllText(path, whole[..^1]);

        // Killed at its first frame: the alert waits for the start-up wait to end.
        using (Open(folder.FullName))
        {
        }

        using (RunningProgram program = Open(folder.FullName))
        {
            program.WaitForLog($"is kept as {aside}");
            program.WaitUntil(() => !File.ReadAllText(path).Contains(aside, StringComparison.Ordinal), "the news shown and stored");
            Assert.Equal(0, program.Close().ExitCode);
        }
        using (RunningProgram program = Open(folder.FullName))
        {
            Assert.Equal(0, program.Close().ExitCode);
            Assert.DoesNotContain("could not be read", program.Log, StringComparison.Ordinal);
        }
        Assert.Equal([aside], Directory.GetFileSystemEntries(folder.FullName, "*.unreadable-*"));
        Assert.Equal(13, (int)JsonNode.Parse(File.ReadAllText(path))![PrefKeys.GamesWon]!);
    }

    private static string[] Options => ["--language", "en", "--backend", "offline"];

    private RunningProgram Open(string dataFolder) => RunningProgram.Open(ZorvikApp.Name, display, Options, dataFolder);

    /// <summary>Every file below the folder, with its length and when it was last written. The lock keeps it from being read.</summary>
    private Dictionary<string, (long, DateTime)> Contents() =>
        folder.EnumerateFiles("*", SearchOption.AllDirectories).ToDictionary(
            file => Path.GetRelativePath(folder.FullName, file.FullName), file => (file.Length, file.LastWriteTimeUtc));
}
