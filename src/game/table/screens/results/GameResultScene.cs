/*
 * Builds the result window in one nested expression. The GameResult is created first, so that the
 * layout can take in its rows and tally, hand controls back to it through out arguments and wire
 * the buttons to its methods; it is then added to the modal's owner.
 */
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The result screen's layout.</summary>
internal static class GameResultScene
{
    public static void Build()
    {
        var result = new GameResult { tally = new TallyView("Gameresult_Offline") };
        Modal("Game_Result_UI", Layer.Screen,
            Panel(out result.txtTitle,
                Row(
                    Column([.. result.rows.Select(row => row.Card)]).Gap(8).Grow().Align(Alignment.Start),
                    result.tally.Card.Width(280).Align(Alignment.Stretch))
                    .Gap(Theme.WideGap),
                Row(
                    Button("Profil_Leaderboard", result.HighScore).WithIcon(Icons.Trophy).Grow(),
                    Button("Profil_History", result.Historie).WithIcon(Icons.History).Grow())
                    .Gap(Theme.WideGap).Object(out result.onlineButtons),
                Actions(Button("Button_Menu", result.Back), Primary("GameSetup_Title", result.Neu)))
                .Width(820).Gap(16))
            .Owner.Add(result);
    }
}
