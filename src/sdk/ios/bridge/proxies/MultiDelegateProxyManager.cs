/*
 * Adds and removes native listeners for an owner that accepts several, with one proxy kept per
 * handler. Add records a new proxy under the handler, lets the caller wire its callbacks and then
 * sends it to the owner; Remove takes the record out, tells the owner and then disposes the proxy.
 * A handler that is already added, or already gone, is logged and nothing is sent.
 */
namespace QuilloSdk.Ios;

/// <summary>For an owner that keeps a list of listeners, behind an adding and a removing message.</summary>
internal sealed class MultiDelegateProxyManager(
    InstanceHandle owner, string className, params IReadOnlyList<MethodProxyFactory> factories)
    : DelegateProxyManager(owner, className, factories)
{
    private static readonly Utils.Logger logger = new(typeof(MultiDelegateProxyManager));

    public void Add(string selectorName, Delegate handler, Action<ObjectProxy>? setup = null)
    {
        // Delegates are equal when target and method match, so a new delegate over the same method
        // of the same object counts as already added.
        var proxy = WithOwnerProxies(entry => entry.ContainsKey(handler) ? null : entry[handler] = CreateObjectProxy());
        if (proxy is null)
        {
            Complain("Delegate already added. delegate: {0}, delegate.Target: {1}, delegate.Method: {2}", handler);
            return;
        }
        // Callbacks are set before the owner learns of the proxy, so a native call cannot arrive
        // ahead of them.
        setup?.Invoke(proxy);
        Call(selectorName, proxy);
    }

    /// <summary>The handler's proxy is freed once the owner has let go of it.</summary>
    public void Remove(string selectorName, Delegate handler, Action<ObjectProxy>? tearDown = null)
    {
        using var proxy = WithOwnerProxies(entry => entry.Remove(handler, out var removed) ? removed : null);
        if (proxy is null)
        {
            Complain("Delegate already removed. delegate: {0}, delegate.Target: {1}, delegate.Method: {2}", handler);
            return;
        }
        tearDown?.Invoke(proxy);
        Call(selectorName, proxy);
    }

    private static void Complain(string format, Delegate handler) =>
        logger.Error(format, handler, handler.Target, handler.Method);
}
