using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zorvik.Soak;

/// <summary>
/// Kills a process that is playing, and saving, as fast as it can. The seed fixes its play, but not the exact moment.
/// </summary>
internal sealed class Kills : Run
{
    private const int LongestLifeMilliseconds = 1500;

    protected override string Try(int seed, Random random)
    {
        byte[] left = KillVictim(seed, random.Next(LongestLifeMilliseconds));
        bool saved = (int?)JsonNode.Parse(left)![PrefKeys.SaveGameAvailable] == 1
            && (string?)JsonNode.Parse(left)![PrefKeys.SaveGame] != "";

        (bool continued, bool fileRead) = Afterwards.PlayFrom(left, seed);
        Require(fileRead, "The kill damaged the preferences.");
        Require(continued || !saved, "The saved game was lost.");
        return continued ? "continued" : "killed between games";
    }

    /// <returns>The preferences that it leaves behind.</returns>
    private static byte[] KillVictim(int seed, int afterMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, Victim.CommandName, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
        };
        using Process victim = Process.Start(start)!;
        string folder = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The victim did not start.");
        bool diedByItself = victim.WaitForExit(afterMilliseconds);
        victim.Kill();
        victim.WaitForExit();
        Require(!diedByItself, $"The victim crashed: {victim.StandardOutput.ReadToEnd()}");

        byte[] left = File.ReadAllBytes(Afterwards.PreferencesFile(folder));
        Directory.Delete(folder, recursive: true);
        return left;
    }
}

/// <summary>
/// The child process of <see cref="Kills"/>: names its data folder, and plays until it is killed or orphaned too long.
/// </summary>
internal sealed class Victim : Run
{
    public const string CommandName = "victim";

    private static readonly TimeSpan longestLife = TimeSpan.FromMinutes(1);

    protected override string Try(int seed, Random random)
    {
        using var session = new GameSession(seed);
        var player = new RandomPlayer(session, seed);
        player.SettleAtOwnTurn();
        Console.WriteLine(session.DataFolder);
        for (var life = Stopwatch.StartNew(); life.Elapsed < longestLife; player.SettleAtOwnTurn())
        {
            new ScriptedPlayer(session).PlayTurn();
            for (int gestures = random.Next(10); gestures > 0; gestures--)
                player.Act();
        }
        return "survived";
    }
}
