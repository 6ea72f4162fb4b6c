/*
 * Builds one card for a Tally: a ring with the percentage inside and rows for games won, drawn and
 * lost. The constructor creates the widgets once and keeps the ring and labels; Show and
 * ShowUnavailable then only rewrite them, and may be called repeatedly in either order.
 */
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>A card with the share of games won as a ring, and the counts under it.</summary>
internal sealed class TallyView
{
    private readonly RadialFill wonCircle;
    private readonly Label txtpercentwin, txtgameswin, txtgamesdraw, txtgameslost;

    public TallyView(string caption, bool hasDraws = true)
    {
        // The out arguments fill the ring and label fields while the tree is being built. Without
        // draws the row is only hidden; its label still exists, so Show can write to it
        // unconditionally.
        Card = Column(
            Label(caption).Font(Theme.ButtonFont).Centered().As(out Label heading),
            Dial(out wonCircle, 128, Label(out txtpercentwin).Font(30, FontWeight.ExtraBold).Named("Percent"))
                .With(dial => dial.Thickness = 12),
            Column(
                Count("Statistic_Won", out txtgameswin),
                Count("Statistic_Draw", out txtgamesdraw).With(row => row.Visible = hasDraws),
                Count("Statistic_Lost", out txtgameslost))
                .Gap(2))
            .Named(caption).Background(Theme.Card).Pad(22, 16);
        Caption = heading;
    }

    public Widget Card { get; }

    public Label Caption { get; }

    /// <param name="leastPercent">The sliver that the ring shows with nothing won.</param>
    public void Show(Tally tally, float leastPercent)
    {
        // The ring takes a fraction, the text a whole percentage. With 1 win and 2 losses, 100 / 3
        // rounds down to 33, so the ring gets 0.33. With no wins the ring gets the sliver while
        // the text still says 0.
        wonCircle.Amount = tally.Fill(leastPercent) / 100;
        txtpercentwin.Text = Texts.Percent(tally.PercentWon);
        (txtgameswin.Text, txtgamesdraw.Text, txtgameslost.Text) = ($"{tally.Won}", $"{tally.Drawn}", $"{tally.Lost}");
    }

    public void ShowUnavailable()
    {
        // Empties the ring completely, without the sliver, which sets missing figures apart from a
        // tally with no wins.
        wonCircle.Amount = 0;
        txtpercentwin.Text = txtgameswin.Text = txtgamesdraw.Text = txtgameslost.Text = Texts.Get("Statistic_Na");
    }

    private static Widget Count(string caption, out Label count) =>
        Row(Label(caption).Font(18).Colored(Theme.MutedText).Grow(), Label(out count).Font(Theme.ButtonFont));
}
