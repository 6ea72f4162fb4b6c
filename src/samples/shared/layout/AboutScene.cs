/*
 * Puts the icon, name, tagline and two version cards in one panel. The cards' labels go to the
 * controller's fields, which its OnStart fills with text.
 */
using static QuilloSamples.SampleStrings;
using static Zorvik.Engine.UI.Ui;

namespace QuilloSamples;

/// <summary>The about screen's layout.</summary>
public static class AboutScene
{
    private const string ProgramIcon = "art/icon.svg";
    private const float IconSize = 128;

    /// <summary>
    /// The out arguments assign the controller's labels while the arguments are evaluated, before
    /// AsScreen attaches the controller to the canvas.
    /// </summary>
    public static void Build<TSample>(AboutSceneController<TSample> screen) where TSample : ISample =>
        Canvas("About", Layer.Screen, Panel(
            Picture(ProgramIcon, IconSize, IconSize),
            Title(TSample.Name),
            Paragraph(TSample.Tagline).Centered().Colored(Theme.MutedText),
            Row(Version(out screen.enginePluginVersionText), Version(out screen.sdkVersionText)).Pad(0, Theme.Gap / 2),
            Actions(Primary(CommonBack, screen.OnBack))))
        .With(canvas => canvas.OnBack = screen.OnBack)
        .AsScreen(screen);

    private static Widget Version(out Label text) => Card(Paragraph(out text).Centered().Grow()).Pad(Theme.Gap, 16).Grow();
}
