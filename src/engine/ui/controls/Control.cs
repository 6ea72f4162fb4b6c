using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>A widget that answers the pointer, and eases between its resting, hovered, pressed and disabled looks.</summary>
public abstract class Control : Widget
{
    private float disabledAmount;

    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control whose content matters after it stops taking clicks, such as a cell of a board.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    public bool IsHovered => Interactable && Pointer.Hovered == this;

    /// <summary>A touch began on the control and is still on it.</summary>
    public bool IsPressed => IsHovered && Pointer.Pressed == this;

    internal virtual Cursor Cursor => Cursor.Hand;

    protected float HoverAmount { get; private set; }

    protected float PressAmount { get; private set; }

    protected override (float Scale, float Opacity) Emphasis => (1, float.Lerp(1, Theme.DisabledOpacity, disabledAmount));

    private bool IsDimmed => !Interactable && DimsWhenDisabled;

    /// <summary>The touch began at <paramref name="point"/>, in the units of the bounds.</summary>
    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    protected internal virtual void OnClick()
    {
    }

    protected override void OnEnable() => (HoverAmount, PressAmount, disabledAmount) = (0, 0, IsDimmed ? 1 : 0);

    protected override void OnFrame()
    {
        HoverAmount = Motion.Approach(HoverAmount, IsHovered);
        disabledAmount = Motion.Approach(disabledAmount, IsDimmed);

        // The shortest click must be seen, so a press shows at once and only its release is eased.
        PressAmount = IsPressed ? 1 : Motion.Approach(PressAmount, 0, Theme.FadeSeconds);
    }
}
