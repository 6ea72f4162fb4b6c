/*
 * Lets a widget be set up in one expression: each method changes the widget at once and returns
 * the same instance, so calls run from left to right and a later one overrides an earlier one. The
 * generic methods return the caller's own type, which keeps button or label methods available
 * further along the chain.
 */
namespace Zorvik.Engine.UI;

/// <summary>Chained after a builder, these set a widget's looks and hand it to the code that will use it.</summary>
public static class Modifiers
{
    /// <summary>
    /// Most setters here and in LayoutModifiers go through this, as an assignment alone would not
    /// return the widget.
    /// </summary>
    public static T With<T>(this T widget, Action<T> change) where T : Widget
    {
        change(widget);
        return widget;
    }

    public static T As<T>(this T widget, out T reference) where T : Widget => reference = widget;

    public static T Object<T>(this T widget, out SceneObject reference) where T : Widget
    {
        reference = widget.Owner;
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Widget => widget.With(w => w.Owner.Name = name);

    public static T Hidden<T>(this T widget) where T : Widget => widget.With(w => w.Visible = false);

    public static T Background<T>(this T widget, Surface surface) where T : Widget => widget.With(w => w.Background = surface);

    public static T Clipped<T>(this T widget) where T : Widget => widget.With(w => w.Clips = true);

    public static T Blocking<T>(this T widget) where T : Widget => widget.With(w => w.BlocksPointer = true);

    public static T Fades<T>(this T widget, float delay = 0) where T : Widget => widget.Fades(out _, delay);

    public static T Fades<T>(this T widget, out Fade fade, float delay = 0) where T : Widget
    {
        // Reuses a Fade already on the object, so a second call adds no other but does replace the
        // delay, with 0 if none is given.
        widget.Fade = fade = widget.Owner.Get<Fade>() ?? widget.Owner.Add<Fade>();
        fade.Delay = delay;
        return widget;
    }

    public static Label Font(this Label label, Font font) => label.With(l => l.Font = font);

    /// <summary>
    /// Without a weight, the label's current one is kept and only the size changes.
    /// </summary>
    public static Label Font(this Label label, float size, FontWeight? weight = null) =>
        label.Font(new Font(size, weight ?? label.Weight));

    public static Label Colored(this Label label, Color color) => label.With(l => l.Color = color);

    public static Label Centered(this Label label) => label.With(l => l.TextAlign = Alignment.Center);

    public static Label RightAligned(this Label label) => label.With(l => l.TextAlign = Alignment.End);

    public static Image Tinted(this Image image, Color tint) => image.With(i => i.Tint = tint);

    public static T Caption<T>(this T button, out Label caption) where T : Button
    {
        caption = button.Label;
        return button;
    }

    /// <summary>Puts an icon in front of the caption.</summary>
    public static T WithIcon<T>(this T button, string icon) where T : Button
    {
        // The tint is the ink of the look the button has at this moment.
        button.Icon = Ui.Icon(icon).Named("Icon").Tinted(button.Look.Ink);
        button.AddFirst(button.Icon);
        return button;
    }

    /// <summary>The size of a menu's main entries.</summary>
    public static T Large<T>(this T button) where T : Button
    {
        button.Label.Font = Theme.LargeButtonFont;
        return button.Height(Theme.LargeHeight);
    }
}
