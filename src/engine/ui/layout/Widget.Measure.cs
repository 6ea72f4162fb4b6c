using System.Numerics;

namespace Zorvik.Engine.UI;

// The first half of layout: how large a widget wants to be, given how wide it may be.
public partial class Widget
{
    private const float Unlimited = float.PositiveInfinity;

    private Vector2 naturalSize;
    private (float Limit, Vector2 Size) narrowed;

    public Flow Flow { get; set; }

    public float Gap { get; set; }

    /// <summary>Space left and right, and above and below, the content.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>A fixed width; without one the content and the container decide.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>Gives way when its column is too short.</summary>
    protected virtual bool ShrinksInHeight =>
        Height is null && children.Exists(static child => !child.Floats && child.ShrinksInHeight);

    /// <summary>The size of what lies inside the padding. By default, the children in their flow.</summary>
    protected virtual Vector2 MeasureContent(float widthLimit)
    {
        if (Flow == Flow.Row)
            ShareRow(widthLimit);

        var (sum, largest, count) = (Vector2.Zero, Vector2.Zero, 0);
        foreach (var child in children)
        {
            if (child.Floats)
                continue;
            var size = child.Measure(Flow == Flow.Row ? child.share : widthLimit);
            (sum, largest, count) = (sum + size, Vector2.Max(largest, size), count + 1);
        }

        var gaps = Gap * Math.Max(0, count - 1);
        return Flow switch
        {
            Flow.Row => new Vector2(Math.Min(widthLimit, NaturalRowWidth()), largest.Y),
            Flow.Column => new Vector2(largest.X, sum.Y + gaps),
            _ => largest,
        };
    }

    /// <summary>Starts a layout: collects the visible tree and measures it, leaves first, with no limit.</summary>
    internal void Gather()
    {
        children.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.Active && child.Get<Widget>() is { Enabled: true, IsDestroyed: false } widget and not Canvas)
            {
                children.Add(widget);
                widget.Gather();
            }
        }

        naturalSize = MeasureWithin(Unlimited);
        narrowed = (Unlimited, naturalSize);
    }

    private Vector2 Measure(float widthLimit)
    {
        if (widthLimit >= naturalSize.X)
            return naturalSize;
        if (widthLimit != narrowed.Limit)
            narrowed = (widthLimit, MeasureWithin(widthLimit));
        return narrowed.Size;
    }

    private Vector2 MeasureWithin(float widthLimit)
    {
        var room = Math.Max(0, Math.Min(Width ?? Unlimited, widthLimit) - 2 * Padding.X);
        var size = Vector2.Max(MeasureContent(room) + 2 * Padding, MinSize);
        return new Vector2(Math.Min(Width ?? size.X, widthLimit), Height ?? size.Y);
    }

    /// <summary>Growing children share their room equally, so the widest of them decides how much they all need.</summary>
    private float NaturalRowWidth()
    {
        var (width, perGrow, grow) = (-Gap, 0f, 0f);
        foreach (var child in children)
        {
            if (child.Floats)
                continue;
            width += Gap + (child.Grow > 0 ? 0 : child.naturalSize.X);
            if (child.Grow > 0)
                (perGrow, grow) = (Math.Max(perGrow, child.naturalSize.X / child.Grow), grow + child.Grow);
        }

        return Math.Max(0, width + perGrow * grow);
    }
}
