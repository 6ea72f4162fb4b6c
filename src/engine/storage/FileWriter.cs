namespace Zorvik.Engine;

/// <summary>
/// Replaces files on a worker, so that a frame never waits for the disk. Contents land in the order handed in, and one
/// that is still waiting when a newer comes is never written: the newer holds all of it.
/// </summary>
/// <param name="paths">Each gets every content, one after the other, so that a copy kept beside a file is never older
/// than the write before the last.</param>
/// <param name="prepare">Turns a content into its bytes, on the worker; if it fails, the files are left as they were.</param>
internal sealed class FileWriter<T>(string[] paths, Func<T, byte[]> prepare, Action<Exception> refused)
    where T : class
{
    private readonly Lock gate = new();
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

    /// <summary>Whether the last write failed, so that what it held is still to be written.</summary>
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
        try
        {
            FileWriter.BeforeEachWrite?.Invoke();
            byte[] bytes = prepare(content);
            foreach (string path in paths)
                Files.Replace(path, bytes);
            failed = false;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            failed = true;
            refused(e);
        }
        catch (Exception e)
        {
            // A fault of ours must not leave the writer stuck, or every quit would wait for it.
            failed = true;
            Log.Exception(e);
        }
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

/// <summary>What every <see cref="FileWriter{T}"/> shares.</summary>
internal static class FileWriter
{
    /// <summary>Runs on the worker before each write. The engine's tests hold the disk with it.</summary>
    internal static Action? BeforeEachWrite { get; set; }
}
