namespace Zorvik.Engine.UI;

/// <summary>Works the widgets of a program on the headless host, with the same pointer and keys as a player.</summary>
public static class HeadlessGestures
{
    /// <summary>Clicks the widget with this name or text; of a labelled row, its control.</summary>
    public static void Click(this HeadlessHost host, string nameOrText) =>
        host.Click(Widgets.Find(nameOrText) ?? throw new InvalidOperationException(
            $"\"{nameOrText}\" is not on show. These are: {string.Join(", ", Widgets.Visible<Control>().Select(c => c.Owner.Name))}"));

    /// <summary>Scrolls the widget into view and clicks it. Throws when something else would get the click.</summary>
    public static void Click(this HeadlessHost host, Widget widget)
    {
        Canvases.Layout();
        var target = widget.Closest<Control>() ?? Widgets.Within(widget).OfType<Control>().FirstOrDefault() ?? widget;
        target.Closest<ScrollView>()?.Reveal(target);
        Canvases.Layout();

        var hit = Canvases.HitTest(Pointer.FlipY(target.ScreenCenter));
        if (target is Control && hit?.Closest<Control>() != target)
            throw new InvalidOperationException(
                $"A click on \"{target.Owner.Name}\" would land on \"{hit?.Owner.Name ?? "nothing"}\".");
        host.Click(target.ScreenCenter);
    }

    /// <summary>Replaces the text of a field, and leaves the focus in it.</summary>
    public static void TypeInto(this HeadlessHost host, string nameOrText, string text)
    {
        host.Click(nameOrText);
        host.Strike(Key.SelectAll);
        host.Strike(Key.Backspace);
        host.Type(text);
    }
}
