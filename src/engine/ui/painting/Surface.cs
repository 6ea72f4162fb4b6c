namespace Zorvik.Engine.UI;

/// <summary>The look of a rounded box: a vertical gradient, a rim that catches the light from above, and a shadow.</summary>
public readonly record struct Surface(Color Top, Color Bottom, float Radius)
{
    /// <summary>A radius that makes a capsule or a disc of any box.</summary>
    public const float Round = 1000;

    private const float RimShade = 0.4f;
    private const float ShadowStrength = 0.38f, ShadowDrop = 0.6f, ShadowSoftness = 1.4f;

    public Surface(Color color, float radius = 0) : this(color, color, radius)
    {
    }

    public Color Rim { get; init; }

    public float RimWidth { get; init; } = 1;

    /// <summary>How far the box seems to float above what lies behind it.</summary>
    public float Elevation { get; init; }

    public static Surface Lerp(Surface from, Surface to, float amount) =>
        new(Color.Lerp(from.Top, to.Top, amount), Color.Lerp(from.Bottom, to.Bottom, amount),
            float.Lerp(from.Radius, to.Radius, amount))
        {
            Rim = Color.Lerp(from.Rim, to.Rim, amount),
            RimWidth = float.Lerp(from.RimWidth, to.RimWidth, amount),
            Elevation = float.Lerp(from.Elevation, to.Elevation, amount),
        };

    public void Paint(IPainter painter, Rect area)
    {
        if (Elevation > 0)
        {
            var shade = Color.Black.Faded(ShadowStrength * Bottom.A / byte.MaxValue);
            painter.Shadow(area.Moved(0, Elevation * ShadowDrop), Radius, Elevation * ShadowSoftness, shade);
        }

        if (Top.A > 0 || Bottom.A > 0)
            painter.Fill(area, Radius, Top, Bottom);

        // A hairline is a highlight, dimmer below; anything thicker is a frame and keeps its colour all round.
        if (Rim.A > 0)
            painter.Outline(area, Radius, RimWidth, Rim, RimWidth > 1 ? Rim : Rim.Faded(RimShade));
    }
}
