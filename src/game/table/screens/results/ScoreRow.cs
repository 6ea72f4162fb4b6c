using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>One player on the result or the standings. It stays hidden until somebody is put on it.</summary>
internal sealed class ScoreRow
{
    private static readonly Surface Winner =
        new(Theme.Gold.WithAlpha(0.14f), Theme.ControlRadius) { Rim = Theme.Gold.WithAlpha(0.7f) };

    private readonly Image portrait, crown;
    private readonly Label name, change, points;

    public ScoreRow() => Card = Ui.Card(
        Avatar(out portrait, 48),
        Label(out name).Font(22, FontWeight.Bold),
        Picture("art/crown.svg", 36, 36).As(out crown),
        Spacer(),
        Label(out change).Font(Theme.ButtonFont),
        Badge(out points).Font(Theme.ButtonFont).Size(44, 44).Hidden())
        .Gap(14).Hidden();

    public Widget Card { get; }

    public void Show(Player player, bool won)
    {
        (portrait.Texture, name.Text) = (player.avatarTex, player.name);
        (Card.Visible, crown.Visible) = (true, won);
        if (won)
            Card.Background = Winner;
    }

    public void SetPortrait(Texture? texture) => portrait.Texture = texture;

    public void ShowGain(int gain) => (change.Text, change.Color) = ($"+{gain}", gain > 0 ? Theme.Good : Theme.MutedText);

    public void ShowStanding(int lost, int left)
    {
        change.Text = left < 1 ? Texts.Get("Turnier_Out") : lost > 0 ? $"−{lost}" : "";
        change.Color = Theme.Danger;
        (points.Text, points.Visible) = ($"{left}", true);
        if (left < 1)
            portrait.Opacity = name.Opacity = points.Opacity = Theme.DisabledOpacity;
    }
}
