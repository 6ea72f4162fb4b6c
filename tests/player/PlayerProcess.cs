using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorvik.Headless;

/// <summary>This program as a child process, for tests and tools: the game's state is static, so one player is one process.</summary>
public sealed class PlayerProcess : IDisposable
{
    private const int LinesInComplaint = 40;
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(150);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvik-player-");
    private readonly BlockingCollection<Reply> replies = [];
    private readonly ConcurrentQueue<string> log = [];
    private readonly Process process;

    /// <summary>Returns at once; orders wait until the game has reached its main menu.</summary>
    /// <param name="logLevel">The SDK's, such as <c>DEBUG</c>.</param>
    public PlayerProcess(BackendKind backend, int servicePort, string logLevel = "INFO")
    {
        Backend = backend;
        string program = typeof(PlayerProcess).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--backend", $"{backend}", "--server", $"http://127.0.0.1:{servicePort}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // The game's data folder is a temporary one, which a killed process cannot clear away.
        start.Environment["TMPDIR"] = start.Environment["TMP"] = folder.FullName;
        start.Environment["LOG_LEVEL"] = logLevel;

        process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput, process.StandardError);
        new Thread(() => Drain(errors, log.Enqueue)) { IsBackground = true }.Start();
        new Thread(() => ReadReplies(output)) { IsBackground = true }.Start();
    }

    public BackendKind Backend { get; }

    public bool IsAlive => !process.HasExited;

    /// <summary>Every line that the game has logged.</summary>
    public IEnumerable<string> Log => log;

    /// <summary>The remembered sign-in, which is a secret.</summary>
    public string Token => File.ReadAllText(folder.GetFiles("*.token", SearchOption.AllDirectories).Single().FullName);

    public void Tell(Order order) => process.StandardInput.WriteLine(Lines.Write(order));

    /// <summary>Waits for the next reply, which must be a <typeparamref name="T"/>.</summary>
    public T Hear<T>() where T : Reply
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
        folder.Delete(recursive: true);
    }

    private static void Drain(StreamReader output, Action<string> take)
    {
        while (output.ReadLine() is { } line)
            take(line);
    }

    private void ReadReplies(StreamReader output)
    {
        Drain(output, line => replies.Add(Lines.Read<Reply>(line)));
        replies.CompleteAdding();
    }
}
