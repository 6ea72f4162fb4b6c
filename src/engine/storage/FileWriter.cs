namespace Zorvik.Engine;

/// <summary>
/// Writes on a worker, so that a frame never waits for the disk. Contents are written in the order handed in, and one that
/// is still waiting when a newer comes is never written: the newer holds all of it.
/// </summary>
/// <param name="write">Writes one content, on the worker; says whether all of it landed.</param>
/// <param name="failed">Hears, on the worker, of a write that threw: whatever the fault, it is a failed write.</param>
internal sealed class FileWriter<T>(Func<T, bool> write, Action<Exception> failed)
    where T : class
{
    private readonly Lock gate = new();
    private T? next;
    private bool writing;
    private volatile bool lastFailed;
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
    public bool Failed => lastFailed;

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
        try
        {
            last.GetAwaiter().GetResult();
        }
        catch (Exception fault)
        {
            // Only a report that threw ends a worker; a quit goes on, but not without saying why its last save is lost.
            Log.Exception(fault);
        }
    }

    private void WriteAll()
    {
        T? content = null;
        try
        {
            while ((content = Take()) is not null)
                lastFailed = !WriteOne(content);
        }
        finally
        {
            // Only a report that threw gets here with a content in hand. It counts as unwritten, and the next content
            // handed in starts a worker again.
            if (content is not null)
            {
                lock (gate)
                    (lastFailed, writing) = (true, false);
            }
        }
    }

    private bool WriteOne(T content)
    {
        try
        {
            return write(content);
        }
        catch (Exception fault)
        {
            // Not the disk's refusal, which the write reports itself, but a fault all the same: the save is lost.
            Log.Exception(fault);
            failed(fault);
            return false;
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
