using Zorvik.Engine;

namespace Zorvik;

public sealed partial class Stone
{
    // The looks that the player can give the wild tiles: blank, a picture, their number, their number and the logo.
    public const int JOKER_LEER = 0;
    public const int JOKER_LOGO = 1;
    public const int JOKER_ZAHL_LEER = 2;
    public const int JOKER_ZAHL_LOGO = 3;

    private TileFace face = TileFace.Blank;

    /// <summary>The face is kept back until the save that holds the tile has reached the disk.</summary>
    private bool secretUntilStored;

    private static bool UsesDefaultColors => Prefs.defaultCardColors == 1;

    /// <summary>The value that the wild tiles show: the one after the indicator's.</summary>
    /// <param name="indicator">That of the game on the table, unless another is given.</param>
    public static int getJokerValue(StoneDesc? indicator = null) => StoneDesc.NextValue((indicator ?? GameData.jokerTile).value);

    /// <summary>The colour of a tile's number (<paramref name="forZahl"/>) or of the symbol under it.</summary>
    public static Color getColor(StoneDesc desc, bool forZahl, StoneDesc? indicator = null)
    {
        if (desc.fjoker)
            return Chosen(StoneColors.StoneGreenAlt, Prefs.cardfalsejoker);
        if (!desc.joker)
            return InkOf(desc.color);
        bool showsNumber = UsesDefaultColors || Prefs.cardjoker >= JOKER_ZAHL_LEER;
        return forZahl && showsNumber ? InkOf((indicator ?? GameData.jokerTile).color) : StoneColors.StoneWhite;
    }

    /// <summary>How a tile looks with the player's settings.</summary>
    public static TileFace FaceOf(StoneDesc desc, StoneDesc? indicator = null) => new(
        desc.fjoker ? TileFace.FalseWild : $"{(desc.joker ? getJokerValue(indicator) : desc.value)}",
        getColor(desc, forZahl: true, indicator),
        getColor(desc, forZahl: false, indicator),
        Picture: desc.joker && !UsesDefaultColors && Prefs.cardjoker == JOKER_LOGO,
        Logo: desc.joker && (UsesDefaultColors || Prefs.cardjoker == JOKER_ZAHL_LOGO));

    public void setDescAndLook(StoneDesc tile)
    {
        desc = tile;
        view.Face = face = FaceOf(tile);
    }

    public void ShowLetter(string letter, Color color) => view.Face = face = new TileFace(letter, color, color);

    /// <summary>Hides the face until the tile next lands or is revealed.</summary>
    public void setWhite() => view.Face = TileFace.Blank;

    public void Reveal()
    {
        if (!secretUntilStored)
            view.Face = face;
    }

    /// <summary>A write takes milliseconds: a kill once the face shows still finds the tile saved in the rack.</summary>
    public void HideUntilStored() => (secretUntilStored, view.Face) = (true, TileFace.Blank);

    private void RevealOnceStored()
    {
        if (!secretUntilStored || Preferences.IsWriting)
            return;
        secretUntilStored = false;
        Reveal();
    }

    private static Color InkOf(StoneColor color) => color switch
    {
        StoneColor.Black => Chosen(StoneColors.StoneBlackAlt, Prefs.cardblack),
        StoneColor.Red => Chosen(StoneColors.StoneRedAlt, Prefs.cardred),
        StoneColor.Yellow => Chosen(StoneColors.StoneYellowAlt, Prefs.cardyellow),
        StoneColor.Blue => Chosen(StoneColors.StoneBlueAlt, Prefs.cardblue),
        _ => StoneColors.StoneWhite,
    };

    private static Color Chosen(IReadOnlyList<Color> choices, int choice) => choices[UsesDefaultColors ? 0 : choice];
}
