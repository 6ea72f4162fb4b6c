/*
 * Shows the title as a row of letter tiles. Build adds the component to the row's own object, so
 * OnFrame finds the letters as its children and places each from the clock alone.
 */
using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The game's name in tiles that hop one after another, for the start-up wait.</summary>
internal sealed class TitleTiles : Component
{
    private const float TileHeight = 126;
    private const float HopHeight = 22;
    private const float HopSeconds = 0.5f;
    private const float StaggerSeconds = 0.11f;
    /// <summary>
    /// Has to outlast the last tile's start plus its hop, or that tile would snap down at the
    /// restart: 10 * 0.11 + 0.5 = 1.6 leaves room for eleven tiles.
    /// </summary>
    private const float RoundSeconds = 1.7f;

    private static readonly Color[] Inks =
        [StoneColors.StoneBlack, StoneColors.StoneBlue, StoneColors.StoneGreen, StoneColors.StoneYellow];

    public static Widget Build()
    {
        Widget row = Ui.Row([.. Texts.Get("Name_Zorvik").ToUpperInvariant().Take(GameData.RowLength).Select(Letter)]).Gap(8);
        row.Owner.Add<TitleTiles>();
        return row;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            // Tile 2 leaves at 0.22 s, peaks at 0.47 and lands at 0.72; the clamp keeps it at rest
            // for the remainder of the round.
            float hop = Math.Clamp(((float)(Clock.Elapsed % RoundSeconds) - i * StaggerSeconds) / HopSeconds, 0, 1);
            Owner.Children[i].Transform.LocalPosition = new Vector3(0, HopHeight * MathF.Sin(hop * MathF.PI), 0);
        }
    }

    private static Widget Letter(char letter, int index) =>
        Tiles.Picture(TileFace.Plain($"{letter}", Inks[index % Inks.Length]), TileHeight).Fades(index * StaggerSeconds);
}
