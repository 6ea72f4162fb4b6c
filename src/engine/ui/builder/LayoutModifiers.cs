using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>Chained after a builder, these say how large a widget is and where it goes.</summary>
public static class LayoutModifiers
{
    public static T Size<T>(this T widget, float width, float height) where T : Widget => widget.Width(width).Height(height);

    public static T Width<T>(this T widget, float width) where T : Widget => widget.With(w => w.Width = width);

    public static T Height<T>(this T widget, float height) where T : Widget => widget.With(w => w.Height = height);

    public static T Grow<T>(this T widget, float weight = 1) where T : Widget => widget.With(w => w.Grow = weight);

    public static T Pad<T>(this T widget, float all) where T : Widget => widget.Pad(all, all);

    public static T Pad<T>(this T widget, float x, float y) where T : Widget => widget.With(w => w.Padding = new Vector2(x, y));

    public static T Gap<T>(this T widget, float gap) where T : Widget => widget.With(w => w.Gap = gap);

    /// <summary>
    /// Takes the widget out of the flow and pins it: inwards from the anchor's edges, or right and down from a middle.
    /// </summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        (widget.Floats, widget.AlignX, widget.AlignY, widget.Offset) = (true, (Alignment)column, (Alignment)row, new Vector2(x, y));
        return widget;
    }

    /// <summary>Covers the whole container, padding included.</summary>
    public static T Fill<T>(this T widget) where T : Widget =>
        widget.With(w => (w.Floats, w.AlignX, w.AlignY) = (true, Alignment.Stretch, Alignment.Stretch));

    /// <summary>As wide as the container. It goes after <see cref="At"/>.</summary>
    public static T FillWidth<T>(this T widget) where T : Widget => widget.With(w => w.AlignX = Alignment.Stretch);

    /// <summary>Where the widget sits across its container's flow.</summary>
    public static T Align<T>(this T widget, Alignment alignment) where T : Widget => widget.With(w => w.CrossAlign = alignment);

    /// <summary>Where a row's or column's children gather along it.</summary>
    public static T Justify<T>(this T widget, Alignment alignment) where T : Widget => widget.With(w => w.Justify = alignment);
}
