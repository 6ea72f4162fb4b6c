namespace Zorvik.Engine.UI;

/// <summary>Finds the widgets that are on show, the way a player would.</summary>
public static class Widgets
{
    /// <summary>All of a kind, from the topmost canvas down, and within a canvas in reading order.</summary>
    public static IEnumerable<T> Visible<T>() where T : Widget
    {
        Canvases.Layout();
        return [.. Canvases.Shown.Reverse().SelectMany(Within).OfType<T>()];
    }

    /// <summary>The topmost widget whose object has this name or which shows this text. A control wins over a plain caption.</summary>
    public static Widget? Find(string nameOrText)
    {
        var onTopmostCanvas = Visible<Widget>()
            .Where(widget => widget.Owner.Name == nameOrText || (widget as Label)?.Text == nameOrText)
            .GroupBy(widget => widget.Closest<Canvas>())
            .FirstOrDefault();
        return onTopmostCanvas?.MaxBy(widget => widget.Closest<Control>() is not null);
    }

    internal static IEnumerable<Widget> Within(Widget root) =>
        root.Fade is { Shown: false } ? [] : root.ShownChildren.SelectMany(Within).Prepend(root);
}
