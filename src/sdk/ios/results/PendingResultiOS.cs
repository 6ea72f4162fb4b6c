/*
 * Follows a native operation through a wrapper object and reports its finish or its cancellation
 * to the managed handlers. The setters store the handler and, while a report may still come, give
 * the native wrapper a proxy that leads to OnFinished or OnCancelled. Those first drop both
 * proxies and then call the stored handler. The reported flag, once set, keeps later setters from
 * making new proxies.
 */
using Zorvik.Engine;

namespace QuilloSdk.Ios;

/// <summary>
/// A native operation under way, whose handlers get this object as their sender. A handler has a proxy only while it may
/// yet be called. Until then the proxy keeps this object alive, so a caller need not.
/// </summary>
internal sealed class PendingResultiOS<T> : NSObject, IPendingResult<T>
{
    private const string SetOnFinish = "setOnFinishDelegate:";
    private const string SetOnCancel = "setOnCancelDelegate:";
    private const string DidFinish = "pendingResult:didFinishWithResult:error:";
    private const string DidCancel = "pendingResultDidCancel:";

    private readonly SingleDelegateProxyManager onFinishDelegateProxyManager;
    private readonly SingleDelegateProxyManager onCancelDelegateProxyManager;
    private bool reported;

    private PendingResultiOS(InstanceHandle pendingResult, Func<InstanceHandle?, T?> resultCreator)
    {
        Init("initWithPendingResult:", pendingResult);
        ResultCreator = resultCreator;
        onFinishDelegateProxyManager = new(
            InstanceHandle, "QLPendingResultWrapperOnFinishDelegateProxy", new HandleHandleHandle.MethodProxyFactory(DidFinish));
        onCancelDelegateProxyManager = new(
            InstanceHandle, "QLPendingResultWrapperOnCancelDelegateProxy", new Handle.MethodProxyFactory(DidCancel));
    }

    public override string ClassName => "QLPendingResultWrapper";

    /// <summary>
    /// Turns a result handle into a T. It runs on each read of Result and again for the finish
    /// report, so it must accept null.
    /// </summary>
    public Func<InstanceHandle?, T?> ResultCreator { get; }

    public bool Done => InstanceHandle.CallRetBool("done");

    public bool Cancelled => InstanceHandle.CallRetBool("cancelled");

    public T? Result => ResultCreator(InstanceHandle.CallRetHandle("result"));

    public Error? Error => ErrorImpliOS.ToError(InstanceHandle.CallRetHandle("error"));

    public EventHandler<PendingResultOnFinishEventArgs<T>>? OnFinishDelegate
    {
        get;
        set
        {
            // Stored before the proxy is sent, because OnFinished looks the handler up here and
            // not in the proxy manager.
            field = value;
            // After a cancel no finish is expected, so the handler is kept but gets no proxy.
            onFinishDelegateProxyManager.Set(SetOnFinish, reported || Cancelled ? null : value,
                proxy => proxy.SetCallback<HandleHandleHandle.Callback>(DidFinish, OnFinished));
        }
    }

    public EventHandler<PendingResultOnCancelEventArgs>? OnCancelDelegate
    {
        get;
        set
        {
            field = value;
            // Cancelled is not tested here, unlike for the finish handler, since the cancel report
            // may still be on its way.
            onCancelDelegateProxyManager.Set(SetOnCancel, reported ? null : value,
                proxy => proxy.SetCallback<Handle.Callback>(DidCancel, OnCancelled));
            // Starts the watch, which ends at once if the handler is null and lets go at once if
            // the operation is done.
            DropCancelProxyOnceDone();
        }
    }

    [return: NotNullIfNotNull(nameof(instanceHandle))]
    public static PendingResultiOS<T>? Create(InstanceHandle? instanceHandle, Func<InstanceHandle?, T?> resultCreator) =>
        instanceHandle is null ? null : new(instanceHandle, resultCreator);

    public void Cancel()
    {
        InstanceHandle.CallRetVoid("cancel");
        // A cancel may come too late. The finish proxy is dropped only if the native side confirms
        // it, so otherwise the finish is still reported. The cancel proxy stays for its own
        // report.
        if (Cancelled)
            onFinishDelegateProxyManager.Set(SetOnFinish, null);
    }

    private void OnFinished(InstanceHandle? pendingResult, InstanceHandle? result, InstanceHandle? error)
    {
        // Dropped before the handler runs, so the proxies are gone even if it throws, and a
        // handler set from inside it gets no proxy.
        DropProxies();
        OnFinishDelegate?.Invoke(this, new() { Result = ResultCreator(result), Error = ErrorImpliOS.ToError(error) });
    }

    private void OnCancelled(InstanceHandle? pendingResult)
    {
        DropProxies();
        OnCancelDelegate?.Invoke(this, new PendingResultOnCancelEventArgs());
    }

    private void DropProxies()
    {
        // Set ahead of the two messages, so that a setter called from here on sends nil.
        reported = true;
        onFinishDelegateProxyManager.Set(SetOnFinish, null);
        onCancelDelegateProxyManager.Set(SetOnCancel, null);
    }

    /// <summary>Looks once a frame: without a finish handler, nothing says that the time for a cancel has passed.</summary>
    private void DropCancelProxyOnceDone()
    {
        // Clearing the handler, or a report through DropProxies, leaves Get null and so ends the
        // chain of posts.
        if (Done)
            onCancelDelegateProxyManager.Set(SetOnCancel, null);
        else if (onCancelDelegateProxyManager.Get() is not null)
            MainThread.Post(DropCancelProxyOnceDone);
    }
}
