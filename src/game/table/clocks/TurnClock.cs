using Zorvik.Engine;

namespace Zorvik;

/// <summary>The time left of an online turn. The player's plate draws its dial from this.</summary>
public abstract class TurnClock : Component
{
    private const double MillisecondsPerSecond = 1000;

    private readonly double maxTime = Globals.TIME_MULTIPLAYER * MillisecondsPerSecond;
    private double lasttime;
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

    protected void Advance()
    {
        // The others wait just as long when this program is put away, so that time counts too.
        double reading = (Clock.Elapsed + World.getInstance().backgroundTime) * MillisecondsPerSecond;
        time = Math.Min(time + reading - lasttime, maxTime);
        lasttime = reading;
        Set();
    }

    private void Rewind()
    {
        (time, lasttime) = (0, Clock.Elapsed * MillisecondsPerSecond);
        Set();
    }
}
