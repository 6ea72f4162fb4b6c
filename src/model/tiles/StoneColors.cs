using Zorvik.Engine;

namespace Zorvik.Model;

/// <summary>The inks of the tile faces. The settings offer three shades of each, of which the first is the default.</summary>
public static class StoneColors
{
    public static readonly Color[] StoneBlackAlt = [new(0, 0, 0), new(76, 76, 76), new(76, 54, 54)];
    public static readonly Color[] StoneRedAlt = [new(225, 13, 13), new(232, 0, 116), new(225, 75, 0)];
    public static readonly Color[] StoneYellowAlt = [new(250, 177, 0), new(227, 142, 11), new(253, 231, 13)];
    public static readonly Color[] StoneBlueAlt = [new(20, 108, 200), new(18, 11, 213), new(11, 170, 223)];

    /// <summary>For the false wild tiles.</summary>
    public static readonly Color[] StoneGreenAlt = [new(112, 163, 35), new(29, 176, 40), new(178, 186, 31)];

    public static Color StoneBlack => StoneBlackAlt[0];

    public static Color StoneRed => StoneRedAlt[0];

    public static Color StoneYellow => StoneYellowAlt[0];

    public static Color StoneBlue => StoneBlueAlt[0];

    public static Color StoneGreen => StoneGreenAlt[0];

    /// <summary>Transparent: for the parts of a face that are not drawn.</summary>
    public static Color StoneWhite => Color.Clear;
}
