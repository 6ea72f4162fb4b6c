namespace Zorvik.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> when a touch begins and ends on it.</summary>
public class Button : Control
{
    /// <summary>How far a pressed button's ends draw in.</summary>
    private const float PressDepth = 2;

    public event Action? Clicked;

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            SetInk(value.Ink);
        }
    } = Theme.Plain;

    /// <summary>The caption; hidden in a button that was built without one.</summary>
    public required Label Label { get; init; }

    public Image? Icon { get; set; }

    protected override (float Scale, float Opacity) Emphasis =>
        (1 - PressAmount * 2 * PressDepth / Math.Max(Theme.ControlHeight, Bounds.Width), base.Emphasis.Opacity);

    // Drawing in must not take the button away from under a press on its very edge.
    protected override Rect HitArea => Pointer.Pressed == this ? Bounds.Inset(-2 * PressDepth) : Bounds;

    protected internal override void OnClick() => Clicked?.Invoke();

    protected override void Paint(IPainter painter) => Look.At(HoverAmount, PressAmount).Paint(painter, Bounds);

    protected void SetInk(Color ink)
    {
        Label.Color = ink;
        Icon?.Tint = ink;
    }
}
