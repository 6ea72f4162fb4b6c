namespace QuilloSdk.Ios;

/// <summary>The way back from a native pointer to its proxy.</summary>
internal static class ObjectProxyDB
{
    private static readonly Dictionary<nint, ObjectProxy> objectProxyByPtr = [];

    /// <summary>The one lock over proxies and handlers. It is never held while a callback runs or an owner is told.</summary>
    public static Lock Gate { get; } = new();

    public static int Count
    {
        get
        {
            lock (Gate)
                return objectProxyByPtr.Count;
        }
    }

    public static void RegisterObjectProxy(ObjectProxy proxy)
    {
        lock (Gate)
            objectProxyByPtr[NSObject.ToPtr(proxy)] = proxy;
    }

    public static void UnregisterObjectProxy(ObjectProxy proxy)
    {
        lock (Gate)
            objectProxyByPtr.Remove(NSObject.ToPtr(proxy));
    }

    public static ObjectProxy GetObjectProxyByPtr(nint ptr)
    {
        lock (Gate)
            return objectProxyByPtr.GetValueOrDefault(ptr) ?? throw new InvalidOperationException("Unknown delegate proxy ptr.");
    }
}
