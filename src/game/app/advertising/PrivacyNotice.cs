using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>Stands where a consent editor would, and tells the player why there is nothing to agree to.</summary>
internal static class PrivacyNotice
{
    public static void Show()
    {
        Canvas? notice = null;
        notice = Modal("Privacy_UI", Layer.Popup,
            Panel("Settings_Privacy",
                Fact(Icons.Shield, "Privacy_Ads"),
                Fact(Icons.Lock, "Privacy_Data"),
                Fact(Icons.Globe, "Privacy_Online"),
                Actions(
                    Button("Privacy_Policy", () => Links.OpenWeb(Addresses.Current.Privacy)).LeadingTo(Addresses.Current.Privacy),
                    Primary("Popup_OK", Close)))
                .Width(700).Gap(Theme.WideGap));
        (notice.BlursBehind, notice.OnBack) = (true, Close);

        // It goes with the screen that it was opened from.
        notice.Owner.MoveTo(Scenes.Loaded[^1]);
        ButtonClickSound.AddToButtonsOf(notice.Owner);

        void Close() => notice?.Owner.Destroy();
    }

    private static Widget Fact(string icon, string text) =>
        Row(Icon(icon, 32).Tinted(Theme.Gold), Paragraph(text).Grow()).Gap(Theme.WideGap);
}
