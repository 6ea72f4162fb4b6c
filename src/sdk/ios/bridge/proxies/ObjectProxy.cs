/*
 * Creates a native object of a given class and ties it to managed callbacks. The constructor
 * indexes the method proxies by name, for setting callbacks, and by selector, for calls that come
 * in from native code. It then enters the object's pointer in ObjectProxyDB, where it stays until
 * Deinit takes it out.
 */
namespace QuilloSdk.Ios;

/// <summary>A native listener whose methods lead to callbacks. Native calls find it until it is disposed.</summary>
internal sealed class ObjectProxy : NSObject
{
    private readonly Dictionary<string, MethodProxy> methodProxyByMethodName;
    private readonly Dictionary<ObjC.SelectorHandle, MethodProxy> methodProxyBySelectorHandle;

    public ObjectProxy(string className, ClassHandle classHandle, IReadOnlyList<MethodProxy> methodsProxies) : base(alloc: false)
    {
        (ClassName, ClassHandle) = (className, classHandle);
        // ToDictionary throws on a repeated key, so names and selectors must be unique within a
        // proxy.
        methodProxyByMethodName = methodsProxies.ToDictionary(method => method.Name);
        methodProxyBySelectorHandle = methodsProxies.ToDictionary(method => method.SelectorHandle);
        // The base constructor skips allocation because the class is known only here. Registration
        // needs the pointer, so it comes last.
        Alloc();
        Autorelease();
        Init();
        ObjectProxyDB.RegisterObjectProxy(this);
    }

    public override string ClassName { get; }

    public override ClassHandle ClassHandle { get; }

    public MethodProxy GetMethodProxyByMethodName(string name) => methodProxyByMethodName[name];

    public MethodProxy GetMethodProxyBySelectorHandle(ObjC.SelectorHandle selectorHandle) =>
        methodProxyBySelectorHandle[selectorHandle];

    /// <summary>
    /// TCallback must be the exact callback type of the named method, or the cast throws; an
    /// unknown name throws too.
    /// </summary>
    public void SetCallback<TCallback>(string methodName, TCallback callback) where TCallback : Delegate =>
        ((MethodProxy<TCallback>)GetMethodProxyByMethodName(methodName)).OnCallback = callback;

    protected override void Deinit() => ObjectProxyDB.UnregisterObjectProxy(this);
}
