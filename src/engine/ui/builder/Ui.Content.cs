/*
 * Builds the widgets that only show something: text in its several styles, pictures, and rings
 * that fill or spin. The text builders all end in `Label(string)`, which translates the text and
 * makes the scene object, and then chain their styling onto the result. The `out` overloads build
 * the same widget without content and also hand it to the caller, who can fill it in later.
 */
namespace Zorvik.Engine.UI;

public static partial class Ui
{
    /// <summary>
    /// The untranslated text names the scene object, so the name does not change with the language.
    /// An empty text skips `Translate`, since the `out` overloads and the buttons without a caption
    /// pass one.
    /// </summary>
    public static Label Label(string text) => Make(text, new Label { Text = text.Length == 0 ? "" : Translate(text) });

    public static Label Label(out Label label) => label = Label("");

    public static Label Title(string text) => Label(text).Font(Theme.TitleFont).Centered().Pad(0, 2);

    public static Label Title(out Label label) => label = Title("");

    public static Label Heading(string text) => Label(text).Font(Theme.HeadingFont);

    public static Label Heading(out Label label) => label = Heading("");

    /// <summary>Small, quiet text.</summary>
    public static Label Note(string text) => Label(text).Font(Theme.NoteFont).Colored(Theme.MutedText);

    public static Label Note(out Label label) => label = Note("");

    /// <summary>Text that wraps.</summary>
    public static Label Paragraph(string text) => Label(text).With(label => label.Wraps = true);

    public static Label Paragraph(out Label label) => label = Paragraph("");

    /// <summary>A number on a gold disc.</summary>
    public static Label Badge(out Label label) =>
        Label(out label).Font(Theme.BadgeFont).Colored(Theme.TextOnGold).Centered().Background(Theme.Badge).Pad(5, 0)
            .With(badge => badge.MinSize = new(32));

    /// <param name="art">The name of an SVG asset.</param>
    public static Image Picture(string art, float width, float height) => Make(art, new Image { Art = art }).Size(width, height);

    /// <summary>
    /// With no art to name it after, the object is called "Picture", and `Art` stays unset until
    /// the caller gives it one.
    /// </summary>
    public static Image Picture(out Image image, float width, float height) =>
        image = Make(nameof(Picture), new Image()).Size(width, height);

    public static Image Avatar(out Image image, float size) =>
        Picture(out image, size, size).Background(Theme.Card with { Radius = Surface.Round })
            .With(avatar => avatar.Radius = Surface.Round);

    /// <summary>
    /// Starts in the text colour; a caller can chain `Tinted` again, as `Cycle` does.
    /// </summary>
    public static Image Icon(string icon, float size = Theme.IconSize) => Picture(icon, size, size).Tinted(Theme.Text);

    /// <summary>A ring that fills, around its children.</summary>
    public static RadialFill Dial(out RadialFill dial, float size, params ReadOnlySpan<Widget> children) =>
        dial = Make(nameof(Dial), new RadialFill(), children).Size(size, size);

    /// <summary>
    /// The ring's thickness follows its size: 32 / 9 is about 3.6 units by default.
    /// </summary>
    public static RadialFill Spinner(float size = 32) =>
        Make(nameof(Spinner), new RadialFill { Amount = 0.28f, Spin = 0.9f, Thickness = size / 9 }).Size(size, size);
}
