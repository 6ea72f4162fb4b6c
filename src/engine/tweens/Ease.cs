namespace Zorvik.Engine;

public enum Ease
{
    Linear,
    SineOut,
    SineInOut,
    QuadOut,
    QuadInOut,
    CircOut,
    CircInOut,
    ExpoOut,
    BounceOut,
}

public static class Easing
{
    /// <summary>How far along the way the ease is at time <paramref name="t"/>; both run from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => InOut(Ease.SineOut, t),
        Ease.QuadOut => t * (2 - t),
        Ease.QuadInOut => InOut(Ease.QuadOut, t),
        Ease.CircOut => MathF.Sqrt(t * (2 - t)),
        Ease.CircInOut => InOut(Ease.CircOut, t),
        Ease.ExpoOut => 1 - MathF.Pow(2, -10 * t),
        Ease.BounceOut => Bounce(t),
        _ => t,
    };

    private static float InOut(Ease easeOut, float t) => t < 0.5f ? (1 - easeOut.At(1 - 2 * t)) / 2 : (1 + easeOut.At(2 * t - 1)) / 2;

    // A fall and three hops under one gravity, each hop half as long as the one before.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float apex, float height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
