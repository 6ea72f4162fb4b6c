/*
 * Lays out the game screen and wires it to a new controller. The controller must exist first,
 * because the layout fills its list and button fields and takes its click handlers.
 */
using static Zorvik.Engine.UI.Ui;

namespace QuilloTester;

/// <summary>The game screen's layout.</summary>
internal static class QLTGameScene
{
    private const float PanelWidth = 820, RowGap = 8;
    /// <summary>
    /// Fits all rows with gaps only between them: 4 * (72 + 8) - 8 = 312.
    /// </summary>
    private const float ListHeight = QLTGame.PlayersCount * (QLTPlayerRow.Height + RowGap) - RowGap;

    public static void Build()
    {
        var screen = new QLTGameSceneController();
        Canvas("Game", Layer.Hud, Column(
            Panel(QLTStrings.GameUITitle,
                Scroll(out screen.list).Gap(RowGap).Height(ListHeight),
                Actions(
                    Primary(QLTStrings.GameUIMove, screen.OnMoveClick).As(out screen.moveButton),
                    Button(QLTStrings.GameUIFinish, screen.OnFinishClick).As(out screen.finishButton)))
                .Width(PanelWidth),
            screen.Footer.Build(screen.OnQuitGameClick, screen.OnFinishGameClick)))
            .AsScreen(screen);
    }
}
