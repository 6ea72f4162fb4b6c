using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The yes-or-no question after a rating. It is no alert, because the configuration words its buttons too.</summary>
internal sealed class RateQuestion
{
    private readonly Canvas canvas;
    private readonly Label title, yes, no;

    public RateQuestion(string name, string icon, Action onYes, Action onNo)
    {
        canvas = Modal(name, Layer.Popup,
            Panel(
                Icon(icon, 56).Tinted(Theme.Gold).Align(Alignment.Center),
                Paragraph(out title).Font(Theme.HeadingFont).Centered(),
                Actions(Button("Popup_No", onNo).Caption(out no), Primary("Popup_Yes", onYes).Caption(out yes)))
                .Gap(Theme.WideGap))
            .Hidden();
        (canvas.BlursBehind, canvas.OnBack) = (true, onNo);
    }

    /// <summary>An empty text leaves its label as it was.</summary>
    public void Show(string titleText, string yesText, string noText)
    {
        foreach ((Label label, string text) in new[] { (title, titleText), (yes, yesText), (no, noText) })
        {
            if (text != "")
                label.Text = text;
        }

        canvas.Visible = true;
    }

    public void Hide() => canvas.Visible = false;
}
