using System.Runtime.InteropServices;

namespace QuilloSdk.Android;

public readonly partial struct DelegateCallbackBase
{
    /// <summary>The record that this JVM object was made for, or null once it has been freed.</summary>
    public DelegateCallbackData? DelegateData => DelegateCallbackMemory.Resolve((nint)GetDelegateDataGCHandlePtr());
}

public readonly unsafe partial struct DelegateCallback
{
    private static readonly Utils.Logger logger = new(typeof(DelegateCallback));

    /// <summary>
    /// The Create passed as an argument is the overload that takes three longs: entry point, token
    /// and free function. The function pointer's type has to match NotifyDelegate's parameters
    /// exactly.
    /// </summary>
    public static DelegateCallback Create(DelegateCallbackData<Action>? delegateData) =>
        DelegateCallbackMemory.Construct(Create, (delegate* unmanaged<nint, void>)&NotifyDelegate, delegateData);

    /// <summary>
    /// Can be reached only through its function pointer, not by a managed call. An exception must
    /// not cross into native code, so the delegate is run only inside EntryPoint.Notify.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void NotifyDelegate(nint delegateDataGCHandlePtr) =>
        EntryPoint.Notify<Action>(logger, delegateDataGCHandlePtr, callback => callback());
}

public sealed unsafe partial class DelegateCallbackO
{
    private static readonly Utils.Logger logger = new(typeof(DelegateCallbackO));

    public static DelegateCallbackO Create(DelegateCallbackData<Action<InstanceHandle>>? delegateData) =>
        DelegateCallbackMemory.Construct(Create, (delegate* unmanaged<nint, nint, void>)&NotifyDelegate, delegateData);

    /// <summary>
    /// The pointer is wrapped as it comes, without a new reference, so a callback that keeps the
    /// object must take its own.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void NotifyDelegate(nint delegateDataGCHandlePtr, nint arg0Ptr) =>
        EntryPoint.Notify<Action<InstanceHandle>>(logger, delegateDataGCHandlePtr, callback => callback(new(arg0Ptr)));
}

public sealed unsafe partial class DelegateCallbackOO
{
    private static readonly Utils.Logger logger = new(typeof(DelegateCallbackOO));

    public static DelegateCallbackOO Create(DelegateCallbackData<Action<InstanceHandle, InstanceHandle>>? delegateData) =>
        DelegateCallbackMemory.Construct(Create, (delegate* unmanaged<nint, nint, nint, void>)&NotifyDelegate, delegateData);

    [UnmanagedCallersOnly]
    public static void NotifyDelegate(nint delegateDataGCHandlePtr, nint arg0Ptr, nint arg1Ptr) =>
        EntryPoint.Notify<Action<InstanceHandle, InstanceHandle>>(
            logger, delegateDataGCHandlePtr, callback => callback(new(arg0Ptr), new(arg1Ptr)));
}

public sealed unsafe partial class DelegateCallbackOOO
{
    private static readonly Utils.Logger logger = new(typeof(DelegateCallbackOOO));

    public static DelegateCallbackOOO Create(
        DelegateCallbackData<Action<InstanceHandle, InstanceHandle, InstanceHandle>>? delegateData) =>
        DelegateCallbackMemory.Construct(Create, (delegate* unmanaged<nint, nint, nint, nint, void>)&NotifyDelegate, delegateData);

    [UnmanagedCallersOnly]
    public static void NotifyDelegate(nint delegateDataGCHandlePtr, nint arg0Ptr, nint arg1Ptr, nint arg2Ptr) =>
        EntryPoint.Notify<Action<InstanceHandle, InstanceHandle, InstanceHandle>>(
            logger, delegateDataGCHandlePtr, callback => callback(new(arg0Ptr), new(arg1Ptr), new(arg2Ptr)));
}

public sealed unsafe partial class DelegateCallbackOIO
{
    private static readonly Utils.Logger logger = new(typeof(DelegateCallbackOIO));

    /// <summary>
    /// The third type in the pointer is int, not nint, because this argument is a value and not a
    /// reference.
    /// </summary>
    public static DelegateCallbackOIO Create(DelegateCallbackData<Action<InstanceHandle, int, InstanceHandle>>? delegateData) =>
        DelegateCallbackMemory.Construct(Create, (delegate* unmanaged<nint, nint, int, nint, void>)&NotifyDelegate, delegateData);

    /// <summary>
    /// For room 7 the JVM passes the token, the first reference, 7 and the last reference, and the
    /// delegate receives the first reference, 7 and the last reference.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void NotifyDelegate(nint delegateDataGCHandlePtr, nint arg0Ptr, int arg1, nint arg2Ptr) =>
        EntryPoint.Notify<Action<InstanceHandle, int, InstanceHandle>>(
            logger, delegateDataGCHandlePtr, callback => callback(new(arg0Ptr), arg1, new(arg2Ptr)));
}
