namespace Zorvik.ObjectiveC;

/// <summary>One object's listeners of one kind. Adding or removing a listener a second time changes nothing.</summary>
public sealed class ListenerList
{
    // Held while sending too, so that once a removal has returned, on whatever thread, the listener may be freed.
    private readonly Lock gate = new();
    private readonly List<ObjCDelegate> listeners = [];

    /// <summary>Tells each listener in turn, except those that an earlier one has removed.</summary>
    public void Send(string selector, params object?[] arguments)
    {
        lock (gate)
        {
            foreach (var listener in listeners.ToArray().Where(listeners.Contains))
                listener.Send(selector, arguments);
        }
    }

    internal void Add(ObjCDelegate? listener)
    {
        lock (gate)
        {
            if (listener is not null && !listeners.Contains(listener))
                listeners.Add(listener);
        }
    }

    internal void Remove(ObjCDelegate? listener)
    {
        lock (gate)
            listeners.RemoveAll(known => known == listener);
    }
}
