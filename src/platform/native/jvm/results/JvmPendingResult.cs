namespace QuilloNative.Jvm;

/// <summary>An operation under way. The client keeps it alive until it ends, whether or not the game does.</summary>
internal sealed class JvmPendingResult
{
    private readonly PendingResult pending;
    private readonly CallbackThread callbacks;
    private Listener? onFinish;
    private Listener? onCancel;
    private bool ended;
    private bool reported;

    public JvmPendingResult(PendingResult pending, CallbackThread callbacks)
    {
        (this.pending, this.callbacks) = (pending, callbacks);
        pending.OnFinish = pending.OnCancel = () =>
        {
            ended = true;
            Report();
        };
    }

    public bool Done => pending.Done;
    public bool Cancelled => pending.Cancelled;
    public Answer? Result => pending.Result;
    public ServiceError? Error => pending.Error;

    public Listener? OnFinishListener
    {
        get => onFinish;
        set
        {
            onFinish = value;
            Report();
        }
    }

    public Listener? OnCancelListener
    {
        get => onCancel;
        set
        {
            onCancel = value;
            Report();
        }
    }

    public void Cancel() => pending.Cancel();

    public override string ToString() => $"PendingResult ({(Done ? "done" : Cancelled ? "cancelled" : "under way")})";

    /// <summary>
    /// After the end, tells the first listener for it and keeps none: a handler often refers to its own pending result,
    /// and no collector sees a cycle that runs through the bridge.
    /// </summary>
    private void Report()
    {
        if (!ended)
            return;

        var listener = Done ? onFinish : onCancel;
        (onFinish, onCancel) = (null, null);
        if (reported || listener is null)
            return;

        reported = true;
        if (Done)
            callbacks.Raise([listener], "onFinish", Result, Error);
        else
            callbacks.Raise([listener], "onCancel");
    }
}
