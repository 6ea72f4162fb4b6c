namespace Zorvik.Engine;

/// <summary>
/// Replaces one file on a worker, so that a frame never waits for the disk. Contents land in the order handed in, and one
/// that is still waiting when a newer comes is never written: the newer holds all of it.
/// </summary>
/// <param name="prepare">Runs on the worker before each write; if it fails, the file is left as it was.</param>
internal sealed class FileWriter(string path, Action prepare, Action<Exception> refused)
{
    private readonly Lock gate = new();
    private byte[]? next;
    private bool writing;
    private volatile bool failed;
    private Task worker = Task.CompletedTask;

    /// <summary>Runs on the worker before each write. The engine's tests hold the disk with it.</summary>
    internal static Action? BeforeEachWrite { get; set; }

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

    public void Write(byte[] content)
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
        last.Wait();
    }

    private void WriteAll()
    {
        while (Take() is { } content)
        {
            try
            {
                BeforeEachWrite?.Invoke();
                prepare();
                Files.Replace(path, content);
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
    }

    private byte[]? Take()
    {
        lock (gate)
        {
            (byte[]? content, next) = (next, null);
            writing = content is not null;
            return content;
        }
    }
}
