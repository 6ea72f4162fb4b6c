/*
 * Serves files from memory to the program's own web client over a real connection, so that
 * downloads can be tested with slow and broken answers. Tests put, break or hold files by path,
 * and each request is answered on a background task that looks the path up at that moment. The
 * tables are concurrent because the test and the answers use them at the same time.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;

namespace Zorvik.Tests;

public enum Fault
{
    Missing,
    /// <summary>
    /// Promises one byte more than it sends and keeps the connection open, so the client waits for
    /// its time limit.
    /// </summary>
    Stall,
    /// <summary>
    /// Makes the same promise of one byte more, but closes the connection.
    /// </summary>
    CutOff,
    /// <summary>
    /// Sends only the first part of the file with a length to match, so the fault shows in the
    /// content alone.
    /// </summary>
    Garbage,
}

/// <summary>A real HTTP server on loopback that serves files, and fails in the ways that servers do.</summary>
internal sealed class WebFolder : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, which the address shows once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(System.Net.IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (byte[] Body, Fault? Fault)> files = [];
    private readonly ConcurrentDictionary<string, TaskCompletionSource> holds = [];
    private readonly TimeSpan usualTimeLimit = WebRequest.TimeLimit;

    public WebFolder()
    {
        listener.Start();
        Task.Run(Accept);
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void Put(string path, byte[] body) => files[path] = (body, null);

    public void Break(string path, Fault fault)
    {
        // The file must have been put before, as the lookup throws for an unknown path. Putting it
        // again clears the fault.
        files[path] = (files[path].Body, fault);
        if (fault == Fault.Stall)
            WebRequest.TimeLimit = TimeSpan.FromSeconds(2);
    }

    /// <summary>Answers for the file wait until the returned action lets them go.</summary>
    public Action Hold(string path)
    {
        // Without this option the waiting answer could go on inside the call that releases it, on
        // the test's thread.
        var hold = holds[path] = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return hold.SetResult;
    }

    public void Dispose()
    {
        foreach (TaskCompletionSource hold in holds.Values)
            hold.TrySetResult();
        WebRequest.TimeLimit = usualTimeLimit;
        listener.Dispose();
    }

    // Both loops end with an exception when the listener or a client goes away, and nobody waits for them.
    private async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        // "GET /zorvik/apps.json HTTP/1.1" gives "zorvik/apps.json".
        string path = (await reader.ReadLineAsync())!.Split(' ')[1][1..];
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
            continue;

        // Recorded before the hold, so a test can wait for a request whose answer is still held
        // back.
        Requests.Enqueue(path);
        if (holds.TryGetValue(path, out TaskCompletionSource? hold))
            await hold.Task;
        (byte[] body, Fault? fault) = files.GetValueOrDefault(path, ([], Fault.Missing));
        // Half the length is cut off, rounded down: of 5 bytes, 3 remain.
        body = fault == Fault.Garbage ? body[..^(body.Length / 2)] : body;
        string head = $"HTTP/1.1 {(fault == Fault.Missing ? "404 Not Found" : "200 OK")}\r\nConnection: close\r\n"
            + $"Content-Length: {body.Length + (fault is Fault.CutOff or Fault.Stall ? 1 : 0)}\r\n\r\n";
        await reader.BaseStream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        if (fault == Fault.Stall)
            await reader.ReadLineAsync();
    }
}
