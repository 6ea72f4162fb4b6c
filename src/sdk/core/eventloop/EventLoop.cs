using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>Runs what native threads have posted, on the main thread. One action a frame, so a burst causes no hitch.</summary>
public sealed class EventLoop : Component
{
    public ConcurrentQueue<Action?> EventQueue { get; } = new();

    public EventLoopHandler CreateHandler() => new(EventQueue);

    protected override void OnFrame() => EventQueue.Poll()?.Invoke();
}
