namespace QuilloSdk;

/// <summary>A first-in first-out queue that any thread may use. No callback ever runs under its lock.</summary>
public sealed class ConcurrentQueue<T>
{
    private readonly Lock syncLock = new();
    private readonly Queue<T> queue = new();

    public int Count
    {
        get
        {
            lock (syncLock)
                return queue.Count;
        }
    }

    public static ConcurrentQueue<T> InitFromArray(IEnumerable<T>? items)
    {
        var filled = new ConcurrentQueue<T>();
        foreach (var item in items ?? [])
            filled.Enqueue(item);
        return filled;
    }

    public void Enqueue(T item)
    {
        lock (syncLock)
            queue.Enqueue(item);
    }

    /// <summary>Takes the oldest item, or gives the default when there is none.</summary>
    public T? Poll()
    {
        lock (syncLock)
            return queue.TryDequeue(out var item) ? item : default;
    }

    public T Peek()
    {
        lock (syncLock)
            return queue.Peek();
    }

    public T Dequeue()
    {
        lock (syncLock)
            return queue.Dequeue();
    }

    /// <summary>Takes everything queued now and passes it to the action. What the action enqueues stays queued.</summary>
    public void Drain(Action<T> action)
    {
        T[] batch;
        lock (syncLock)
        {
            batch = queue.ToArray();
            queue.Clear();
        }

        Array.ForEach(batch, action);
    }

    public void Clear()
    {
        lock (syncLock)
            queue.Clear();
    }

    public T[] CopyToArray()
    {
        lock (syncLock)
            return queue.ToArray();
    }
}
