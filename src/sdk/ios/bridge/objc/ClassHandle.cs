namespace QuilloSdk.Ios.ObjC;

/// <summary>A class, which takes messages like any object.</summary>
internal sealed class ClassHandle(nint ptr) : InstanceHandle(ptr)
{
    public static new ClassHandle? FromPtr(nint ptr) => ptr == 0 ? null : new ClassHandle(ptr);

    public static ClassHandle ForClass(string name) => new(Bridge.GetClassSafely(name));

    /// <summary>Null when a class of that name exists already.</summary>
    public static ClassHandle? AllocateClassPair(ClassHandle superclassHandle, string className) => superclassHandle is null
        ? throw new NullReferenceException("superclassHandle is null.")
        : FromPtr(Bridge.AllocateClassPair(superclassHandle.ptr, className, extraBytes: 0));

    /// <param name="callback">An unmanaged function that takes the receiver, the selector and the method's arguments.</param>
    public bool AddMethod(string selectorName, nint callback, string types) =>
        Bridge.AddMethod(ptr, Bridge.GetSelectorSafely(selectorName), callback, types);

    public void RegisterClassPair() => Bridge.RegisterClassPair(ptr);
}
