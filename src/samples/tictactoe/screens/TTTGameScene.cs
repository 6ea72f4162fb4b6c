/*
 * Lays out the game screen and binds it to a new TTTGameSceneController. The helper methods fill
 * the controller's widget fields as they build, so the whole column has to exist before the
 * controller can show a state.
 */
using static Zorvik.Engine.UI.Ui;

namespace QuilloAlpha.TicTacToe;

/// <summary>The game screen's layout.</summary>
internal static class TTTGameScene
{
    private const float TopHeight = 64, TurnMarkerWidth = 56, TurnMarkerSize = 32;
    private const float FieldGap = 10, BoardRim = 20;

    public static void Build()
    {
        var screen = new TTTGameSceneController();
        Canvas("Game", Layer.Hud, Column(
            Overlay(TopPanel(screen)).Height(TopHeight + Theme.Gap),
            Board(screen),
            screen.Footer.Build(screen.OnQuitClick, screen.OnFinish)))
            .AsScreen(screen);
    }

    /// <summary>
    /// Hidden at first; the controller's ShowBoard reveals it once there are players to show.
    /// </summary>
    private static Widget TopPanel(TTTGameSceneController screen) => Row(
        screen.playersViews[0].Build(mirrored: false).Named("LeftPlayer"),
        Label(out screen.turnMarkerText).Named("TurnMarker")
            .Font(TurnMarkerSize).Colored(Theme.Gold).Centered().Width(TurnMarkerWidth),
        screen.playersViews[1].Build(mirrored: true).Named("RightPlayer"))
        .Height(TopHeight).At(Anchor.Top).Fades().Hidden().As(out screen.topPanel);

    private static Widget Board(TTTGameSceneController screen)
    {
        // The query is lazy and must be enumerated just once, as each pass would build the buttons
        // again. The index equals the cell's place in TTTGame.Cells.
        var fields = screen.fields.Select((field, id) => field.Build(() => screen.OnButtonClick(id)).Named($"Field{id}"));
        // Three fields with the same x form a row, so x counts downwards and y across: field 5 is
        // (1, 2), at the end of the middle row.
        var rows = fields.Chunk(TTTGame.BoardHeight).Select(row => Row(row).Gap(FieldGap));
        return Column([.. rows]).Gap(FieldGap).Pad(BoardRim).Background(SampleLook.Walnut).Align(Alignment.Center).Fades();
    }
}
