namespace QuilloSdk.Android;

/// <summary>
/// One event of a JVM class. Subscriptions live in the JVM library alone, which knows a listener by its adapter's class
/// and its handler's code: so each operation builds a new adapter, and any facade of an object can unsubscribe from it.
/// </summary>
/// <param name="name">The debug line that is logged as the event is delivered.</param>
/// <param name="createListener">Builds the JVM adapter, whose callback converts the arguments and posts them.</param>
internal sealed class JvmEvent<TSource, TListener>(
    ListenerMethods<TSource, TListener> methods, Logger logger, string name, Func<Subscription, TListener> createListener)
{
    public void Add(IEventSource<TSource> source, Delegate? handler)
    {
        using var frame = LocalFrame.Open();
        methods.Add(source.Handle, Listener(source, handler!));
    }

    public void Remove(IEventSource<TSource> source, Delegate? handler)
    {
        using var frame = LocalFrame.Open();
        methods.Remove(source.Handle, Listener(source, handler!));
    }

    private bool Contains(IEventSource<TSource> source, Delegate handler)
    {
        using var frame = LocalFrame.Open();
        return methods.Contains(source.Handle, Listener(source, handler));
    }

    private TListener Listener(IEventSource<TSource> source, Delegate handler)
    {
        return createListener(new Subscription(handler, source.EventLoopHandler, Deliver));

        void Deliver(Action callHandler)
        {
            // The event has waited in the queue for some frames, and its handler may have unsubscribed meanwhile.
            if (!Contains(source, handler))
                return;
            logger.Debug(name);
            callHandler();
        }
    }
}
