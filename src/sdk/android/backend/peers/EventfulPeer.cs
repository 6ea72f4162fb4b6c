namespace QuilloSdk.Android;

/// <summary>A peer that raises events, or hands out objects that do, and so must know the way to the main thread.</summary>
internal abstract class EventfulPeer<TWrapper>(GlobalRef<TWrapper> obj, EventLoopHandler eventLoopHandler)
    : JvmPeer<TWrapper>(obj), IEventSource<TWrapper>
{
    public EventLoopHandler EventLoopHandler => eventLoopHandler;

    TWrapper IEventSource<TWrapper>.Handle => Obj.Handle;
}
