using System.Diagnostics;

namespace Zorvik.Desktop;

/// <summary>Holds the loop to the display's rate, also where there is no vertical sync or nothing was drawn.</summary>
internal sealed class FramePacer(int refreshRate)
{
    private const int LowestRate = 60, HighestRate = 144;

    private readonly TimeSpan period = TimeSpan.FromSeconds(1.0 / Math.Clamp(refreshRate, LowestRate, HighestRate));
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    public void Wait()
    {
        // Deadlines follow one another, so that short and long sleeps even out; but lost time is not made up by racing.
        var now = clock.Elapsed;
        due = now > due + 2 * period ? now : due + period;
        if (due > now)
            Thread.Sleep(due - now);
    }
}
