namespace Zorvik.Engine.UI;

/// <summary>
/// Lets its object's widget rise into view whenever it appears, and sink away when it is no longer <see cref="Shown"/>.
/// </summary>
public sealed class Fade : Component
{
    /// <summary>The frame that builds a screen is a long one, and would use up most of its fade.</summary>
    private const float LongestStep = 0.05f;

    private float progress;
    private float waited;

    /// <summary>A widget that is fading out no longer takes touches.</summary>
    public bool Shown { get; set; } = true;

    /// <summary>Seconds before fading in, so that neighbours can arrive one after another.</summary>
    public float Delay { get; set; }

    public float Seconds { get; set; } = Theme.FadeSeconds;

    /// <summary>How far below its place the widget starts.</summary>
    public float Rise { get; set; } = 16;

    /// <summary>From 0 for gone to 1 for fully there. A disabled fade does not animate.</summary>
    public float Amount => Enabled ? 1 - MathF.Pow(1 - progress, 3) : Shown ? 1 : 0;

    internal float Drop => (1 - Amount) * Rise;

    protected override void OnEnable()
    {
        (progress, waited) = (0, 0);
        Owner.Get<Widget>()?.Fade = this;
    }

    protected override void OnFrame()
    {
        var step = Math.Min(Clock.Delta, LongestStep);
        waited = Shown ? waited + step : 0;
        if (!Shown || waited >= Delay)
            progress = Math.Clamp(progress + (Shown ? step : -step) / Seconds, 0, 1);
    }
}
