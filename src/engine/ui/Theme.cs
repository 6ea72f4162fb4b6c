/*
 * Holds the shared look of the interface as values set once, which builders such as Ui.Panel and
 * Modifiers.Large read while they set up widgets. Static fields are initialised from top to
 * bottom, and many are derived from earlier ones: colours feed surfaces, and surfaces feed button
 * looks and badges. A field must therefore stay below those it reads, or it would be built from an
 * unset value. The constants and the Raised method can be used from anywhere in the class.
 */
using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>Every colour, size and surface of the interface.</summary>
public static class Theme
{
    /// <summary>
    /// Canvases.Scale takes the smaller of the two window-to-design ratios, so this area always
    /// fits. A 1920 by 1200 window gives min(1.5, 1.67) = 1.5 pixels per unit and a canvas of 1280
    /// by 800 units.
    /// </summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    public static readonly Color Text = Color.Hex(0xfff7e3);
    public static readonly Color MutedText = Color.Hex(0xa9c2b6);
    public static readonly Color TextOnGold = Color.Hex(0x2b1a05);
    public static readonly Color Gold = Color.Hex(0xf7c34d);
    public static readonly Color Good = Color.Hex(0x5fd6a0);
    public static readonly Color Danger = Color.Hex(0xff8573);
    /// <summary>
    /// Derived from Text, so a change to that colour also reaches this one, the panel rims and the
    /// card fill.
    /// </summary>
    public static readonly Color Hairline = Text.Faded(0.12f);
    public static readonly Color Selection = Gold.Faded(0.35f);

    /// <summary>The window behind a program that has no 3D scene.</summary>
    public static readonly Color FeltCenter = Color.Hex(0x23866a);
    public static readonly Color FeltEdge = Color.Hex(0x072b25);

    public static readonly Font TitleFont = new(34, FontWeight.ExtraBold);
    public static readonly Font HeadingFont = new(24, FontWeight.Bold);
    public static readonly Font BodyFont = new(20, FontWeight.Medium);
    public static readonly Font NoteFont = new(16, FontWeight.Medium);
    public static readonly Font ButtonFont = new(20, FontWeight.Bold);
    public static readonly Font LargeButtonFont = new(26, FontWeight.Bold);
    public static readonly Font BadgeFont = new(16, FontWeight.ExtraBold);

    /// <summary>
    /// Also the default spacing of containers made by Ui; Ui.Actions halves it to 6 for its
    /// vertical padding.
    /// </summary>
    public const float Gap = 12;
    public const float WideGap = 20;
    public const float Margin = 20;
    /// <summary>
    /// Ui's captioned rows give this width only to a text field that has none of its own.
    /// </summary>
    public const float ControlWidth = 220;
    public const float ControlHeight = 50;
    /// <summary>
    /// A minimum: Ui.Actions raises a button's smaller minimum height to 56 and keeps a larger one,
    /// such as 68.
    /// </summary>
    public const float ActionHeight = 56;
    public const float LargeHeight = 68;
    public const float ControlRadius = 14;
    public const float IconSize = 24;
    public const float PanelWidth = 600;
    public static readonly Vector2 PanelPadding = new(44, 28);

    /// <summary>No shadow reaches further than this beyond its widget.</summary>
    public const float ShadowReach = 48;

    public const float ReactionSeconds = 0.14f;
    public const float FadeSeconds = 0.28f;
    public const float DisabledOpacity = 0.42f;

    public static readonly Surface Panel = new(Color.Hex(0x0e2723, 0.93f), Color.Hex(0x0b1f1c, 0.93f), 24)
    {
        Rim = Text.Faded(0.2f),
        Elevation = 18,
    };

    /// <summary>
    /// Copies Panel's colours and rim, so a change to those shows here too; only the corners and
    /// elevation differ.
    /// </summary>
    public static readonly Surface Pill = Panel with { Radius = Surface.Round, Elevation = 4 };
    public static readonly Surface Card = new(Text.Faded(0.055f), ControlRadius) { Rim = Text.Faded(0.06f) };
    public static readonly Surface Strip = new(Color.Hex(0x04130f, 0.5f));
    public static readonly Surface Scrim = new(Color.Hex(0x020c0a, 0.32f));
    public static readonly Surface Field = new(Color.Hex(0x040f0d), Color.Hex(0x081815), 12) { Rim = Text.Faded(0.2f) };
    public static readonly Surface HoveredField = Field with { Rim = Text.Faded(0.42f) };
    public static readonly Surface FocusedField = Field with { Rim = Gold, RimWidth = 2 };

    /// <summary>
    /// Elevation goes from 3 at rest to 5 under the pointer and 1 when pressed. The pressed
    /// gradient also turns over, darker at the top than at the bottom.
    /// </summary>
    public static readonly ButtonLook Plain = new(
        Rest: Raised(0x1d4c43, 0x173f38, Text.Faded(0.2f), 3),
        Hovered: Raised(0x286357, 0x1e5148, Text.Faded(0.34f), 5),
        Pressed: Raised(0x12332d, 0x153a34, Text.Faded(0.14f), 1),
        Ink: Text);

    public static readonly ButtonLook Primary = new(
        Rest: Raised(0xffd873, 0xe9a52a, Color.White.Faded(0.5f), 4),
        Hovered: Raised(0xffe596, 0xf6b740, Color.White.Faded(0.75f), 6),
        Pressed: Raised(0xe8b246, 0xdc9a24, Color.White.Faded(0.25f), 1),
        Ink: TextOnGold);

    /// <summary>
    /// At rest the fill is fully faded, so only the ink shows until the button is hovered or
    /// pressed.
    /// </summary>
    public static readonly ButtonLook Flat = new(
        Rest: new Surface(Text.Faded(0), ControlRadius),
        Hovered: new Surface(Text.Faded(0.09f), ControlRadius),
        Pressed: new Surface(Text.Faded(0.04f), ControlRadius),
        Ink: Gold);

    /// <summary>A choice that is switched on.</summary>
    public static readonly ButtonLook Chosen = new(
        Rest: Plain.Hovered with { Rim = Gold, RimWidth = 2, Elevation = 3 },
        Hovered: Raised(0x317365, 0x245e53, Gold, 5) with { RimWidth = 2 },
        Pressed: Plain.Pressed with { Rim = Gold, RimWidth = 2 },
        Ink: Color.Hex(0xffd873));

    /// <summary>
    /// Takes its gradient and rim from the resting Primary button, so recolouring that button
    /// recolours badges as well.
    /// </summary>
    public static readonly Surface Badge = Primary.Rest with { Radius = Surface.Round, Elevation = 1 };
    public static readonly Surface SwitchOff = Field with { Radius = Surface.Round };
    public static readonly Surface SwitchOn = new(Color.Hex(0x2aa37f), Color.Hex(0x3cc096), Surface.Round) { Rim = Text.Faded(0.3f) };
    public static readonly Surface SwitchKnob = new(Color.Hex(0xfffef8), Color.Hex(0xefe4c6), Surface.Round) { Elevation = 2 };

    /// <summary>
    /// Gives the raised button states one corner radius, leaving the gradient, rim and elevation to
    /// vary.
    /// </summary>
    private static Surface Raised(int top, int bottom, Color rim, float elevation) =>
        new(Color.Hex(top), Color.Hex(bottom), ControlRadius) { Rim = rim, Elevation = elevation };
}
