/*
 * Builds the message line and two buttons, then switches between a playing look and a result look.
 * Build has to run first, because it assigns the three fields that both Show methods write to.
 * ShowResult swaps the quit button for the finish button.
 */
using static Zorvik.Engine.UI.Ui;

namespace QuilloSamples;

/// <summary>Below every board: the message line, and the way out.</summary>
public sealed class GameFooter
{
    public const string MessageName = "Message";

    private const float MessageHeight = 70;
    private const float ButtonWidth = 260;

    private Label messageText = null!;
    private Button quitButton = null!, finishButton = null!;

    public Widget Build(Action onQuit, Action onFinish) => Column(
        Overlay(Paragraph(out messageText).Named(MessageName).Font(Theme.HeadingFont).Centered().FillWidth()).Height(MessageHeight),
        Button(SampleStrings.GameUIQuit, onQuit).WithIcon(Icons.Logout).Width(ButtonWidth).As(out quitButton),
        Primary(SampleStrings.GameUIBackToMenu, onFinish).Width(ButtonWidth).Hidden().As(out finishButton))
        .Gap(Theme.Gap / 2).Width(Theme.PanelWidth);

    /// <summary>
    /// Changes neither colour nor visibility, so after ShowResult the gold text and the finish
    /// button would stay.
    /// </summary>
    internal void ShowPlaying(string message, bool canQuit)
    {
        messageText.Text = message;
        quitButton.Interactable = canQuit;
    }

    internal void ShowResult(string message)
    {
        (messageText.Text, messageText.Color) = (message, Theme.Gold);
        (quitButton.Visible, finishButton.Visible) = (false, true);
    }
}
