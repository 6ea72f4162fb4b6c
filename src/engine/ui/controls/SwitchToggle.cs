/*
 * Replaces the button surface of a toggle with a track and a sliding knob. State, clicks and
 * easing stay in the base classes; `Paint` only reads `OnAmount` and `HoverAmount`.
 */
using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>A toggle drawn as a knob that slides along a track.</summary>
public sealed class SwitchToggle : Toggle
{
    public static readonly Vector2 TrackSize = new(66, 36);

    private const float KnobMargin = 4;

    protected override void Paint(IPainter painter)
    {
        var track = Rect.Around(Bounds.Center, TrackSize);
        var surface = Surface.Lerp(Theme.SwitchOff, Theme.SwitchOn, OnAmount);
        (surface with { Rim = Color.Lerp(surface.Rim, Theme.HoveredField.Rim, HoverAmount) }).Paint(painter, track);

        // The knob's cell is a square as high as the track, so it travels 66 - 36 = 30 units; at
        // an `OnAmount` of 0.5 it has moved 15. The margin then leaves a knob of 28.
        var knob = track with { X = track.X + (track.Width - track.Height) * OnAmount, Width = track.Height };
        var dull = Theme.SwitchKnob with { Top = Theme.MutedText, Bottom = Theme.MutedText };
        Surface.Lerp(dull, Theme.SwitchKnob, Math.Max(OnAmount, HoverAmount)).Paint(painter, knob.Inset(KnobMargin));
    }
}
