namespace QuilloSdk.Ios;

/// <summary>
/// One event of a native object. Each handler gets a listener of its own, which answers the whole listener protocol and
/// has a callback for the event's method alone.
/// </summary>
/// <param name="listenerKind">Names the pair of messages: "State" stands for "addStateListener:" and "removeStateListener:".</param>
/// <param name="protocol">Every method of the listener protocol.</param>
internal sealed class NativeEvent(
    NSObject owner, string proxyClassName, string listenerKind, string methodName, IReadOnlyList<MethodProxyFactory> protocol)
{
    private readonly MultiDelegateProxyManager manager = new(owner.InstanceHandle, proxyClassName, protocol);

    /// <summary>For a protocol that has just the one method.</summary>
    public NativeEvent(NSObject owner, string proxyClassName, string listenerKind, MethodProxyFactory method)
        : this(owner, proxyClassName, listenerKind, method.MethodName, [method])
    {
    }

    /// <summary>The removing message is sent by the tear-down as well as by the manager. The library ignores the second.</summary>
    public bool RemovesTwice { get; init; }

    public void Add<TCallback>(Delegate? handler, TCallback callback) where TCallback : Delegate
    {
        if (handler is not null)
            manager.Add($"add{listenerKind}Listener:", handler, proxy => proxy.SetCallback(methodName, callback));
    }

    /// <summary>For a method whose only argument is its sender.</summary>
    /// <param name="sender">Read at each call: the facade is set after its implementation is made.</param>
    public void Add(EventHandler? handler, Func<object?> sender) =>
        Add<Handle.Callback>(handler, _ => handler!(sender(), EventArgs.Empty));

    public void Remove(Delegate? handler)
    {
        if (handler is null)
            return;
        string message = $"remove{listenerKind}Listener:";
        manager.Remove(message, handler, proxy =>
        {
            proxy.GetMethodProxyByMethodName(methodName).Clear();
            if (RemovesTwice)
                manager.Call(message, proxy);
        });
    }
}
