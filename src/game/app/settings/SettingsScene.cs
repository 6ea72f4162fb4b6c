/*
 * Lays out the settings screen, with game options on the left, tile colours on the right and a row
 * of actions below. Build creates one SettingsUI and passes it to the column methods, which
 * connect its Press methods to the controls and store the controls in its fields. No current
 * setting is read here, so the initial states and the player's tile faces are left to SettingsUI.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The settings screen's layout.</summary>
internal static class SettingsScene
{
    private const float TileHeight = 77;
    /// <summary>
    /// Has to hold two rows of tiles, 2 × 77 = 154, which leaves 82 for the help, the divider and
    /// the spacing.
    /// </summary>
    private const float TilesHeight = 236;

    public static void Build()
    {
        var settings = new SettingsUI();
        // The whole tree is built before Add runs, so the component joins its owner with these
        // fields already set.
        Modal("Settings_UI", Layer.Screen,
            Panel("Settings_Title",
                Row(GameColumn(settings).Grow().Align(Alignment.Start), TileColumn(settings).Grow().Align(Alignment.Start)).Gap(48),
                Actions(
                    Button("Manual_Title", settings.Manual).WithIcon(Icons.Book),
                    Button("Profil_Title", settings.Profil).WithIcon(Icons.Person),
                    Button("Settings_Privacy", settings.PressAdOptions).WithIcon(Icons.Shield),
                    Primary("Button_Back", settings.Back)))
                .Width(1080).Gap(Theme.WideGap).Fades(out settings.anim))
            .Owner.Add(settings);
    }

    /// <summary>
    /// Settings with two states get a Switch, and speed and vibration, with three each, a Cycle.
    /// The vibration line also hands over its whole row, caption included.
    /// </summary>
    private static Widget GameColumn(SettingsUI settings) => Column(
        Sheets.Section("Settings_Game"),
        Row("Settings_Sound", Switch(out settings.sound, settings.PressSound)),
        Row("Settings_Markers", Switch(out settings.showmarker, settings.PressShowMarker)),
        Row("Settings_Hints", Switch(out settings.hints, settings.PressHints)),
        Row("Settings_Autoarrange", Switch(out settings.autoarrange, settings.PressAutoarrange)),
        Row("Settings_Animations", Cycle(out settings.txtAnimations, settings.PressAnimationSpeed)),
        Row("Settings_Vibration", Cycle(out settings.txtVibrations, settings.PressVibrationen)).Object(out settings.vibrations))
        .Gap(8);

    /// <summary>
    /// The default and the custom tiles share one box, whose fixed height keeps the column steady
    /// whichever of them is shown.
    /// </summary>
    private static Widget TileColumn(SettingsUI settings) => Column(
        Sheets.Section("Settings_Tiles"),
        Row("Settings_Colors", Switch(out settings.colorson, settings.PressColoroptions)),
        Box(Theme.Card, DefaultTiles().Object(out settings.defaultgroup), CustomTiles(settings).Object(out settings.cardgroup))
            .Height(TilesHeight))
        .Gap(8);

    /// <summary>
    /// The faces are written out here and do not come from Prefs: a 7 in each of four colours, the
    /// false joker, and a red 7 with the logo.
    /// </summary>
    private static Widget DefaultTiles() => Row(
        [
            .. new[] { StoneColors.StoneBlack, StoneColors.StoneBlue, StoneColors.StoneRed, StoneColors.StoneYellow }
                .Select(ink => Tiles.Picture(TileFace.Plain("7", ink), TileHeight)),
            Tiles.Picture(TileFace.Plain(TileFace.FalseWild, StoneColors.StoneGreen), TileHeight),
            Tiles.Picture(new TileFace("7", StoneColors.StoneRed, Color.Clear, Logo: true), TileHeight),
        ]);

    private static Widget CustomTiles(SettingsUI settings) => Column(
        Row(
            TileButton("Black", out settings.card1, settings.PressBlack),
            TileButton("Blue", out settings.card2, settings.PressBlue),
            TileButton("Red", out settings.card3, settings.PressRed),
            TileButton("Yellow", out settings.card4, settings.PressYellow),
            TileButton("FalseJoker", out settings.card5, settings.PressFalseJoker))
            .Gap(6).Justify(Alignment.Center),
        Note("Settings_Colors_Help").Centered(),
        Divider(),
        Row(
            TileButton("Joker", out settings.card6, settings.PressJoker),
            Column(Label("Settings_Joker"), Note("Settings_Joker_Help")).Gap(0).Grow()))
        .Gap(6).Pad(Theme.WideGap, 0).FillWidth();

    /// <summary>
    /// Hands out the picture inside the button, since its face still has to be filled in: it starts
    /// blank.
    /// </summary>
    private static Button TileButton(string name, out TilePicture tile, Action onClick) =>
        Clickable(onClick, tile = Tiles.Picture(TileFace.Blank, TileHeight))
            .Named(name).Pad(8, 6).With(button => button.Look = Theme.Flat);
}
