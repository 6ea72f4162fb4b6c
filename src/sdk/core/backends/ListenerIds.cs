using System.Runtime.CompilerServices;

namespace QuilloSdk;

/// <summary>The number under which a handler is registered with a native library.</summary>
/// <remarks>
/// A delegate's hash code will not do: it ignores the method, so two handlers of one object would replace each other.
/// </remarks>
internal static class ListenerIds
{
    private static readonly Lock gate = new();
    private static readonly object staticHandlers = new();

    // Keyed by the handler's object, so that an id keeps nothing alive.
    private static readonly ConditionalWeakTable<object, Dictionary<Delegate, int>> idsByTarget = [];
    private static int lastId;

    /// <summary>Equal handlers get the same id and different handlers different ones. Any thread may ask.</summary>
    public static int Of(Delegate handler)
    {
        lock (gate)
        {
            var ids = idsByTarget.GetOrCreateValue(handler.Target ?? staticHandlers);
            if (!ids.TryGetValue(handler, out var id))
                ids[handler] = id = ++lastId;
            return id;
        }
    }
}
