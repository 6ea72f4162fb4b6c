// The widget gallery in a real window: frame rate, processor time and allocation, at rest and in motion.
// xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project benchmarks/window -c Release
using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;
using Zorvik.Gallery;
using Zorvik.Launcher;

// The data folder is a temporary one, so that the log can be read back here once the window has
// closed.
var folder = Directory.CreateTempSubdirectory("zorvik-benchmark-");
var exitCode = Launch.Run(["--data-dir", folder.FullName, .. args], "Window benchmark", () =>
{
    GalleryScene.Build();
    new SceneObject("Meter").Add<Meter>();
});
// The log is read before its folder is deleted. If no line mentions the first frame, this prints
// an empty line.
Console.WriteLine(File.ReadLines(Path.Combine(folder.FullName, "log.txt")).FirstOrDefault(line => line.Contains("First frame")));
folder.Delete(recursive: true);
return exitCode;

internal sealed class Meter : Component
{
    private const int Frames = 180;

    private Transform? turning;

    protected override void OnStart() => StartRoutine(Run());

    /// <summary>
    /// Nothing turns while the field is null, so Run starts and stops the motion by setting it.
    /// </summary>
    protected override void OnFrame() => turning?.Angles += Vector3.UnitY;

    private static IEnumerator Measure(string name)
    {
        yield return Wait.Seconds(1.5f);
        // Processor time covers every thread of the process, but allocation only the thread that
        // runs this routine.
        var (started, busy, allocated) =
            (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        // Each null waits for one frame, so the totals are divided by 180.
        for (var i = 0; i < Frames; i++)
            yield return null;

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        var milliseconds = (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds / Frames;
        var rate = Frames / Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine($"{name,-26}{rate,5:0.0} frames/s {milliseconds,6:0.0} ms of all cores a frame {bytes,6} bytes a frame");
    }

    private IEnumerator Run()
    {
        yield return Measure("At rest");
        // From here OnFrame turns the tile, which makes the scene a new picture in every frame.
        turning = Scenes.Find("Tile")!.Transform;
        yield return Measure("Scene moving");
        Input.Events.Press(Widgets.Find("Open")!.ScreenCenter);
        Input.Events.Release(Widgets.Find("Open")!.ScreenCenter);
        yield return Measure("Panel over moving blur");
        turning = null;
        yield return Measure("Panel over still blur");
        // Shifting by 20 bits turns bytes into units of 1,048,576.
        Console.WriteLine($"{Environment.WorkingSet >> 20} MB resident");
        App.Quit();
    }
}
