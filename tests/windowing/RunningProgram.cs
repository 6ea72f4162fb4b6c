using System.Diagnostics;

namespace Zorvik.Windowing;

/// <summary>One of our programs as a process of its own. Referencing its project puts it beside the tests.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output, errors;
    private readonly string? scratchFolder;
    private readonly int earlierLog;

    /// <param name="display">Null starts the program with no display at all.</param>
    /// <param name="dataFolder">Without one, the program gets an empty folder that is deleted afterwards.</param>
    public RunningProgram(
        string assembly, VirtualDisplay? display, string[]? options = null, string? dataFolder = null,
        Dictionary<string, string>? environment = null)
    {
        DataFolder = dataFolder ?? (scratchFolder = Directory.CreateTempSubdirectory("zorvik-data-").FullName);
        earlierLog = Log.Length;

        string[] size = display is null ? [] : ["--size", $"{display.Width}x{display.Height}"];
        var start = new ProcessStartInfo(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), "--data-dir", DataFolder, .. size, .. options ?? []])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Nothing may reach the desktop, or the speakers, of whoever runs the tests.
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display?.Name, "none");
        (start.Environment["SDL_VIDEODRIVER"], start.Environment["ALSOFT_DRIVERS"]) = (null, "null");
        // Killed, it would leave its debugger pipes and diagnostics socket in the temporary folder; no test attaches to it.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public string DataFolder { get; }

    /// <summary>What this run has written to its log file so far.</summary>
    public string Log
    {
        get
        {
            var path = Path.Combine(DataFolder, "log.txt");
            var text = File.Exists(path) ? File.ReadAllText(path) : "";
            return text.Length >= earlierLog ? text[earlierLog..] : text;
        }
    }

    /// <summary>Starts a program and waits until its window shows the first frame and has the keyboard.</summary>
    public static RunningProgram Open(
        string assembly, VirtualDisplay display, string[]? options = null, string? dataFolder = null,
        Dictionary<string, string>? environment = null)
    {
        var program = new RunningProgram(assembly, display, options, dataFolder, environment);
        try
        {
            program.WaitForLog("First frame");
            // xdotool takes the first word after a search's options for its pattern: an empty one, which any name matches,
            // keeps "windowfocus" a command.
            display.Xdotool("search", "--all", "--onlyvisible", "--pid", $"{program.process.Id}", "--name", "", "windowfocus");
            return program;
        }
        catch
        {
            program.Dispose();
            throw;
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in the log");

    /// <summary>Fails at once if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        Patience.Until(() => process.HasExited || condition(), () => $"Waited in vain for {what}.\n{Log}");
        if (process.HasExited && !condition())
            throw new InvalidOperationException($"The program ended while waiting for {what}.\n{errors.Result}{Log}");
    }

    /// <summary>Waits for the program to end by itself.</summary>
    public (int ExitCode, string Output, string Errors) WaitForExit() => WaitForExit(Patience.Limit);

    /// <param name="limit">For a program that has more to do than a busy machine does in <see cref="Patience.Limit"/>.</param>
    public (int ExitCode, string Output, string Errors) WaitForExit(TimeSpan limit) =>
        process.WaitForExit(limit)
            ? (process.ExitCode, output.Result, errors.Result)
            : throw new TimeoutException($"The program did not end within {limit.TotalSeconds:F0} s.\n{Log}");

    /// <summary>Quits the program in order, as closing its window does.</summary>
    public (int ExitCode, string Output, string Errors) Close()
    {
        Signals.Terminate(process);
        return WaitForExit();
    }

    /// <summary>Holds the program still, with all that it has open, until it is thawed.</summary>
    public void Freeze() => Signals.Freeze(process);

    public void Thaw() => Signals.Thaw(process);

    /// <summary>Kills the program as a crash would, and leaves it dead.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (scratchFolder is not null)
            Directory.Delete(scratchFolder, recursive: true);
    }
}
