/*
 * Stands for a score or match report. The constructor only queues the ending on the device's event
 * loop, so the caller can still set the delegates before a later step invokes them.
 */
namespace QuilloSdk.InMemory;

/// <summary>A request without a result, which ends in a later frame.</summary>
internal sealed class PendingReport : IPendingResult<object>
{
    public PendingReport(Device device)
    {
        if (device.CancelsReports)
            device.Post(Cancel);
        // With both flags set, Cancel and Finish are both queued, in that order, so Cancelled and
        // Done both end up true.
        if (!device.CancelsReports || device.FinishesCancelledReports)
            device.Post(Finish);
    }

    public EventHandler<PendingResultOnFinishEventArgs<object>>? OnFinishDelegate { get; set; }
    public EventHandler<PendingResultOnCancelEventArgs>? OnCancelDelegate { get; set; }
    public bool Done { get; private set; }
    public bool Cancelled { get; private set; }
    public object? Result => null;
    public Error? Error => null;

    public void Cancel()
    {
        Cancelled = true;
        OnCancelDelegate?.Invoke(null, new PendingResultOnCancelEventArgs());
    }

    private void Finish()
    {
        Done = true;
        OnFinishDelegate?.Invoke(null, new PendingResultOnFinishEventArgs<object>());
    }
}
