using System.Numerics;

namespace Zorvik.Engine.UI;

// The second half of layout: handing each child its rectangle.
public partial class Widget
{
    /// <summary>The length along the container's flow that this widget was given.</summary>
    private float share;

    /// <summary>The widget's weight when its row or column has room to spare.</summary>
    public float Grow { get; set; }

    /// <summary>Its place across a row or column. By default it is centred, but fills a column unless its width is fixed.</summary>
    public Alignment? CrossAlign { get; set; }

    public Alignment? AlignX { get; set; }

    public Alignment? AlignY { get; set; }

    /// <summary>Where the children gather along the flow when none of them grows.</summary>
    public Alignment Justify { get; set; }

    /// <summary>Placed by its alignment and offset alone, taking no room in its container.</summary>
    public bool Floats { get; set; }

    /// <summary>Inwards from the edges that the widget is aligned to; right and down from the centre.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A point of the 3D scene to centre the widget on, instead of its place in the layout.</summary>
    public Vector3? WorldAnchor { get; set; }

    /// <summary>The result of the last layout, in design units from the canvas's top left.</summary>
    public Rect Bounds { get; private set; }

    protected Rect ContentArea => Bounds.Inset(Padding);

    protected virtual void ArrangeChildren(Rect area)
    {
        var free = Flow switch
        {
            Flow.Row => ShareRow(area.Width),
            Flow.Column => ShareColumn(area),
            _ => 0,
        };

        var along = Justify.Lead(Math.Max(0, free));
        foreach (var child in children)
        {
            if (child.Floats || Flow == Flow.Overlay)
            {
                child.ArrangeIn(child.Floats ? Bounds : area, Alignment.Center, Alignment.Center);
                continue;
            }

            var across = child.CrossAlign ?? (Flow == Flow.Column && child.Width is null ? Alignment.Stretch : Alignment.Center);
            if (Flow == Flow.Row)
                child.ArrangeIn(area with { X = area.X + along, Width = child.share }, Alignment.Stretch, across);
            else
                child.ArrangeIn(area with { Y = area.Y + along, Height = child.share }, across, Alignment.Stretch);
            along += child.share + Gap;
        }
    }

    internal void Arrange(Rect bounds)
    {
        Bounds = bounds;
        ArrangeChildren(ContentArea);
    }

    private void ArrangeIn(Rect cell, Alignment usualX, Alignment usualY)
    {
        var (alignX, alignY) = (AlignX ?? usualX, AlignY ?? usualY);
        var width = alignX == Alignment.Stretch ? cell.Width - 2 * Offset.X : Measure(Floats ? Unlimited : cell.Width).X;
        var height = alignY == Alignment.Stretch ? cell.Height - 2 * Offset.Y : Measure(width).Y;
        if (ShrinksInHeight)
            height = Math.Min(height, cell.Height);

        var bounds = new Rect(
            cell.X + alignX.Lead(cell.Width - width) + (alignX == Alignment.End ? -Offset.X : Offset.X),
            cell.Y + alignY.Lead(cell.Height - height) + (alignY == Alignment.End ? -Offset.Y : Offset.Y),
            width,
            height);
        if (WorldAnchor is { } point && Camera.Main is { } camera)
            bounds = Rect.Around(Canvases.FromScreen(camera.WorldToScreen(point).AsVector2()) + Offset, bounds.Size);
        Arrange(bounds);
    }

    /// <summary>Divides a row's width and returns what is left. Children without a fixed width give way when it is tight.</summary>
    private float ShareRow(float width)
    {
        var (free, yielding, grow) = (width + Gap, 0f, 0f);
        foreach (var child in children)
        {
            if (child.Floats)
                continue;
            child.share = child.Grow > 0 ? 0 : child.naturalSize.X;
            free -= child.share + Gap;
            yielding += child.Width is null ? child.share : 0;
            grow += child.Grow;
        }

        foreach (var child in children)
        {
            if (child.Grow > 0)
                child.share = Math.Max(0, free) * child.Grow / grow;
            else if (free < 0 && child.Width is null && yielding > 0)
                child.share *= Math.Max(0, 1 + free / yielding);
        }

        return grow > 0 ? 0 : free;
    }

    /// <summary>Divides a column's height and returns what is left. Only scrolling children give way when it is tight.</summary>
    private float ShareColumn(Rect area)
    {
        var (free, yielding, grow) = (area.Height + Gap, 0f, 0f);
        foreach (var child in children)
        {
            if (child.Floats)
                continue;
            child.share = child.Measure(area.Width).Y;
            free -= child.share + Gap;
            yielding += child.ShrinksInHeight ? child.share : 0;
            grow += child.Grow;
        }

        foreach (var child in children)
        {
            if (free > 0 && child.Grow > 0)
                child.share += free * child.Grow / grow;
            else if (free < 0 && yielding > 0 && child.ShrinksInHeight)
                child.share *= Math.Max(0, 1 + free / yielding);
        }

        return grow > 0 ? 0 : free;
    }
}
