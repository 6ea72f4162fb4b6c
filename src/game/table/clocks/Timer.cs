namespace Zorvik;

/// <summary>An opponent's clock. It only shows the time: each device reports its own time-out.</summary>
public sealed class Timer : TurnClock
{
    /// <summary>Somebody sits on this side in the current game.</summary>
    public bool available;

    protected override void OnFrame()
    {
        if (active)
            Advance();
    }
}
