using Zorvik.Engine;

namespace QuilloSdk.Ios;

/// <summary>One method of one proxy object.</summary>
internal abstract class MethodProxy(MethodProxyFactory factory)
{
    public string Name { get; } = factory.MethodName;

    public ObjC.SelectorHandle SelectorHandle { get; } =
        factory.MethodSelectorHandle ?? throw new InvalidOperationException("The proxy class has not been configured.");

    /// <summary>Unsets the callback, whatever its type.</summary>
    public abstract void Clear();
}

/// <summary>A method whose calls go to a callback of one family.</summary>
internal abstract class MethodProxy<TCallback>(MethodProxyFactory factory) : MethodProxy(factory) where TCallback : Delegate
{
    /// <summary>While it is unset, native calls do nothing.</summary>
    public TCallback? OnCallback { get; set; }

    public override void Clear() => OnCallback = null;

    protected static InstanceHandle? Wrap(nint ptr) => InstanceHandle.FromPtr(ptr);

    /// <summary>Takes a native call to its callback. A fault is logged here: it cannot unwind through native frames.</summary>
    protected static void Route(nint receiver, nint selector, Action<TCallback> call) => Guard.Run(() =>
    {
        var method = ObjectProxyDB.GetObjectProxyByPtr(receiver).GetMethodProxyBySelectorHandle(new ObjC.SelectorHandle(selector));
        if (((MethodProxy<TCallback>)method).OnCallback is { } callback)
            call(callback);
    });
}
