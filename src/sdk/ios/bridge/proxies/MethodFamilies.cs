using System.Runtime.InteropServices;

namespace QuilloSdk.Ios;

// The shapes of listener method, named after their arguments. Each needs an entry point of its own, since native code can
// call nothing generic.

/// <summary>Listener methods without arguments.</summary>
internal static unsafe class Void
{
    public delegate void Callback();

    public sealed class MethodProxy(MethodProxyFactory factory) : MethodProxy<Callback>(factory)
    {
        [UnmanagedCallersOnly]
        public static void OnCallbackInternal(nint receiver, nint selector) =>
            Route(receiver, selector, callback => callback());
    }

    public sealed class MethodProxyFactory(string methodName) : Ios.MethodProxyFactory(
        methodName, "v@:", (nint)(delegate* unmanaged<nint, nint, void>)&MethodProxy.OnCallbackInternal)
    {
        public override MethodProxy Create() => new(this);
    }
}

/// <summary>Listener methods with one object.</summary>
internal static unsafe class Handle
{
    public delegate void Callback(InstanceHandle? first);

    public sealed class MethodProxy(MethodProxyFactory factory) : MethodProxy<Callback>(factory)
    {
        [UnmanagedCallersOnly]
        public static void OnCallbackInternal(nint receiver, nint selector, nint first) =>
            Route(receiver, selector, callback => callback(Wrap(first)));
    }

    public sealed class MethodProxyFactory(string methodName) : Ios.MethodProxyFactory(
        methodName, "v@:@", (nint)(delegate* unmanaged<nint, nint, nint, void>)&MethodProxy.OnCallbackInternal)
    {
        public override MethodProxy Create() => new(this);
    }
}

/// <summary>Listener methods with two objects.</summary>
internal static unsafe class HandleHandle
{
    public delegate void Callback(InstanceHandle? first, InstanceHandle? second);

    public sealed class MethodProxy(MethodProxyFactory factory) : MethodProxy<Callback>(factory)
    {
        [UnmanagedCallersOnly]
        public static void OnCallbackInternal(nint receiver, nint selector, nint first, nint second) =>
            Route(receiver, selector, callback => callback(Wrap(first), Wrap(second)));
    }

    public sealed class MethodProxyFactory(string methodName) : Ios.MethodProxyFactory(
        methodName, "v@:@@", (nint)(delegate* unmanaged<nint, nint, nint, nint, void>)&MethodProxy.OnCallbackInternal)
    {
        public override MethodProxy Create() => new(this);
    }
}

/// <summary>Listener methods with three objects.</summary>
internal static unsafe class HandleHandleHandle
{
    public delegate void Callback(InstanceHandle? first, InstanceHandle? second, InstanceHandle? third);

    public sealed class MethodProxy(MethodProxyFactory factory) : MethodProxy<Callback>(factory)
    {
        [UnmanagedCallersOnly]
        public static void OnCallbackInternal(nint receiver, nint selector, nint first, nint second, nint third) =>
            Route(receiver, selector, callback => callback(Wrap(first), Wrap(second), Wrap(third)));
    }

    public sealed class MethodProxyFactory(string methodName) : Ios.MethodProxyFactory(
        methodName, "v@:@@@", (nint)(delegate* unmanaged<nint, nint, nint, nint, nint, void>)&MethodProxy.OnCallbackInternal)
    {
        public override MethodProxy Create() => new(this);
    }
}

/// <summary>Listener methods with an object and an int.</summary>
internal static unsafe class HandleInt
{
    public delegate void Callback(InstanceHandle? first, int second);

    public sealed class MethodProxy(MethodProxyFactory factory) : MethodProxy<Callback>(factory)
    {
        [UnmanagedCallersOnly]
        public static void OnCallbackInternal(nint receiver, nint selector, nint first, int second) =>
            Route(receiver, selector, callback => callback(Wrap(first), second));
    }

    public sealed class MethodProxyFactory(string methodName) : Ios.MethodProxyFactory(
        methodName, "v@:@i", (nint)(delegate* unmanaged<nint, nint, nint, int, void>)&MethodProxy.OnCallbackInternal)
    {
        public override MethodProxy Create() => new(this);
    }
}

/// <summary>Listener methods with an object, an int and an object.</summary>
internal static unsafe class HandleIntHandle
{
    public delegate void Callback(InstanceHandle? first, int second, InstanceHandle? third);

    public sealed class MethodProxy(MethodProxyFactory factory) : MethodProxy<Callback>(factory)
    {
        [UnmanagedCallersOnly]
        public static void OnCallbackInternal(nint receiver, nint selector, nint first, int second, nint third) =>
            Route(receiver, selector, callback => callback(Wrap(first), second, Wrap(third)));
    }

    public sealed class MethodProxyFactory(string methodName) : Ios.MethodProxyFactory(
        methodName, "v@:@i@", (nint)(delegate* unmanaged<nint, nint, nint, int, nint, void>)&MethodProxy.OnCallbackInternal)
    {
        public override MethodProxy Create() => new(this);
    }
}
