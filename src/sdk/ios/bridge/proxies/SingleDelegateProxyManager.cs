namespace QuilloSdk.Ios;

/// <summary>For an owner that keeps one listener, behind a setter.</summary>
internal sealed class SingleDelegateProxyManager(
    InstanceHandle owner, string className, params IReadOnlyList<MethodProxyFactory> factories)
    : DelegateProxyManager(owner, className, factories)
{
    /// <summary>Null when there is no handler. Nothing is sent.</summary>
    public Delegate? Get() => WithOwnerProxies(entry => entry.Keys.SingleOrDefault());

    /// <summary>Replaces the handler; null clears it. The former proxy is freed once the owner has let go of it.</summary>
    public void Set(string selectorName, Delegate? handler, Action<ObjectProxy>? setup = null)
    {
        var proxy = handler is null ? null : CreateObjectProxy();
        using var former = WithOwnerProxies(entry =>
        {
            var replaced = entry.Values.SingleOrDefault();
            entry.Clear();
            if (proxy is not null)
                entry[handler!] = proxy;
            return replaced;
        });
        if (proxy is not null)
            setup?.Invoke(proxy);
        Call(selectorName, proxy);
    }
}
