using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Pictures of example tiles, in the colours that the player has chosen.</summary>
internal static class Tiles
{
    /// <summary>In every example the indicator is the red 6, which makes the red 7 the joker.</summary>
    public static StoneDesc Indicator { get; } = Red(6);

    public static StoneDesc Joker { get; } = new() { joker = true };

    public static StoneDesc FalseJoker { get; } = new() { fjoker = true };

    public static StoneDesc Black(int value) => new(0, StoneColor.Black, value);

    public static StoneDesc Red(int value) => new(0, StoneColor.Red, value);

    public static StoneDesc Yellow(int value) => new(0, StoneColor.Yellow, value);

    public static StoneDesc Blue(int value) => new(0, StoneColor.Blue, value);

    public static TileFace Face(StoneDesc tile) => Stone.FaceOf(tile, Indicator);

    public static TilePicture Picture(TileFace face, float height) => TilePicture.Create(face, height);

    /// <summary>Tiles side by side, as they stand on a rack.</summary>
    public static Widget Line(float height, params StoneDesc[] tiles) =>
        Ui.Row([.. tiles.Select(tile => Picture(Face(tile), height))]).Gap(2);
}
