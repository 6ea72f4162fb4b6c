using Zorvik.Engine;

namespace Zorvik;

/// <summary>The time left of an online turn. The player's plate draws its dial from this.</summary>
public abstract class TurnClock : Component
{
    private const double MillisecondsPerSecond = 1000;

    private readonly double maxTime = Globals.TIME_MULTIPLAYER * MillisecondsPerSecond;
    private long turnBegan;
    private double time;

    /// <summary>The clock runs.</summary>
    public bool active { get; protected set; }

    public bool Visible { get; private set; }

    public int SecondsLeft { get; private set; }

    /// <summary>From 1 at the start of the turn to 0.</summary>
    public float ShareLeft { get; private set; }

    protected bool timeOut => time >= maxTime;

    /// <summary>Starts a turn on this clock, or hides it while another seat is on turn.</summary>
    public void update(bool aktiv)
    {
        Visible = active = aktiv;
        if (aktiv)
            Rewind();
    }

    public virtual void reset()
    {
        Rewind();
        active = false;
    }

    /// <summary>Brings what the clock shows up to date.</summary>
    protected virtual void Set()
    {
        SecondsLeft = (int)(Math.Round(maxTime - time) / MillisecondsPerSecond);
        ShareLeft = (float)(1 - time / maxTime);
    }

    // The others wait out every second of the turn, whether frames ran meanwhile or the program was put away and
    // ran none, so the turn is timed on the wall clock: time away then counts exactly once.
    protected void Advance()
    {
        time = Math.Min(Clock.Wall.GetElapsedTime(turnBegan).TotalMilliseconds, maxTime);
        Set();
    }

    private void Rewind()
    {
        (time, turnBegan) = (0, Clock.Wall.GetTimestamp());
        Set();
    }
}
