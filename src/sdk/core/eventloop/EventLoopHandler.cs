namespace QuilloSdk;

/// <summary>The posting side of an <see cref="EventLoop"/>, for use from any thread.</summary>
public sealed class EventLoopHandler(ConcurrentQueue<Action?> eventQueue)
{
    public ConcurrentQueue<Action?> EventQueue { get; set; } = eventQueue;

    public void PostAction(Action? action) => EventQueue.Enqueue(action);
}
