namespace QuilloSdk.Ios;

/// <summary>One method of a proxy class: adds it to the class, and makes its counterpart for each proxy object.</summary>
/// <param name="types">The type encoding of <paramref name="entryPoint"/>.</param>
internal abstract class MethodProxyFactory(string methodName, string types, nint entryPoint)
{
    public string MethodName => methodName;

    /// <summary>Null until the proxy class is configured.</summary>
    public ObjC.SelectorHandle? MethodSelectorHandle { get; private set; }

    public virtual void ConfigureProxyClass(ClassHandle classHandle) => classHandle.AddMethod(methodName, entryPoint, types);

    public abstract MethodProxy Create();

    public void OnProxyClassConfigurationFinished() => MethodSelectorHandle = ObjC.SelectorHandle.ForMethod(methodName);
}
