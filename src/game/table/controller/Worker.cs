using Zorvik.Engine;

namespace Zorvik;

/// <summary>One search on a thread of its own, polled by the table. Dropping the worker discards its result.</summary>
public sealed class Worker<T>
{
    private volatile bool ready;

    public Worker(string name, Func<T> search)
    {
        Thread = new Thread(() =>
        {
            // A search that fails must not leave the table waiting for ever.
            Guard.Run(() => Result = search());
            ready = true;
        })
        {
            Name = name,
            IsBackground = true,
        };
        Thread.Start();
    }

    public Thread Thread { get; }

    public bool IsReady => ready;

    /// <summary>To be read once the worker is ready. The default value after a failure.</summary>
    public T? Result { get; private set; }
}
