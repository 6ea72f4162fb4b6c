using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>A column that scrolls by wheel and drag when its children are taller than it is.</summary>
public sealed class ScrollView : Widget
{
    private const float WheelStep = 72;
    private const float GlideSeconds = 0.3f;
    private const float BarWidth = 5;
    private const float ShortestBar = 32;

    // The bar lies in the margin beside the list, so that rows line up with what is above and below them.
    private const float BarDistance = 12;

    private float contentHeight;
    private float target;
    private float dragSpeed;
    private bool holdsBar;

    public ScrollView() => (Flow, Gap, Clips, BlocksPointer) = (Flow.Column, Theme.Gap, true, true);

    /// <summary>How far the content has moved up.</summary>
    public float Position { get; private set; }

    public float MaxPosition => Math.Max(0, contentHeight - ContentArea.Height);

    protected override bool ShrinksInHeight => true;

    protected override Rect ClipArea => Bounds.Inset(new Vector2(-BarDistance, 0));

    private Rect Bar
    {
        get
        {
            var length = Math.Max(ShortestBar, Bounds.Height * Bounds.Height / (Bounds.Height + MaxPosition));
            return new Rect(
                Bounds.Right + BarDistance, Bounds.Y + (Bounds.Height - length) * Position / MaxPosition, BarWidth, length);
        }
    }

    /// <summary>Jumps there; <see cref="float.MaxValue"/> is the end, even of content that was only just added.</summary>
    public void ScrollTo(float position) => Position = target = position;

    /// <summary>Jumps just far enough to show a widget of the list.</summary>
    public void Reveal(Widget widget)
    {
        var below = Math.Max(0, widget.Bounds.Bottom - ContentArea.Bottom);
        ScrollTo(Position + Math.Min(below, widget.Bounds.Y - ContentArea.Y));
    }

    internal override bool Covers(Vector2 pixel) => base.Covers(pixel) || IsOnBarTrack(FromPixels(pixel));

    internal void Wheel(float notches) => target -= notches * WheelStep;

    internal void Grab(Vector2 point) => (target, dragSpeed, holdsBar) = (Position, 0, IsOnBarTrack(point));

    internal void Drag(float distance)
    {
        if (holdsBar)
        {
            ScrollTo(Position + distance * MaxPosition / Math.Max(1, Bounds.Height - Bar.Height));
            return;
        }

        ScrollTo(Position - distance);
        if (Clock.Delta > 0)
            dragSpeed = Motion.Approach(dragSpeed, -distance / Clock.Delta);
    }

    /// <summary>The glide starts at the speed of the drag.</summary>
    internal void Release() => target = Position + dragSpeed * GlideSeconds / 4;

    protected override void OnFrame() => Position = Motion.Approach(Position, target, GlideSeconds);

    protected override void ArrangeChildren(Rect area)
    {
        contentHeight = MeasureContent(area.Width).Y;
        target = Math.Clamp(target, 0, MaxPosition);
        Position = Math.Clamp(Position, 0, MaxPosition);
        base.ArrangeChildren(area with { Y = area.Y - Position, Height = Math.Max(area.Height, contentHeight) });
    }

    protected override void PaintOverChildren(IPainter painter)
    {
        if (MaxPosition < 1)
            return;
        new Surface(Theme.Hairline.Faded(0.6f), Surface.Round).Paint(painter, Bar with { Y = Bounds.Y, Height = Bounds.Height });
        new Surface(Theme.MutedText.Faded(0.7f), Surface.Round).Paint(painter, Bar);
    }

    private bool IsOnBarTrack(Vector2 point) =>
        MaxPosition >= 1 && (Bounds with { X = Bounds.Right, Width = 2 * BarDistance + BarWidth }).Contains(point);
}
