/*
 * Lays out the standings around a Tournament created beforehand, whose fields it fills and whose
 * methods the buttons call. Trophy and closing text start hidden, because only Tournament.End
 * knows whether the tournament is over and how it went.
 */
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The standings' layout.</summary>
internal static class TournamentScene
{
    public static void Build()
    {
        var standings = new Tournament();
        Modal("Tournament_UI", Layer.Screen,
            Panel(
                Picture("art/trophy.svg", 96, 96).Hidden().Object(out standings.trophy),
                Title("Turnier_Title"),
                Heading(out standings.txtEnde).Centered().Colored(Theme.Gold).Hidden(),
                Column([.. standings.rows.Select(row => row.Card)]).Gap(8),
                Actions(
                    Button("Button_Menu", standings.Menu).As(out standings.buttonMenu),
                    Primary("Turnier_Next", standings.Weiter).As(out standings.buttonWeiter))))
            .Owner.Add(standings);
    }
}
