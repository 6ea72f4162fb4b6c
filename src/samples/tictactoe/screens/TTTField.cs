/*
 * Builds one square cell from a button, a halo and a tile, and switches them as the game goes on.
 * Build has to run first, since it creates the widgets that the other methods use. The text of the
 * mark doubles as the record of whether the cell is taken: Show and Clear set it, and SetEnabled
 * reads it.
 */
using static Zorvik.Engine.UI.Ui;

namespace QuilloAlpha.TicTacToe;

/// <summary>One cell of the board: a hollow to click, into which a marked tile drops.</summary>
internal sealed class TTTField
{
    private const float Size = 128, TileSize = 120, MarkSize = 92, DropHeight = 22;

    private static readonly Surface Lit =
        SampleLook.Hollow with { Top = Color.Hex(0x55321a), Bottom = Color.Hex(0x734522), Rim = Theme.Gold };
    private static readonly ButtonLook Look = new(SampleLook.Hollow, Hovered: Lit, Pressed: SampleLook.Hollow, Ink: Theme.Text);
    private static readonly Surface Halo = Theme.Primary.Rest with { Radius = 19, Elevation = 0 };

    private Button button = null!;
    private Widget tile = null!, halo = null!;
    private Label markText = null!;

    public Button Build(Action onClick)
    {
        // At 132 against the cell's 128, the centred halo stands out by 2 on each side.
        halo = Box(Halo).Size(Size + 4, Size + 4).At(Anchor.Center).Fades(out var glow, delay: Theme.FadeSeconds).Hidden();
        tile = SampleLook.Tile(TileSize, TileSize, Label(out markText).Font(MarkSize, FontWeight.ExtraBold))
            .Fades(out var drop).Hidden();
        (glow.Rise, drop.Rise) = (0, -DropHeight);

        // Dimming is off because taken cells are disabled too, and their marks must stay bright.
        button = Clickable(onClick, halo, tile).Size(Size, Size).Pad(0);
        (button.Look, button.DimsWhenDisabled) = (Look, false);
        return button;
    }

    public void Show(string mark, Color color, bool inWinningLine)
    {
        (markText.Text, markText.Color) = (mark, color);
        (tile.Visible, halo.Visible) = (true, inWinningLine);
    }

    public void Clear()
    {
        // Hiding the tile is not enough: with text left over, SetEnabled would still refuse
        // clicks.
        markText.Text = "";
        (tile.Visible, halo.Visible) = (false, false);
    }

    /// <summary>A cell that shows a mark never takes a click.</summary>
    public void SetEnabled(bool enabled) => button.Interactable = enabled && markText.Text == "";
}
