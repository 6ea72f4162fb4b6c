using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Zorvik.Children;

/// <summary>A program that takes orders from a test. The engine's state is static, so one player is one process.</summary>
public class ChildProcess<TOrder, TReply> : IDisposable where TReply : class
{
    private const int LinesInComplaint = 40;
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(150);

    private readonly BlockingCollection<TReply> replies = [];
    private readonly ConcurrentQueue<string> log = [];
    private readonly Process process;

    /// <summary>Returns at once; orders wait until the program is ready for them.</summary>
    /// <param name="logLevel">The SDK's, such as <c>DEBUG</c>.</param>
    public ChildProcess(Assembly program, string[] arguments, string logLevel = "INFO")
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // The program's data folder is a temporary one, which a killed process cannot clear away.
        start.Environment["TMPDIR"] = start.Environment["TMP"] = Folder.FullName;
        start.Environment["LOG_LEVEL"] = logLevel;

        process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput, process.StandardError);
        new Thread(() => Lines.Drain(errors, log.Enqueue)) { IsBackground = true }.Start();
        Lines.ReadInBackground(output, replies);
    }

    public bool IsAlive => !process.HasExited;

    /// <summary>Every line that the program has logged.</summary>
    public IEnumerable<string> Log => log;

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("zorvik-player-");

    public void Tell(TOrder order) => process.StandardInput.WriteLine(Lines.Write(order));

    /// <summary>Waits for the next reply, which must be a <typeparamref name="T"/>.</summary>
    public T Hear<T>() where T : TReply
    {
        if (replies.TryTake(out var reply, patience) && reply is T expected)
            return expected;

        string got = reply?.ToString() ?? (replies.IsCompleted ? "the end of the process" : "silence");
        string lastLines = string.Join('\n', log.TakeLast(LinesInComplaint));
        throw new InvalidOperationException($"Expected {typeof(T).Name}, but got {got}.\n{lastLines}");
    }

    /// <summary>Ends the process as a crash would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        Folder.Delete(recursive: true);
    }
}
