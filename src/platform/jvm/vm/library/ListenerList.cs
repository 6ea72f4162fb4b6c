using System.Collections;
using System.Collections.Immutable;

namespace Zorvik.Jvm;

/// <summary>The listeners of one interface on one object. Safe from any thread, and while an event is being raised.</summary>
public sealed class ListenerList : IReadOnlyCollection<Listener>
{
    private ImmutableList<Listener> listeners = [];

    public int Count => listeners.Count;

    public void Add(Listener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        ImmutableInterlocked.Update(ref listeners, known => known.Contains(listener) ? known : known.Add(listener));
    }

    public void Remove(Listener listener) => ImmutableInterlocked.Update(ref listeners, known => known.Remove(listener));

    public bool Contains(Listener listener) => listeners.Contains(listener);

    public void Clear() => listeners = [];

    /// <inheritdoc cref="Listener.Raise"/>
    public void Raise(string method, params object?[] args) => listeners.ForEach(listener => listener.Raise(method, args));

    /// <summary>The listeners of this moment, whatever is added or removed meanwhile.</summary>
    public IEnumerator<Listener> GetEnumerator() => listeners.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
