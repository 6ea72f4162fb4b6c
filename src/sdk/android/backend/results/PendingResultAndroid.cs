using QuilloSdk.Android.Pendingresult;

namespace QuilloSdk.Android;

/// <summary>
/// An operation under way in the JVM library. Its callbacks never refer to this object: the JVM result keeps them alive,
/// so the reference held here would keep itself alive, beyond the reach of either collector.
/// </summary>
/// <param name="resultCreator">Turns the JVM's result, which may be null, into ours.</param>
internal sealed class PendingResultAndroid<T>(
    PendingResult obj, EventLoopHandler eventLoopHandler, Func<InstanceHandle, T?> resultCreator)
    : JvmPeer<PendingResult>(obj.CreateGlobalRef()), IPendingResult<T>
{
    private static readonly Utils.Logger logger = new(typeof(PendingResultAndroid<T>));

    private readonly HandlerSlot<PendingResultOnFinishEventArgs<T>> finish = new(eventLoopHandler, logger, "PendingResult.OnFinish");
    private readonly HandlerSlot<PendingResultOnCancelEventArgs> cancel = new(eventLoopHandler, logger, "PendingResult.OnCancel");

    public EventHandler<PendingResultOnFinishEventArgs<T>>? OnFinishDelegate
    {
        get => (EventHandler<PendingResultOnFinishEventArgs<T>>?)Get(pending =>
            PendingResultSync.GetOnFinishListener(pending).InstanceHandle is { Null: false } listener
                ? Sdk.PendingResultOnFinishListenerOnFinishEngine.CreateFromInstanceHandle(listener)
                    .DelegateCallback.DelegateCallbackBaseInterface.DelegateData?.UserData
                : null);
        set
        {
            Call(pending =>
                PendingResultSync.SetOnFinishListener(pending, value is null ? default : Listener(value, finish, resultCreator)));
            finish.Set(value);
        }
    }

    public EventHandler<PendingResultOnCancelEventArgs>? OnCancelDelegate
    {
        get => (EventHandler<PendingResultOnCancelEventArgs>?)Get(pending =>
            PendingResultSync.GetOnCancelListener(pending).InstanceHandle is { Null: false } listener
                ? Sdk.PendingResultOnCancelListenerOnCancelEngine.CreateFromInstanceHandle(listener)
                    .DelegateCallback.DelegateCallbackBaseInterface.DelegateData?.UserData
                : null);
        set
        {
            Call(pending => PendingResultSync.SetOnCancelListener(pending, value is null ? default : Listener(value, cancel)));
            cancel.Set(value);
        }
    }

    public bool Done => Get(PendingResultSync.IsDone);

    public bool Cancelled => Get(PendingResultSync.IsCancelled);

    public T? Result => Get(pending => resultCreator(PendingResultSync.GetResult(pending).InstanceHandle));

    public Error? Error => Get(pending => ErrorImplAndroid.Facade(PendingResultSync.GetError(pending).InstanceHandle));

    public static PendingResultAndroid<T>? Create(
        PendingResult obj, EventLoopHandler eventLoopHandler, Func<InstanceHandle, T?> resultCreator) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler, resultCreator);

    public void Cancel() => Call(PendingResultSync.Cancel);

    public override string ToString() => typeof(PendingResult).ToString();

    private static PendingResult_OnFinishListener Listener(
        Delegate handler, HandlerSlot<PendingResultOnFinishEventArgs<T>> slot, Func<InstanceHandle, T?> resultCreator)
    {
        var callback = DelegateCallbackOO.Create(new(
            (result, error) => slot.Post(new() { Result = resultCreator(result), Error = ErrorImplAndroid.Facade(error) }), handler));
        return Sdk.PendingResultOnFinishListenerOnFinishEngine.Create(ListenerIds.Of(handler), callback).OnFinishListenerInterface;
    }

    private static PendingResult_OnCancelListener Listener(Delegate handler, HandlerSlot<PendingResultOnCancelEventArgs> slot)
    {
        var callback = DelegateCallback.Create(new(() => slot.Post(new()), handler));
        return Sdk.PendingResultOnCancelListenerOnCancelEngine.Create(ListenerIds.Of(handler), callback).OnCancelListenerInterface;
    }
}
