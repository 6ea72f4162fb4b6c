/*
 * Builds the widgets that the player operates: buttons, toggles and text fields. Buttons and
 * toggles are finished by `Captioned` and text fields by `Editable`, which set the shared sizes,
 * attach the handler and make the scene object. The public builders then chain their differences
 * on top, so a later padding or name replaces the shared one.
 */
namespace Zorvik.Engine.UI;

public static partial class Ui
{
    public static Button Button(string caption, Action onClick) => Captioned(new Button { Label = Label(caption) }, caption, onClick);

    /// <summary>The gold button: a screen's one main action.</summary>
    public static Button Primary(string caption, Action onClick) =>
        Button(caption, onClick).With(button => button.Look = Theme.Primary);

    /// <summary>A button that is only its caption, for side roads.</summary>
    public static Button Link(string caption, Action onClick) =>
        Button(caption, onClick).Pad(Theme.Gap, 0).With(button => button.Look = Theme.Flat);

    /// <summary>A square button, named for its icon.</summary>
    public static Button IconButton(string icon, Action onClick) =>
        Clickable(onClick).Named(icon).WithIcon(icon).Size(Theme.ActionHeight, Theme.ActionHeight).Pad(0);

    /// <summary>A button that shows a setting's value, and moves on to the next when clicked.</summary>
    public static Button Cycle(out Label value, Action onClick)
    {
        // The side padding of 30 is more than the arrow's 16 plus its offset of 10, so the value
        // keeps clear of the arrow.
        var button = Button("", onClick).Named(nameof(Cycle)).Width(Theme.ControlWidth).Pad(30, 0).Caption(out value);
        button.Add(Icon(Icons.Forward, 16).Tinted(Theme.MutedText).At(Anchor.Right, 10));
        return button;
    }

    /// <summary>A button around a row of any content.</summary>
    public static Button Clickable(Action onClick, params ReadOnlySpan<Widget> children)
    {
        var button = Button("", onClick).Named(nameof(Clickable)).Pad(Theme.Gap, Theme.Gap / 2);
        // `Button` requires a label and writes its ink colour to it, so a button without a caption
        // hides its label instead of having none.
        button.Label.Visible = false;
        button.Add(children);
        return button;
    }

    public static Toggle Switch(out Toggle toggle, Action<bool> onChanged)
    {
        // The switch reports through `Changed` and passes no click handler. The width is that of
        // the track, while the minimum size from `Captioned` still sets the height that can be
        // touched.
        toggle = Captioned(new SwitchToggle { Label = Label("").Hidden() }, nameof(Switch), null).Width(SwitchToggle.TrackSize.X);
        toggle.Changed += onChanged;
        return toggle;
    }

    /// <summary>A button that stays lit; with a group, one of several.</summary>
    public static Toggle Choice(string caption, out Toggle toggle, Action<bool> onChanged, ToggleGroup? group = null)
    {
        // Setting `Group` only lists the toggle as a member; it starts unlit. When one member is
        // lit through `IsOn` or a click, the handler of the member going out is called with false
        // before this one's is called with true.
        toggle = Captioned(new Toggle { Label = Label(caption), Group = group }, caption, null);
        toggle.Changed += onChanged;
        return toggle;
    }

    public static TextField Field(out TextField field, Action<string>? onEditEnded = null, string placeholder = "") =>
        field = Editable(new TextField(), onEditEnded, placeholder);

    public static TextField Password(out TextField field, Action<string>? onEditEnded = null, string placeholder = "") =>
        field = Editable(new TextField { IsMasked = true }, onEditEnded, placeholder);

    /// <summary>
    /// Returns the button as its own type, so that callers can go on chaining or assign it to an
    /// `out` parameter without a cast.
    /// </summary>
    private static T Captioned<T>(T button, string name, Action? onClick) where T : Button
    {
        (button.Flow, button.Justify, button.MinSize) = (Flow.Row, Alignment.Center, new(Theme.ControlHeight));
        // Adding a null handler to an event does nothing, so the toggles may pass null here.
        button.Clicked += onClick;
        return Make(name, button, button.Label.Named("Caption").Font(Theme.ButtonFont).Centered()).Pad(Theme.WideGap, 0).Gap(10);
    }

    private static TextField Editable(TextField field, Action<string>? onEditEnded, string placeholder)
    {
        // The placeholder, still untranslated, doubles as the object's name. Without one the
        // object is called "Field", for a password too, and `Translate` is not asked.
        var named = placeholder.Length > 0;
        (field.Placeholder, field.MinSize) = (named ? Translate(placeholder) : "", new(Theme.ControlWidth, Theme.ControlHeight));
        field.EditEnded += onEditEnded;
        return Make(named ? placeholder : nameof(Field), field).Pad(16, 0);
    }
}
