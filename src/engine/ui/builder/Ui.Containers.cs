namespace Zorvik.Engine.UI;

public static partial class Ui
{
    public static Widget Column(params ReadOnlySpan<Widget> children) => Container(nameof(Column), Flow.Column, children);

    public static Widget Row(params ReadOnlySpan<Widget> children) => Container(nameof(Row), Flow.Row, children);

    /// <summary>Children on top of each other, the last one uppermost.</summary>
    public static Widget Overlay(params ReadOnlySpan<Widget> children) => Container(nameof(Overlay), Flow.Overlay, children);

    public static Widget Box(Surface surface, params ReadOnlySpan<Widget> children) => Overlay(children).Background(surface);

    /// <summary>A caption on the left and its control on the right.</summary>
    public static Widget Row(string caption, Widget control) => CaptionedRow(Label(caption).Named("Caption"), control).Named(caption);

    public static Widget Row(out Label caption, Widget control) => CaptionedRow(Label(out caption), control);

    /// <summary>The dark sheet that a screen or pop-up is set out on.</summary>
    public static Widget Panel(params ReadOnlySpan<Widget> children) =>
        Container(nameof(Panel), Flow.Column, children)
            .Background(Theme.Panel).Width(Theme.PanelWidth).Pad(Theme.PanelPadding.X, Theme.PanelPadding.Y).Blocking().Fades();

    public static Widget Panel(string title, params ReadOnlySpan<Widget> children) => Panel([Title(title), .. children]);

    public static Widget Panel(out Label title, params ReadOnlySpan<Widget> children) => Panel([Title(out title), .. children]);

    /// <summary>The buttons at the foot of a panel, all of one width.</summary>
    public static Widget Actions(params ReadOnlySpan<Widget> buttons)
    {
        foreach (var button in buttons)
            (button.Grow, button.MinSize) = (1, button.MinSize with { Y = Math.Max(button.MinSize.Y, Theme.ActionHeight) });
        return Container(nameof(Actions), Flow.Row, buttons).Gap(Theme.WideGap).Pad(0, Theme.Gap / 2);
    }

    /// <summary>A row set off from its panel, for the items of a list.</summary>
    public static Widget Card(params ReadOnlySpan<Widget> children) =>
        Container(nameof(Card), Flow.Row, children).Background(Theme.Card).Pad(16, 10);

    /// <summary>A row in a dark capsule, for what floats over the scene.</summary>
    public static Widget Pill(params ReadOnlySpan<Widget> children) =>
        Container(nameof(Pill), Flow.Row, children).Background(Theme.Pill).Pad(Theme.Gap, 6);

    public static ScrollView Scroll(params ReadOnlySpan<Widget> children) => Make(nameof(Scroll), new ScrollView(), children);

    public static ScrollView Scroll(out ScrollView view, params ReadOnlySpan<Widget> children) => view = Scroll(children);

    /// <summary>Takes the spare room of its row or column.</summary>
    public static Widget Spacer() => Make(nameof(Spacer), new Widget { Grow = 1 });

    public static Widget Divider() => Make(nameof(Divider), new Widget { Height = 1, Background = new Surface(Theme.Hairline) });

    private static Widget CaptionedRow(Label caption, Widget control)
    {
        if (control is TextField)
            control.Width ??= Theme.ControlWidth;
        return Row(caption.Grow(), control);
    }

    private static Widget Container(string name, Flow flow, ReadOnlySpan<Widget> children) =>
        Make(name, new Widget { Flow = flow, Gap = Theme.Gap }, children);
}
