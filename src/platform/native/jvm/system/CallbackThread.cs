using System.Collections.Concurrent;

namespace QuilloNative.Jvm;

/// <summary>The library's own thread, which calls every listener, in the order of the events. It ends with the engine.</summary>
internal sealed class CallbackThread : Component
{
    private const string ThreadName = "QuilloCallbacks";

    private readonly BlockingCollection<Action> queue = [];
    private readonly Thread thread;

    private CallbackThread() => thread = new Thread(Run) { Name = ThreadName, IsBackground = true };

    public static CallbackThread Start()
    {
        var callbacks = new CallbackThread();
        callbacks.thread.Start();

        var home = new SceneObject(ThreadName);
        home.KeepAcrossScenes();
        return home.Add(callbacks);
    }

    /// <summary>
    /// Tells the listeners of this moment. One that is added before the thread gets to the event has read a mirror that
    /// already shows it, and must not hear of it as news.
    /// </summary>
    public void Raise(IEnumerable<Listener> listeners, string method, params object?[] args)
    {
        if (queue.IsAddingCompleted)
            return;

        foreach (var listener in listeners)
            queue.Add(() => listener.Raise(method, args));
    }

    protected override void OnDestroy()
    {
        queue.CompleteAdding();
        thread.Join();
    }

    private void Run()
    {
        foreach (var raise in queue.GetConsumingEnumerable())
            Guard.Run(raise);
    }
}
