/*
 * Holds the card of one player and fills it in steps. The constructor builds the widgets with the
 * card and its score badge hidden. Show puts a player on the card and reveals it, then ShowGain or
 * ShowStanding writes the figures; the badge appears through ShowStanding.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>One player on the result or the standings. It stays hidden until somebody is put on it.</summary>
internal sealed class ScoreRow
{
    private static readonly Surface Winner =
        new(Theme.Gold.WithAlpha(0.14f), Theme.ControlRadius) { Rim = Theme.Gold.WithAlpha(0.7f) };

    private readonly Image playerImage, playercrown;
    private readonly Label txtName, txtPointsGain, txtScore;

    public ScoreRow() => Card = Ui.Card(
        Avatar(out playerImage, 48),
        Label(out txtName).Font(22, FontWeight.Bold),
        Picture("art/crown.svg", 36, 36).As(out playercrown),
        Spacer(),
        Label(out txtPointsGain).Font(Theme.ButtonFont),
        Badge(out txtScore).Font(Theme.ButtonFont).Size(44, 44).Hidden())
        .Gap(14).Hidden();

    public Widget Card { get; }

    public void Show(Player player, bool won)
    {
        (playerImage.Texture, txtName.Text) = (player.avatarTex, player.name);
        (Card.Visible, playercrown.Visible) = (true, won);
        if (won)
            Card.Background = Winner;
    }

    public void SetPortrait(Texture? texture) => playerImage.Texture = texture;

    /// <summary>
    /// A gain of 5 reads "+5" in the good colour, while 0 still reads "+0" but muted.
    /// </summary>
    public void ShowGain(int gain) =>
        (txtPointsGain.Text, txtPointsGain.Color) = ($"+{gain}", gain > 0 ? Theme.Good : Theme.MutedText);

    public void ShowStanding(int lost, int left)
    {
        // Being out outranks the loss: lost 2 with left 0 shows the out text, lost 2 with left 3
        // shows −2, and lost 0 leaves the label blank.
        txtPointsGain.Text = left < 1 ? Texts.Get("Turnier_Out") : lost > 0 ? $"−{lost}" : "";
        txtPointsGain.Color = Theme.Danger;
        (txtScore.Text, txtScore.Visible) = ($"{left}", true);
        // The gain label is not dimmed, as it now carries the out text.
        if (left < 1)
            playerImage.Opacity = txtName.Opacity = txtScore.Opacity = Theme.DisabledOpacity;
    }
}
