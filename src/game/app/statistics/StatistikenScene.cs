/*
 * Lays out the statistics screen as a modal panel with three result cards side by side and a back
 * button. The screen component owns the same TallyView objects whose cards are placed here, so
 * what it later shows in them appears in this layout.
 */
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The statistics screen's layout.</summary>
internal static class StatistikenScene
{
    public static void Build()
    {
        var screen = new Statistiken
        {
            offline = new TallyView("Statistic_Single"),
            tournaments = new TallyView("Statistic_Tournaments", hasDraws: false),
            online = new TallyView("Statistic_Online"),
        };
        Modal("Statistic_UI", Layer.Screen,
            Panel("Statistic_Title",
                Row(Block(screen.offline), Block(screen.tournaments), Block(screen.online)).Gap(16),
                Sheets.Back(screen.Back))
                .Width(860).Gap(16))
            .Owner.Add(screen);
    }

    /// <summary>
    /// Lets each card grow, so the three share the row's width.
    /// </summary>
    private static Widget Block(TallyView view) => view.Card.Grow().Align(Alignment.Stretch);
}
