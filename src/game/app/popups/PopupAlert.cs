using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Shows the <see cref="Alert"/> of its scene, as the plain alert and as the game-over pop-up, and answers it.</summary>
public sealed class PopupAlert : ScreenComponent
{
    private Alert? alert;

    internal Label headline = null!, txt = null!, txt2 = null!;
    internal Button btn_ok = null!;
    internal Button? btn_cancel;
    internal Button? btn_copy;

    private Label okText => btn_ok.Label;

    private Label? cancelText => btn_cancel?.Label;

    public void ok() => alert?.Close(PopupAlertData.Yes);

    public void cancel() => alert?.Close(PopupAlertData.No);

    /// <summary>Leaves the alert open, so that the player sees that the copy was made.</summary>
    public void copy()
    {
        App.Clipboard = alert?.copyText ?? "";
        btn_copy?.Label.Text = Texts.Get("Popup_Copied");
    }

    /// <summary>The table's handler unloads the pop-up, as it loads the next screen.</summary>
    public void okGameover() => alert?.Answer(PopupAlertData.Yes);

    protected override void OnStart()
    {
        // It may have been answered from outside between being asked for and being shown, and its scene is going.
        if (PopupAlertData.In(Owner.Scene.Name) is not { } shown)
            return;
        alert = shown;
        if (alert.blur)
            W.SetBlur(true);

        bool yesNo = alert.buttons == PopupAlertData.YES_NO_BUTTON;
        btn_ok.Visible = alert.buttons != PopupAlertData.NO_BUTTONS;
        okText.Text = Texts.Get(yesNo ? "Popup_Yes" : "Popup_OK");
        btn_cancel?.Visible = alert.buttons > PopupAlertData.OK_BUTTON;
        cancelText?.Text = Texts.Get(yesNo ? "Popup_No" : "Popup_Cancel");
        headline.Text = alert.headline;
        txt.Text = alert.text;
        txt2.Text = alert.text2 ?? "";
        txt2.Visible = alert.text2 is not null;
        btn_copy?.Visible = alert.copyText is not null;
    }
}
