using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Shows <see cref="PopupAlertData"/>, as the plain alert and as the game-over pop-up.</summary>
public sealed class PopupAlert : ScreenComponent
{
    internal Label headline = null!, txt = null!, txt2 = null!;
    internal Button btn_ok = null!;
    internal Button? btn_cancel;
    internal Button? btn_copy;

    private Label okText => btn_ok.Label;

    private Label? cancelText => btn_cancel?.Label;

    public void ok() => PopupAlertData.Close(PopupAlertData.Yes);

    public void cancel() => PopupAlertData.Close(PopupAlertData.No);

    /// <summary>Leaves the alert open, so that the player sees that the copy was made.</summary>
    public void copy()
    {
        App.Clipboard = PopupAlertData.copyText ?? "";
        btn_copy?.Label.Text = Texts.Get("Popup_Copied");
    }

    /// <summary>The table's handler unloads the pop-up, as it loads the next screen.</summary>
    public void okGameover() => PopupAlertData.Answer(PopupAlertData.Yes);

    protected override void OnStart()
    {
        // It may have been answered from outside between being asked for and being shown.
        if (PopupAlertData.blur && PopupAlertData.open)
            W.SetBlur(true);

        bool yesNo = PopupAlertData.buttons == PopupAlertData.YES_NO_BUTTON;
        btn_ok.Visible = PopupAlertData.buttons != PopupAlertData.NO_BUTTONS;
        okText.Text = Texts.Get(yesNo ? "Popup_Yes" : "Popup_OK");
        btn_cancel?.Visible = PopupAlertData.buttons > PopupAlertData.OK_BUTTON;
        cancelText?.Text = Texts.Get(yesNo ? "Popup_No" : "Popup_Cancel");
        headline.Text = PopupAlertData.headline;
        txt.Text = PopupAlertData.text;
        txt2.Text = PopupAlertData.text2 ?? "";
        txt2.Visible = PopupAlertData.text2 is not null;
        btn_copy?.Visible = PopupAlertData.copyText is not null;
    }
}
