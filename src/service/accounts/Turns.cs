namespace QuilloService;

/// <summary>Lets attempts for each key go one at a time, in the order they came. A waiting attempt holds no thread.</summary>
internal sealed class Turns<TKey> where TKey : notnull
{
    private readonly Lock gate = new();

    // What each key's latest attempt finishes; a key leaves the table with its last attempt.
    private readonly Dictionary<TKey, Task> latest = [];

    /// <summary>
    /// Waits until the attempts for the key that came before have finished or given up. The turn lasts until it is disposed.
    /// An attempt that gives up waiting keeps the order for those after it.
    /// </summary>
    public async Task<IDisposable> Take(TKey key, CancellationToken giveUp)
    {
        var finished = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task before;
        lock (gate)
        {
            before = latest.GetValueOrDefault(key, Task.CompletedTask);
            latest[key] = finished.Task;
        }

        void End()
        {
            lock (gate)
            {
                if (latest[key] == finished.Task)
                    latest.Remove(key);
            }
            finished.SetResult();
        }

        try
        {
            await before.WaitAsync(giveUp);
        }
        catch (OperationCanceledException)
        {
            _ = before.ContinueWith(_ => End(), TaskScheduler.Default);
            throw;
        }
        return new Turn(End);
    }

    private sealed class Turn(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
