/*
 * Builds a player's plate from avatar, name and mark, and refreshes it for each state. Build must
 * come before Show, as it creates the widgets; the controller also reaches into avatar to set its
 * mask and texture.
 */
using static Zorvik.Engine.UI.Ui;

namespace QuilloAlpha.TicTacToe;

/// <summary>One seat's plate above the board.</summary>
internal sealed class TTTPlayerViews
{
    public Label label = null!, marker = null!;
    public Image avatar = null!;

    private const float PlateWidth = 290, AvatarSize = 48, TileWidth = 36, TileHeight = 42, MarkerSize = 26;

    private static readonly Surface OnTurn = Theme.Pill with { Rim = Theme.Gold, RimWidth = 2 };

    private Widget plate = null!, tile = null!;

    /// <param name="mirrored">With the avatar on the right.</param>
    public Widget Build(bool mirrored)
    {
        Label(out label).Font(Theme.ButtonFont).Grow().TextAlign = mirrored ? Alignment.End : Alignment.Start;
        tile = SampleLook.Tile(TileWidth, TileHeight, Label(out marker).Font(MarkerSize, FontWeight.ExtraBold));
        // Reversed, the parts run mark, name, avatar, so on both plates the mark is next to the
        // turn marker in the middle.
        Widget[] parts = [Picture(out avatar, AvatarSize, AvatarSize), label, Overlay(tile).Pad(Theme.Gap, 0)];
        if (mirrored)
            Array.Reverse(parts);
        return plate = Pill(parts).Width(PlateWidth).Pad(8);
    }

    public void Show(TTTGamePlayerInfo info, TTTGameMark? mark, bool onTurn)
    {
        label.Text = info.name;
        (marker.Text, marker.Color) = (mark is null ? "" : TTTStrings.Of(mark.Value), info.color);
        // Without a mark the tile would be a blank plaque.
        tile.Visible = mark is not null;
        // Set in both cases, so that the gold rim goes away when the turn passes.
        plate.Background = onTurn ? OnTurn : Theme.Pill;
    }
}
