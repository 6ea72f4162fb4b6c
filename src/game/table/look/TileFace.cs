using Zorvik.Engine;

namespace Zorvik;

/// <summary>
/// One thing printed on a tile, in a square. Both measures are in tile widths; <paramref name="Down"/> counts from the centre.
/// </summary>
public readonly record struct TileMark(Skin Skin, Color Tint, float Size, float Down, RenderLayer Layer = RenderLayer.Ink);

/// <summary>What a tile shows. A transparent colour hides its part.</summary>
/// <param name="Number">A value, a title letter, or <see cref="FalseWild"/>.</param>
/// <param name="Picture">The jester, which fills the face.</param>
/// <param name="Logo">The gold star, in the symbol's place.</param>
public readonly record struct TileFace(string Number, Color NumberColor, Color SymbolColor, bool Picture = false, bool Logo = false)
{
    /// <summary>Stands for the false wild tile's clover.</summary>
    public const string FalseWild = "®";

    private const float NumberDown = -0.2f, SymbolDown = 0.41f;

    private static readonly ArtSkin Hollow = new("art/tile-hollow.svg"), Dot = new("art/tile-dot.svg");
    private static readonly ArtSkin Clover = new("art/tile-clover.svg"), Star = new("art/tile-star.svg");
    private static readonly ArtSkin Jester = new("art/tile-jester.svg"), Inlay = new("art/tile-back.svg");

    public static TileFace Blank { get; } = new("", Color.Clear, Color.Clear);

    /// <summary>The top of the stack: its count stands on a dark inlay, so that nobody takes it for a tile's value.</summary>
    public bool Back { get; init; }

    /// <summary>An ordinary tile: number and symbol in one colour.</summary>
    public static TileFace Plain(string number, Color color) => new(number, color, color);

    /// <summary>The face's layout, lowest mark first: the same on the table and in a picture.</summary>
    public IEnumerable<TileMark> Marks()
    {
        bool hasSymbol = SymbolColor.A > 0;
        float mainDown = hasSymbol || Logo ? NumberDown : 0;
        if (Back)
            yield return new TileMark(Inlay, Color.White, 1.4f, 0, RenderLayer.Print);
        if (Picture)
            yield return new TileMark(Jester, Color.White, 0.9f, mainDown, RenderLayer.Print);

        if (NumberColor.A > 0 && Number == FalseWild)
            yield return new TileMark(Clover, NumberColor, 0.8f, mainDown);
        else if (NumberColor.A > 0 && !string.IsNullOrEmpty(Number))
            yield return new TileMark(new TextSkin(Number), NumberColor, Back ? 0.72f : 0.9f, mainDown);

        if (Logo)
        {
            yield return new TileMark(Star, Color.White, 0.44f, SymbolDown - 0.02f);
        }
        else if (hasSymbol)
        {
            yield return new TileMark(Hollow, Color.White, 0.34f, SymbolDown, RenderLayer.Print);
            yield return new TileMark(Dot, SymbolColor, 0.34f, SymbolDown);
        }
    }
}
