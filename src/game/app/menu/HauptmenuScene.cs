/*
 * Builds the main menu's widget tree and fills in the Hauptmenu that drives it. Build makes the
 * menu object first, passes it through the helpers, which hand widgets to its fields through out
 * parameters and wire clicks to its methods, and attaches it to the canvas last. The loading panel
 * and the controls are both built here; Hauptmenu.PromoStart later picks which is active.
 */
using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The main menu's layout. The bottom third is kept free for the rack.</summary>
internal static class HauptmenuScene
{
    internal const float MainWidth = 400;
    private const float SideWidth = 200;
    private const float AboveRack = -108;
    private const float EntranceStagger = 0.06f;

    private static readonly Vector2 CardPlace = new(420, -184);

    public static void Build()
    {
        var menu = new Hauptmenu();
        Widget games = RecGamesCard.Build(out _).At(Anchor.Center, CardPlace.X, CardPlace.Y).Object(out menu.RecPanel);
        // The arguments are evaluated before Add runs, so the fields set here are filled before
        // the menu is attached. The card is a sibling of the controls, so switching menu.UI leaves
        // it alone and PromoStart activates RecPanel separately.
        Canvas("Hauptmenu_UI", Layer.Menu, LoadingPanel(menu), Controls(menu), games).Owner.Add(menu);
    }

    private static Widget Controls(Hauptmenu menu) => Overlay(
        Column(
            Column(
                Large(menu, Primary("Mainmenu_Continue", menu.Continue), Icons.Resume).As(out menu.ButtonContinue),
                Large(menu, Button("Mainmenu_PlayOffline", menu.PlayOffline), Icons.Play).As(out menu.ButtonOfflineSpielen),
                Large(menu, Button("Mainmenu_PlayOnline", menu.PlayOnline), Icons.Globe).As(out menu.ButtonOnlineSpielen))
                .Width(MainWidth).Gap(14),
            Row(
                Side(menu, "Manual_Title", Icons.Book, menu.RulesPressed),
                Side(menu, "Settings_Title", Icons.Settings, menu.SettingsPressed),
                Side(menu, "Profil_Title", Icons.Person, menu.ProfilPressed),
                Side(menu, "Mainmenu_Invite", Icons.Invite, menu.InviteFriends)))
            .Gap(32).At(Anchor.Center, 0, AboveRack),
        TickerStrip.Build(menu),
        OnlinePanel(menu).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
        Note(out menu.txtVersion).At(Anchor.BottomRight, Theme.Margin, Theme.Margin))
        .Fill().Object(out menu.UI);

    private static Widget OnlinePanel(Hauptmenu menu) => Pill(
        Box(new Surface(Theme.Good, Surface.Round)).Size(10, 10),
        Label(out menu.txtOnline).Font(Theme.BadgeFont),
        Note("Mainmenu_PlayersOnline"))
        .Gap(7).Pad(16, 9).Object(out menu.OnlinePanel);

    private static Widget LoadingPanel(Hauptmenu menu) => Column(
        TitleTiles.Build(),
        Label(out menu.txtLoading).Colored(Theme.MutedText).Centered().Height(Theme.ControlHeight))
        .Gap(Theme.WideGap).Object(out menu.loadingPanel);

    private static Button Large(Hauptmenu menu, Button button, string icon) => Entering(menu, button.WithIcon(icon).Large());

    private static Button Side(Hauptmenu menu, string caption, string icon, Action onClick) =>
        Entering(menu, Button(caption, onClick).WithIcon(icon).Width(SideWidth).Pad(Theme.Gap, 0));

    /// <summary>
    /// Registers the button's fade, which AnimateButtons then switches. The delay counts the
    /// buttons entered before, so the call order in Controls is the order of entrance: Continue
    /// gets 0, PlayOffline 0.06 and Invite, the seventh, 0.36. A hidden Continue still keeps its
    /// slot.
    /// </summary>
    private static Button Entering(Hauptmenu menu, Button button)
    {
        button.Fades(out Fade fade, delay: menu.entrances.Count * EntranceStagger);
        menu.entrances.Add(fade);
        return button;
    }
}
