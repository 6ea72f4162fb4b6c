using QuilloSdk.Android.Pendingresult;

namespace QuilloSdk.Android;

/// <summary>
/// An operation under way in the JVM library. Its callbacks never refer to this object: the JVM result keeps them alive,
/// so the reference held here would keep itself alive, beyond the reach of either collector.
/// </summary>
internal sealed class PendingResultAndroid<T>(
    PendingResult obj, EventLoopHandler eventLoopHandler, Func<InstanceHandle, T?> resultCreator)
    : EventfulPeer<PendingResult>(obj.CreateGlobalRef(), eventLoopHandler), IPendingResult<T>
{
    private static readonly Utils.Logger logger = new(typeof(PendingResultAndroid<T>));

    private readonly HandlerSlot<PendingResultOnFinishEventArgs<T>> finish =
        new(eventLoopHandler, logger, "PendingResult.OnFinish");

    private readonly HandlerSlot<PendingResultOnCancelEventArgs> cancel = new(eventLoopHandler, logger, "PendingResult.OnCancel");

    /// <summary>Turns the JVM's result, which may be null, into ours.</summary>
    public Func<InstanceHandle, T?> ResultCreator => resultCreator;

    /// <summary>Read back from this side, since the library lets go of its listeners once the operation has ended.</summary>
    public EventHandler<PendingResultOnFinishEventArgs<T>>? OnFinishDelegate
    {
        get => finish.Handler;
        set
        {
            Call(pending => PendingResultSync.SetOnFinishListener(
                pending, value is null ? default : CreatePendingResultOnFinishListenerOnFinishEngine(value)));
            finish.Set(value);
        }
    }

    /// <inheritdoc cref="OnFinishDelegate"/>
    public EventHandler<PendingResultOnCancelEventArgs>? OnCancelDelegate
    {
        get => cancel.Handler;
        set
        {
            Call(pending => PendingResultSync.SetOnCancelListener(
                pending, value is null ? default : CreatePendingResultOnFinishListenerOnFinishEngine(value)));
            cancel.Set(value);
        }
    }

    public bool Done => Get(PendingResultSync.IsDone);

    public bool Cancelled => Get(PendingResultSync.IsCancelled);

    public T? Result => Get(pending => ResultCreator(PendingResultSync.GetResult(pending).InstanceHandle));

    public Error? Error => Get(pending => ErrorImplAndroid.Facade(PendingResultSync.GetError(pending).InstanceHandle));

    public static PendingResultAndroid<T>? Create(
        PendingResult obj, EventLoopHandler eventLoopHandler, Func<InstanceHandle, T?> resultCreator) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler, resultCreator);

    public void Cancel() => Call(PendingResultSync.Cancel);

    public override string ToString() => typeof(PendingResult).ToString();

    private PendingResult_OnFinishListener CreatePendingResultOnFinishListenerOnFinishEngine(
        EventHandler<PendingResultOnFinishEventArgs<T>> handler)
    {
        // Copied, so that the callback does not capture this object.
        var (slot, createResult) = (finish, ResultCreator);
        var callback = DelegateCallbackOO.Create(new(
            (result, error) => slot.Post(new() { Result = createResult(result), Error = ErrorImplAndroid.Facade(error) }),
            handler));
        return Sdk.PendingResultOnFinishListenerOnFinishEngine.Create(ListenerIds.Of(handler), callback).OnFinishListenerInterface;
    }

    private PendingResult_OnCancelListener CreatePendingResultOnFinishListenerOnFinishEngine(
        EventHandler<PendingResultOnCancelEventArgs> handler)
    {
        var slot = cancel;
        var callback = DelegateCallback.Create(new(() => slot.Post(new()), handler));
        return Sdk.PendingResultOnCancelListenerOnCancelEngine.Create(ListenerIds.Of(handler), callback).OnCancelListenerInterface;
    }
}
