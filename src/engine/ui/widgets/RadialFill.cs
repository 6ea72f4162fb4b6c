namespace Zorvik.Engine.UI;

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class RadialFill : Widget
{
    /// <summary>The filled share, from 0 to 1.</summary>
    public float Amount { get; set; } = 1;

    public Color Color { get; set; } = Theme.Gold;

    /// <summary>The colour of the part that is not filled.</summary>
    public Color Track { get; set; } = Theme.Hairline;

    public float Thickness { get; set; } = 4;

    /// <summary>Turns a second, for a ring that shows waiting rather than progress.</summary>
    public float Spin { get; set; }

    protected override void Paint(IPainter painter)
    {
        base.Paint(painter);
        var radius = Math.Min(Bounds.Width, Bounds.Height) / 2;
        painter.Arc(Bounds.Center, radius, Thickness, 0, 1, Track);
        painter.Arc(Bounds.Center, radius, Thickness, (float)(Clock.Elapsed * Spin % 1), Math.Clamp(Amount, 0, 1), Color);
    }
}
