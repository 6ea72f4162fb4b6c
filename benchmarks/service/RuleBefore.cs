using System.Diagnostics;
using System.Text.RegularExpressions;

namespace QuilloService.Benchmark;

/// <summary>
/// The service as it was just before its name rule last changed, built from the repository's history into a folder of its
/// own, so that a start on what it left can be measured beside it.
/// </summary>
internal sealed partial class RuleBefore : IDisposable
{
    private const string LikenessFile = "src/service/accounts/Likeness.cs";

    private readonly string folder;

    private RuleBefore(string folder, string repository, string revision, string program) =>
        (this.folder, Repository, Revision, Program) = (folder, repository, revision, program);

    /// <summary>The repository's own folder.</summary>
    public string Repository { get; }

    /// <summary>The commit that it was built from, in short.</summary>
    public string Revision { get; }

    /// <summary>The service's program, to run with <c>dotnet</c>.</summary>
    public string Program { get; }

    /// <summary>
    /// Builds the given revision, or else the last commit before the one that set the rule of the working tree in which
    /// the benchmark is run.
    /// </summary>
    public static RuleBefore Build(string? revision)
    {
        var repository = Git(Environment.CurrentDirectory, "rev-parse", "--show-toplevel").Trim();
        revision = Git(repository, "rev-parse", "--short", revision ?? Before(repository)).Trim();
        var folder = Directory.CreateTempSubdirectory("quillo-rule-before-").FullName;
        try
        {
            var source = Path.Combine(folder, "source");
            var archive = Path.Combine(folder, "source.tar");
            Directory.CreateDirectory(source);
            Git(repository, "archive", "--format=tar", "-o", archive, revision);
            Run(folder, "tar", "-xf", archive, "-C", source);
            Run(source, "dotnet", "build", "-c", "Release", "--disable-build-servers", "src/service");
            return new(folder, repository, revision, Path.Combine(source, "artifacts", "bin", "Quillo.Service", "release", "Quillo.Service.dll"));
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Walks back through the commits that changed the rule's file to the first that has the working tree's rule: its parent
    // is the last of the rule before. A rule not committed yet has HEAD before it.
    private static string Before(string repository)
    {
        var current = Rule(File.ReadAllText(Path.Combine(repository, LikenessFile)));
        string? oldestWithCurrent = null;
        foreach (var commit in Git(repository, "log", "--format=%H", "--", LikenessFile).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Rule(Git(repository, "show", $"{commit}:{LikenessFile}")) != current)
                return oldestWithCurrent is null ? "HEAD" : $"{oldestWithCurrent}^";
            oldestWithCurrent = commit;
        }
        throw new InvalidOperationException($"No commit has a rule before rule {current}.");
    }

    private static int Rule(string likeness) =>
        RuleLine().Match(likeness) is { Success: true } match
            ? int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"{LikenessFile} names no rule.");

    [GeneratedRegex(@"const int Rule = (\d+);")]
    private static partial Regex RuleLine();

    private static string Git(string directory, params string[] arguments) => Run(directory, "git", arguments);

    private static string Run(string directory, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = directory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed:\n{output}{error.Result}");
        return output;
    }
}
