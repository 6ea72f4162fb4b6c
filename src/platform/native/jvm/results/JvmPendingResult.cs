namespace QuilloNative.Jvm;

/// <summary>An operation under way. The client keeps it alive until it ends, whether or not the game does.</summary>
internal sealed class JvmPendingResult(PendingResult pending, CallbackThread callbacks)
{
    public bool Done => pending.Done;
    public bool Cancelled => pending.Cancelled;
    public Answer? Result => pending.Result;
    public ServiceError? Error => pending.Error;

    public Listener? OnFinishListener
    {
        get;
        set
        {
            field = value;
            pending.OnFinish = value is null ? null : () => End(value, "onFinish", Result, Error);
        }
    }

    public Listener? OnCancelListener
    {
        get;
        set
        {
            field = value;
            pending.OnCancel = value is null ? null : () => End(value, "onCancel");
        }
    }

    public void Cancel() => pending.Cancel();

    public override string ToString() => $"PendingResult ({(Done ? "done" : Cancelled ? "cancelled" : "under way")})";

    private void End(Listener listener, string method, params object?[] args)
    {
        callbacks.Raise([listener], method, args);

        // A handler often refers to its own pending result, and no collector sees a cycle that runs through the bridge.
        (OnFinishListener, OnCancelListener) = (null, null);
    }
}
