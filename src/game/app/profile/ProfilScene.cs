using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The profile screen's layout.</summary>
internal static class ProfilScene
{
    public static void Build()
    {
        var profil = new Profil();
        Modal("Profil_UI", Layer.Screen,
            Panel("Profil_Title",
                Sheets.Section("Profil_Online"),
                Row(
                    Entry("Profil_Account", Icons.Person, profil.profil),
                    Entry("Profil_Friends", Icons.People, profil.friends).Object(out profil.bFreunde),
                    Entry("Profil_Leaderboard", Icons.Trophy, profil.score).Object(out profil.bBestenliste),
                    Entry("Profil_History", Icons.History, profil.games).Object(out profil.bSpiele)),
                Sheets.Section("Settings_Game"),
                Row(
                    Entry("Statistic_Title", Icons.Chart, profil.stats),
                    Entry("Settings_Title", Icons.Settings, profil.Einstellungen),
                    Entry("Manual_Title", Icons.Book, profil.Manual),
                    Entry("Profil_Info", Icons.Info, profil.Info)),
                Sheets.Back(profil.back))
                .Width(860).Gap(16))
            .Owner.Add(profil);
    }

    private static Button Entry(string caption, string icon, Action onClick) =>
        Clickable(onClick, Column(Icon(icon, 40).Tinted(Theme.Gold), Label(caption).Font(Theme.ButtonFont).Centered()).Gap(8).Grow())
            .Named(caption).Height(124).Grow();
}
