// The real game at a four-seat table, in a 1280x720 window under software GL. Needs Linux, Xvfb and Mesa.
// dotnet run --project benchmarks/game -c Release
using System.Diagnostics;
using System.Text.RegularExpressions;
using Zorvik;
using Zorvik.Benchmarks;
using Zorvik.Engine;
using Zorvik.Launcher;
using Zorvik.Windowing;

const int Launches = 5;
const string NoDrawing = "GALLIUM_NOOP";

// A play may run at a third of its speed on a busy machine, after a start that takes its own while.
const int SlowerAtMost = 3;
var startUp = TimeSpan.FromSeconds(30);

// This program is also its own child process: the game with a player built in.
if (args.Contains("--data-dir"))
{
    int exitCode = Launch.Run(args, ZorvikApp.Name, () =>
    {
        Preferences.SetInt(PrefKeys.RulesOffered, 1);
        Preferences.SetInt(PrefKeys.Opponents, 3);
        ZorvikApp.Start();
        new SceneObject(nameof(BenchmarkPlayer)).Add<BenchmarkPlayer>().Owner.KeepAcrossScenes();
    }, ZorvikApp.CheckStored);

    // The driver that draws nothing grows with every frame, so its figure would say nothing about the game.
    if (Environment.GetEnvironmentVariable(NoDrawing) is null)
        Console.WriteLine($"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB resident at most");
    return exitCode;
}

using var display = new VirtualDisplay();
var firstFrames = Enumerable.Range(0, Launches).Select(_ => FirstFrame());
Console.WriteLine($"First frame, ms after the process started: {string.Join(", ", firstFrames)}");

// With no service running, the default back-end tries to connect every three seconds, and those frames allocate.
Play("Software GL", "android", new() { ["LIBGL_ALWAYS_SOFTWARE"] = "1" });
Play("With a driver that draws nothing, which leaves our own code as the frame's work", "offline",
    new() { [NoDrawing] = "1" });
return 0;

string FirstFrame()
{
    using var game = RunningProgram.Open(ZorvikApp.Name, display);
    return Regex.Match(game.Log, @"First frame after (\d+)").Groups[1].Value;
}

void Play(string title, string backend, Dictionary<string, string> environment)
{
    string[] options = ["--seed", "1", "--backend", backend];
    var (limit, took) = (startUp + BenchmarkPlayer.Duration * SlowerAtMost, Stopwatch.StartNew());
    using var game = new RunningProgram("Zorvik.Benchmarks", display, options, environment: environment);
    var (_, output, errors) = game.WaitForExit(limit);
    Console.Write($"\n{title} ({backend} back-end), {took.Elapsed.TotalSeconds:F0} s of {limit.TotalSeconds:F0} allowed\n{output}{errors}");
}
