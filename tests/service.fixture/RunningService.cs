using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using QuilloNative;

namespace QuilloService.Fixture;

/// <summary>The real service in a process of its own, on a free loopback port and with an empty data folder.</summary>
public sealed class RunningService : IDisposable
{
    public const string Address = "127.0.0.1";

    private const string ListeningPrefix = "Listening on ";
    private static readonly TimeSpan startLimit = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<string> output = [];
    private readonly string program;
    private readonly string[] options;
    private Dictionary<string, string> environment;
    private Process? process;

    public RunningService() : this(ProgramPath(), [], []) { }

    private RunningService(string program, string[] options, Dictionary<string, string> environment)
    {
        (this.program, this.options, this.environment) = (program, options, environment);
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public int Port { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quillo-service-").FullName;

    /// <summary>All that the service has printed, over all its runs.</summary>
    public string Output => string.Join('\n', output);

    /// <summary>
    /// Waits until what the service has printed matches the pattern: the start waits only for its first line, and the rest
    /// of its report may still be on the way.
    /// </summary>
    public void AwaitOutput(string pattern)
    {
        if (!SpinWait.SpinUntil(() => Regex.IsMatch(Output, pattern), startLimit))
            throw new TimeoutException($"The service never printed \"{pattern}\":\n{Output}");
    }

    /// <summary>Starts the service with further command-line options.</summary>
    public static RunningService With(params string[] options) => new(ProgramPath(), options, []);

    /// <summary>Starts the service with these environment variables set.</summary>
    public static RunningService Within(Dictionary<string, string> environment) => new(ProgramPath(), [], environment);

    /// <summary>Starts another build of the service, such as an older one's, from the path of its program.</summary>
    public static RunningService Of(string program) => new(program, [], []);

    public ClientSettings Settings(string zone, int gameProtocolVersion = 1) => new(Address, Port, zone, gameProtocolVersion);

    /// <summary>Ends the process as a crash would, with no farewell to anyone.</summary>
    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    /// <summary>Kills the service if it runs, and starts it again with the same port and data.</summary>
    public void Restart()
    {
        Kill();
        Start();
    }

    /// <summary>Kills the service if it runs, and starts it again with the same port and data in another environment.</summary>
    public void Restart(Dictionary<string, string> environment)
    {
        this.environment = environment;
        Restart();
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataFolder, recursive: true);
    }

    private static string ProgramPath()
    {
        // Every project builds to artifacts/bin/<project>/<configuration>.
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.Parent!.Parent!.FullName, "Quillo.Service", own.Name, "Quillo.Service.dll");
    }

    private void Start()
    {
        var listening = new TaskCompletionSource<int>();
        var start = new ProcessStartInfo("dotnet", [program, "--port", $"{Port}", "--data", DataFolder, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Killed, it would leave its debugger pipes and diagnostics socket in the temporary folder; no test attaches to it.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.OutputDataReceived += (_, line) =>
        {
            output.Enqueue(line.Data ?? "");
            if (line.Data is null)
                listening.TrySetResult(0);
            else if (line.Data.StartsWith(ListeningPrefix, StringComparison.Ordinal))
                listening.TrySetResult(new Uri(line.Data[ListeningPrefix.Length..]).Port);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        if (!listening.Task.Wait(startLimit) || listening.Task.Result == 0)
        {
            Kill();
            throw new InvalidOperationException($"The service did not start:\n{Output}");
        }
        Port = listening.Task.Result;
    }
}
