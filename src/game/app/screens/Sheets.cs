using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>Pieces of layout that several of the game's screens share.</summary>
internal static class Sheets
{
    /// <summary>The gold heading over a group of controls.</summary>
    public static Widget Section(string caption) =>
        Column(Label(caption).Font(18, FontWeight.Bold).Colored(Theme.Gold), Divider()).Gap(6);

    /// <summary>A picture with a few quiet words under it.</summary>
    public static Widget Captioned(Widget picture, string caption) =>
        Column(picture.Align(Alignment.Center), Note(caption).Centered()).Gap(6);

    /// <summary>The one button at the foot of a screen that is only looked at.</summary>
    public static Widget Back(Action onClick) => Actions(Primary("Button_Back", onClick)).Width(260);

    /// <summary>A large button with its icon over its caption.</summary>
    public static Button Entry(string caption, string icon, Action onClick) =>
        Clickable(onClick,
            Column(Icon(icon, 40).Tinted(Theme.Gold), Label(caption).Font(Theme.ButtonFont).Centered()).Gap(8).Grow())
            .Named(caption).Height(124).Grow();

    /// <summary>Hides a control while the address that it leads to is not set.</summary>
    public static Button LeadingTo(this Button button, string address) => button.With(b => b.Visible = address != "");

    public static Image Arrow() => Icon(Icons.Forward, 28).Tinted(Theme.Gold);
}
