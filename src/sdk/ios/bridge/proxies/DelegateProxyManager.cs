namespace QuilloSdk.Ios;

/// <summary>
/// One native object's listeners of one kind. Managers of the same object and kind share their handlers, so that one added
/// through one wrapper can be removed through another.
/// </summary>
internal abstract class DelegateProxyManager
{
    // Keyed by pointer, as unrelated objects can hash alike. A proxy's callback holds its wrapper, and so the pointer stays good.
    private static readonly Dictionary<(nint Owner, string ClassName), Dictionary<Delegate, ObjectProxy>> proxies = [];

    private readonly InstanceHandle owner;
    private readonly string className;
    private readonly ClassHandle classHandle;
    private readonly IReadOnlyList<MethodProxyFactory> methodProxiesFactories;

    protected DelegateProxyManager(InstanceHandle owner, string className, IReadOnlyList<MethodProxyFactory> factories)
    {
        (this.owner, this.className, methodProxiesFactories) = (owner, className, factories);
        classHandle = CreateDelegateProxyClass();
    }

    /// <summary>How many pairs of owner and kind have handlers.</summary>
    public static int EntryCount
    {
        get
        {
            lock (ObjectProxyDB.Gate)
                return proxies.Count;
        }
    }

    private (nint, string) Key => (ObjC.Handle.ToPtr(owner), className);

    public void Call(string selectorName, NSObject? arg) => owner.CallRetVoid(selectorName, arg);

    /// <summary>Reads or changes this owner's handlers under the lock. An entry left empty is dropped.</summary>
    protected T WithOwnerProxies<T>(Func<Dictionary<Delegate, ObjectProxy>, T> use)
    {
        lock (ObjectProxyDB.Gate)
        {
            var entry = GetOwnerProxies();
            try
            {
                return use(entry);
            }
            finally
            {
                if (entry.Count == 0)
                    proxies.Remove(Key);
            }
        }
    }

    protected ObjectProxy CreateObjectProxy() =>
        new(className, classHandle, [.. methodProxiesFactories.Select(factory => factory.Create())]);

    private Dictionary<Delegate, ObjectProxy> GetOwnerProxies() => proxies.GetValueOrDefault(Key) ?? (proxies[Key] = []);

    private ClassHandle CreateDelegateProxyClass()
    {
        // Under the lock, so that no other thread finds the name taken and the class not yet registered.
        lock (ObjectProxyDB.Gate)
        {
            if (ClassHandle.AllocateClassPair(ClassHandle.ForClass(NSObject.RootClassName), className) is { } allocated)
            {
                foreach (var factory in methodProxiesFactories)
                    factory.ConfigureProxyClass(allocated);
                allocated.RegisterClassPair();
            }
        }
        foreach (var factory in methodProxiesFactories)
            factory.OnProxyClassConfigurationFinished();
        return ClassHandle.ForClass(className);
    }
}
