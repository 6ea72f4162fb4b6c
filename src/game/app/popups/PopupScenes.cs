/*
 * Builds each canvas in code. A method first creates the component, since the layout binds buttons
 * to its methods and fills its fields through out parameters and callbacks. The component is added
 * to the canvas's owner last, when the widgets it works on in its start are in place.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The layouts of the pop-ups, and of the notice of storage trouble.</summary>
internal static class PopupScenes
{
    /// <summary>
    /// Also sizes the draw icon and the finishing tile, so the pieces of the row match. The glow
    /// scales with it, but the crown's size and offset are fixed numbers to adjust by hand.
    /// </summary>
    private const float PortraitSize = 84;

    public static void BuildAlert()
    {
        var alert = new PopupAlert();
        Modal("PopupAlert_UI", Layer.Popup,
            Panel(out alert.headline,
                Paragraph(out alert.txt).Centered(),
                Paragraph(out alert.txt2).Centered().Colored(Theme.MutedText),
                Actions(
                    Button("Popup_Copy", alert.copy).With(button => alert.btn_copy = button),
                    Button("Popup_Cancel", alert.cancel).With(button => alert.btn_cancel = button),
                    Primary("Popup_OK", alert.ok).As(out alert.btn_ok)))
                .Gap(Theme.WideGap))
            .With(canvas => canvas.BlursBehind = true).Owner.Add(alert);
    }

    /// <summary>It stays in the upper half and dims nothing, since the winner's rack below is what everyone wants to see.</summary>
    public static void BuildGameover()
    {
        // Two components share this canvas: this one takes the texts and the OK button, the other
        // the winner, glow and tile. The layout sets no copy or cancel button, so code reached
        // from here must not count on them.
        var alert = new PopupAlert();
        var gameover = new PopupGameover();
        // The winner and the pairs icon sit side by side in the row, but PopupGameover switches
        // one of them off on start. The blank tile only holds a place until a face is set.
        Canvas canvas = Canvas("PopupGameover_UI", Layer.Popup,
            Panel(
                Row(
                    Winner(gameover).Object(out gameover.spielerwinner),
                    Icon(Icons.Pairs, PortraitSize).Tinted(Theme.MutedText).Object(out gameover.header),
                    Column(
                        Label(out alert.headline).Colored(Theme.MutedText),
                        Paragraph(out alert.txt).Font(30, FontWeight.ExtraBold),
                        Paragraph(out alert.txt2))
                        .Gap(2).Grow(),
                    Tiles.Picture(TileFace.Blank, PortraitSize).As(out gameover.stone))
                    .Gap(28).Pad(0, Theme.Gap),
                Actions(Primary("Popup_OK", alert.okGameover).As(out alert.btn_ok)).Width(260))
                .Width(640).Pad(Theme.PanelPadding.X, Theme.WideGap).At(Anchor.Center, 0, -130))
            .Blocking();
        canvas.Owner.Add(alert);
        canvas.Owner.Add(gameover);
    }

    public static void BuildInfo()
    {
        var info = new PopupInfo();
        // With no button here, closing is left to the component's countdown or a call to its end
        // method.
        Canvas("PopupInfo_UI", Layer.Popup,
            Pill(Icon(Icons.Info, 28).Tinted(Theme.Gold), Label(out info.txt).Font(Theme.ButtonFont))
                .Pad(26, 16).At(Anchor.Center, 0, -160).Fades())
            .Owner.Add(info);
    }

    /// <summary>
    /// A banner over the screen and under its pop-ups, which places itself where the screen has nothing to take: it dims
    /// nothing and takes no touch beside itself.
    /// </summary>
    public static void BuildTrouble()
    {
        var notice = new TroubleNotice();
        // The notice keeps its canvas because closing disables it at once, before the scene is
        // unloaded. The width is only a start: the notice sets width and position itself as it is
        // placed.
        notice.canvas = Canvas("Trouble_UI", Layer.Screen,
            Panel(Row(
                    Icon(Icons.Warning, 28).Tinted(Theme.Gold).As(out notice.icon),
                    Column(
                        Paragraph(out notice.txt).Font(Theme.NoteFont),
                        Paragraph(out notice.place).Font(Theme.NoteFont).Colored(Theme.MutedText))
                        .Gap(2).Grow(),
                    Button("Popup_OK", notice.ok))
                    .Gap(12))
                .Width(TroubleNotice.TableWidth).Pad(Theme.Gap, 8).Named("TroubleBanner").As(out notice.panel));
        notice.canvas.Owner.Add(notice);
    }

    /// <summary>
    /// The glow is 2.4 × 84 = 201.6 wide, yet the fixed size keeps the row's space at 84. The crown
    /// rises 36 above the portrait and overlaps it by 16.
    /// </summary>
    private static Widget Winner(PopupGameover gameover) => Overlay(
        Picture("art/glow.svg", 2.4f * PortraitSize, 2.4f * PortraitSize).At(Anchor.Center).Object(out gameover.glow),
        Avatar(out gameover.avatar, PortraitSize),
        Picture("art/crown.svg", 52, 52).At(Anchor.Top, 0, -36))
        .Size(PortraitSize, PortraitSize);
}
