/*
 * Checks that the launcher fails briefly when it has no usable display, and that LogFile survives
 * size limits, unwritable paths and truncated files. The log tests write through the static Log
 * while a LogFile on a temporary folder is undisposed, then inspect the files on disk.
 */
using Zorvik.Engine;
using Zorvik.Windowing;

namespace Zorvik.Launcher.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvik-log-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false, "no display")]
    [InlineData(true, "OpenGL")]
    public void A_machine_that_cannot_show_the_window_gets_one_line(bool hasDisplay, string reason)
    {
        // Without a display the variable is null, which using accepts; with one, the display
        // exists but lacks OpenGL, so the failure comes at a later stage with a different reason.
        using var display = hasDisplay ? new VirtualDisplay(openGl: false) : null;
        using var gallery = new RunningProgram("Gallery", display);

        var (exitCode, output, errors) = gallery.WaitForExit();
        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_its_limit()
    {
        using (new LogFile(folder.FullName, limit: 1000))
        {
            for (var i = 0; i < 500; i++)
                Log.Info($"line {i}");
        }

        // A line takes about 39 characters with its timestamp, so 500 lines come to over 19,000.
        // The sum over the folder's files therefore shows that old lines were discarded, while the
        // lower bound shows that a limit's worth was kept.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2200);
        Assert.EndsWith("line 499", File.ReadLines(Path.Combine(folder.FullName, "log.txt")).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_stops_nothing()
    {
        // A regular file stands where a parent folder is needed, so the log's folder cannot be
        // created.
        var obstacle = Path.Combine(folder.FullName, "file");
        File.WriteAllText(obstacle, "");
        using var log = new LogFile(Path.Combine(obstacle, "data"));
        Log.Info("lost");
        Assert.False(File.Exists(log.Path));
    }

    [Fact]
    public void A_log_that_could_not_be_written_goes_on_once_it_can()
    {
        // A folder in its place refuses every write, as a full disk does, until it goes.
        var path = Path.Combine(folder.FullName, "log.txt");
        Directory.CreateDirectory(path);
        using var log = new LogFile(folder.FullName);
        // Console.Error is shared by the whole process, so the former writer is put back in the
        // finally block even if logging throws.
        var console = Console.Error;
        using var errors = new StringWriter();
        Console.SetError(errors);
        try
        {
            Log.Info("lost to the file");
        }
        finally
        {
            Console.SetError(console);
        }
        // The same LogFile stays open across this deletion, which proves that a failed write does
        // not switch it off. Single below also shows that the lost line is not written later.
        Directory.Delete(path);
        Log.Info("kept");
        Assert.EndsWith("kept", Assert.Single(File.ReadAllLines(path)));

        // What the file could not take went to the console.
        Assert.Contains("Info: lost to the file", errors.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("2026-12-29 10:00:00.000 Info: whole\n2026-12-29 10:00:00.001 Info: cut sh", new[] { "Info: whole" })]
    [InlineData("2026-12-29 10:00:00.000 Info: cut before its first line ended", new string[0])]
    [InlineData("2026-12-29 10:00:00.000 Info: whole\n", new[] { "Info: whole" })]
    public void A_line_that_a_kill_or_a_full_disk_cut_short_is_dropped_before_the_next_run_writes(string left, string[] kept)
    {
        var path = Path.Combine(folder.FullName, "log.txt");
        File.WriteAllText(path, left);
        // Opening the log is what trims the tail: text after the last newline goes, so "cut sh"
        // vanishes and a file without any newline is emptied before "next" is written.
        using (new LogFile(folder.FullName))
            Log.Info("next");

        string[] lines = File.ReadAllLines(path);
        // Cuts the timestamp by its fixed length, since the time of the new line differs from run
        // to run.
        Assert.Equal([.. kept, "Info: next"], lines.Select(line => line["2026-12-29 10:00:00.000 ".Length..]));
        Assert.EndsWith("\n", File.ReadAllText(path));
    }
}
