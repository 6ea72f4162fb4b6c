namespace QuilloSdk.Android;

/// <summary>
/// What a listener adapter is built from: a handler's code, and a callback that runs on the JVM library's thread. The
/// callback's arguments die with it, so it turns them into facades before it posts them.
/// </summary>
internal sealed class Subscription(Delegate handler, EventLoopHandler eventLoopHandler, Action<Action> deliver)
{
    public int Code { get; } = ListenerIds.Of(handler);

    public EventLoopHandler EventLoopHandler => eventLoopHandler;

    public DelegateCallbackO Callback(Action<InstanceHandle> convert) => DelegateCallbackO.Create(new(convert, handler));

    public DelegateCallbackOO Callback(Action<InstanceHandle, InstanceHandle> convert) =>
        DelegateCallbackOO.Create(new(convert, handler));

    public DelegateCallbackOOO Callback(Action<InstanceHandle, InstanceHandle, InstanceHandle> convert) =>
        DelegateCallbackOOO.Create(new(convert, handler));

    public DelegateCallbackOIO CallbackWithInt(Action<InstanceHandle, int, InstanceHandle> convert) =>
        DelegateCallbackOIO.Create(new(convert, handler));

    /// <summary>Queues an event without data for the main thread.</summary>
    public void Post(object? sender) => Enqueue(() => ((EventHandler)handler)(sender, EventArgs.Empty));

    public void Post<TArgs>(object? sender, TArgs args) => Enqueue(() => ((EventHandler<TArgs>)handler)(sender, args));

    private void Enqueue(Action callHandler) => eventLoopHandler.PostAction(() => deliver(callHandler));
}
