/*
 * Builds the profile screen and joins it to a Profil, which does the work behind the buttons. Each
 * entry gets one of its methods as the click action, and three entries hand their objects back
 * through out arguments. Profil later sets whether those three are active.
 */
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The profile screen's layout.</summary>
internal static class ProfilScene
{
    public static void Build()
    {
        var profil = new Profil();
        // The argument tree is evaluated first, so the three fields are set when Add attaches the
        // component whose OnStart reads them.
        Modal("Profil_UI", Layer.Screen,
            Panel("Profil_Title",
                Sheets.Section("Profil_Online"),
                Row(
                    Sheets.Entry("Profil_Account", Icons.Person, profil.profil),
                    Sheets.Entry("Profil_Friends", Icons.People, profil.friends).Object(out profil.bFreunde),
                    Sheets.Entry("Profil_Leaderboard", Icons.Trophy, profil.score).Object(out profil.bBestenliste),
                    Sheets.Entry("Profil_History", Icons.History, profil.games).Object(out profil.bSpiele)),
                Sheets.Section("Settings_Game"),
                Row(
                    Sheets.Entry("Statistic_Title", Icons.Chart, profil.stats),
                    Sheets.Entry("Settings_Title", Icons.Settings, profil.Einstellungen),
                    Sheets.Entry("Manual_Title", Icons.Book, profil.Manual),
                    Sheets.Entry("Profil_Info", Icons.Info, profil.Info)),
                Sheets.Back(profil.back))
                .Width(860).Gap(16))
            .Owner.Add(profil);
    }
}
