namespace Zorvik.Engine;

/// <summary>
/// Replaces files on a worker, so that a frame never waits for the disk. Contents land in the order handed in, and one
/// that is still waiting when a newer comes is never written: the newer holds all of it.
/// </summary>
/// <param name="paths">Each gets every content, one after the other, so that a copy kept beside a file is never older
/// than the write before the last. A path that failed stops the ones after it; a path that already holds the bytes is not
/// written again.</param>
/// <param name="prepare">Turns a content into its bytes, on the worker; if it fails, the files are left as they were.</param>
/// <param name="refused">Hears, on the worker, of each path that the disk refused.</param>
/// <param name="landedAgain">Hears, on the worker, of each path that the disk took after it had refused it.</param>
internal sealed class FileWriter<T>(
    string[] paths, Func<T, byte[]> prepare, Action<FileRefusal> refused, Action<string> landedAgain)
    where T : class
{
    private readonly Lock gate = new();

    /// <summary>What each path was last given and took; null while that is not known, or after it failed.</summary>
    private readonly byte[]?[] landed = new byte[]?[paths.Length];

    /// <summary>Whether the last write of each path failed: the one source of "the disk refuses this file".</summary>
    private readonly bool[] failing = new bool[paths.Length];

    private T? next;
    private bool writing;
    private volatile bool failed;
    private Task worker = Task.CompletedTask;

    /// <summary>Something handed in has not yet reached the disk, nor failed to.</summary>
    public bool IsWriting
    {
        get
        {
            lock (gate)
                return writing;
        }
    }

    /// <summary>Whether the last write failed for some path, so that what it held is still to be written there.</summary>
    public bool Failed => failed;

    public void Write(T content)
    {
        lock (gate)
        {
            next = content;
            if (writing)
                return;
            writing = true;
            worker = Task.Run(WriteAll);
        }
    }

    /// <summary>Returns once everything handed in has been written, or has failed to be.</summary>
    public void Wait()
    {
        Task last;
        lock (gate)
            last = worker;

        // A worker that a fault ended has given up its state already, and the fault is no reason to stop a quit.
        last.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    private void WriteAll()
    {
        T? content = null;
        try
        {
            while ((content = Take()) is not null)
                WriteOne(content);
        }
        finally
        {
            // Only a report that threw gets here with a content in hand. It counts as unwritten, and the next content
            // handed in starts a worker again.
            if (content is not null)
            {
                lock (gate)
                    (failed, writing) = (true, false);
            }
        }
    }

    private void WriteOne(T content)
    {
        byte[] bytes;
        try
        {
            FileWriter.BeforeEachWrite?.Invoke();
            bytes = prepare(content);
        }
        catch (Exception e)
        {
            failed = true;
            if (Files.IsFailure(e))
            {
                // What is prepared for the first path is written beside it, so its failures count as that path's.
                // The first path is written again with the next content, which tells when its failures are over.
                bool news = !failing[0];
                (landed[0], failing[0]) = (null, true);
                refused(new FileRefusal(e, paths[0], news));
            }
            else
            {
                Log.Exception(e);
            }
            return;
        }

        for (int i = 0; i < paths.Length; i++)
        {
            if (landed[i] is { } same && same.AsSpan().SequenceEqual(bytes))
                continue;
            try
            {
                Files.Replace(paths[i], bytes);
                bool wasFailing = failing[i];
                (landed[i], failing[i]) = (bytes, false);
                if (wasFailing)
                    landedAgain(paths[i]);
            }
            catch (Exception e) when (Files.IsFailure(e))
            {
                bool news = !failing[i];
                (landed[i], failing[i], failed) = (null, true, true);
                refused(new FileRefusal(e, paths[i], news));
                return;
            }
        }
        failed = false;
    }

    private T? Take()
    {
        lock (gate)
        {
            (T? content, next) = (next, null);
            writing = content is not null;
            return content;
        }
    }
}

/// <summary>The disk refused a file.</summary>
/// <param name="News">The write of that file before this one landed, or there was none: a run of failures begins.</param>
internal sealed record FileRefusal(Exception Error, string Path, bool News);

/// <summary>What every <see cref="FileWriter{T}"/> shares.</summary>
internal static class FileWriter
{
    /// <summary>Runs on the worker before each write. The engine's tests hold the disk with it.</summary>
    internal static Action? BeforeEachWrite { get; set; }
}
