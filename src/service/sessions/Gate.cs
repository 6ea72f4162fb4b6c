using Microsoft.Extensions.Logging;

namespace QuilloService;

/// <summary>
/// The one lock around the service's state. Each step under it is short and only queues notices, and in return
/// all clients hear of events in the same order.
/// </summary>
internal sealed class Gate(ILogger<Gate> log)
{
    private readonly Lock state = new();

    public Lock.Scope Enter() => state.EnterScope();

    /// <summary>Runs an action under the lock once the delay is over.</summary>
    public async void After(TimeSpan delay, Action action)
    {
        await Task.Delay(delay);
        try
        {
            using (Enter())
                action();
        }
        catch (Exception e)
        {
            log.LogError(e, "A timed step failed");
        }
    }
}
