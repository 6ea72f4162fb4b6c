namespace QuilloSdk.Android;

/// <summary>
/// Hands one end of a pending result to whichever handler is set when the main thread gets to it: one that was cleared
/// or replaced meanwhile is not called, and the end is not lost either.
/// </summary>
internal sealed class HandlerSlot<TArgs>(EventLoopHandler eventLoopHandler, Logger logger, string name) where TArgs : EventArgs
{
    private TArgs? undelivered;

    public EventHandler<TArgs>? Handler { get; private set; }

    public void Set(EventHandler<TArgs>? value)
    {
        Handler = value;
        if (undelivered is not { } args)
            return;
        undelivered = null;
        Post(args);
    }

    /// <summary>The only member that the JVM library's thread uses.</summary>
    public void Post(TArgs args) => eventLoopHandler.PostAction(() => Deliver(args));

    private void Deliver(TArgs args)
    {
        if (Handler is null)
        {
            undelivered = args;
            return;
        }

        logger.Debug(name);
        Handler(sender: null, args);
    }
}
