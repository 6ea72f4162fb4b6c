namespace Zorvik.Engine.UI;

/// <summary>Frame-rate independent easing for the widgets' own small movements.</summary>
public static class Motion
{
    private const float CloseEnough = 0.002f;

    /// <summary>One frame's step towards the target: fast at first, and as good as there after <paramref name="seconds"/>.</summary>
    public static float Approach(float value, float target, float seconds = Theme.ReactionSeconds)
    {
        var next = float.Lerp(target, value, MathF.Exp(-4 * Clock.Delta / seconds));
        return Math.Abs(next - target) < CloseEnough ? target : next;
    }

    public static float Approach(float value, bool on, float seconds = Theme.ReactionSeconds) => Approach(value, on ? 1 : 0, seconds);
}
