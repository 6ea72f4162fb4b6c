/*
 * Lays two views over each other in one area of fixed height: a row with three counts, and a
 * message. The controller receives both through out arguments and shows one at a time. Both are
 * therefore assigned before AsScreen attaches it.
 */
using static QuilloSamples.SampleStrings;
using static Zorvik.Engine.UI.Ui;

namespace QuilloSamples;

/// <summary>The statistics screen's layout.</summary>
public static class StatisticsScene
{
    private const float ResultHeight = 150, IconSize = 44;

    public static void Build<TSample>(StatisticsSceneController<TSample> screen) where TSample : ISample =>
        Canvas("Statistics", Layer.Screen, Panel(MenuStatistics,
            Overlay(
                Row(
                    Count(Icons.Trophy, Theme.Gold, out screen.winsText),
                    Count(Icons.Close, Theme.Danger, out screen.lossesText),
                    Count(Icons.Minus, Theme.MutedText, out screen.tiesText))
                    .Fill().As(out screen.resultPanel),
                Heading(out screen.messageText).Centered().Background(Theme.Card).Fill())
                .Height(ResultHeight),
            Note(StatisticsNote).Centered(),
            Actions(Primary(CommonBack, screen.OnBack))))
        .With(canvas => canvas.OnBack = screen.OnBack)
        .AsScreen(screen);

    /// <summary>
    /// The tint colours the icon alone. The card takes the same height as the overlay around it, so
    /// counts and message cover an equal height.
    /// </summary>
    private static Widget Count(string icon, Color tint, out Label text) =>
        Column(Icon(icon, IconSize).Tinted(tint), Heading(out text).Centered())
            .Justify(Alignment.Center).Background(Theme.Card).Pad(Theme.Gap).Height(ResultHeight).Grow();
}
