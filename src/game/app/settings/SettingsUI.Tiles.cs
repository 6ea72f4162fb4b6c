/*
 * Shows sample tiles in the player's chosen colours and joker look, and steps through those looks.
 * Each colour or joker button goes through NextLook, which stores the next look and calls Repaint;
 * that redraws the samples here and the saved game's preview. The colour switch stores its choice
 * and repaints the same way. DrawStones also runs once when the screen starts, after the switches
 * have been set.
 */
using Zorvik.Engine;

namespace Zorvik;

// The tiles' colours and the joker's look.
public sealed partial class SettingsUI
{
    private const string SampleNumber = "7";

    internal SceneObject cardgroup = null!, defaultgroup = null!;
    internal TilePicture card1 = null!, card2 = null!, card3 = null!, card4 = null!, card5 = null!, card6 = null!;

    public void PressColoroptions(bool on)
    {
        // The stored flag is inverted: switch on stores 0 (own colours), switch off stores 1
        // (default colours).
        Store(ref Prefs.defaultCardColors, PrefKeys.DefaultColors, on ? 0 : 1);
        SwitchFeedback(on);
        Repaint();
    }

    public void PressBlack() => NextLook(ref Prefs.cardblack, PrefKeys.Black);

    public void PressBlue() => NextLook(ref Prefs.cardblue, PrefKeys.Blue);

    public void PressRed() => NextLook(ref Prefs.cardred, PrefKeys.Red);

    public void PressYellow() => NextLook(ref Prefs.cardyellow, PrefKeys.Yellow);

    public void PressFalseJoker() => NextLook(ref Prefs.cardfalsejoker, PrefKeys.FalseJoker);

    public void PressJoker() => NextLook(ref Prefs.cardjoker, PrefKeys.Joker, Prefs.JokerLooks);

    public void DrawStones()
    {
        // Follows the switch and not the stored flag, so the switch must hold the right state
        // before this runs.
        cardgroup.Active = colorson.IsOn;
        defaultgroup.Active = !colorson.IsOn;
        card1.Face = TileFace.Plain(SampleNumber, StoneColors.StoneBlackAlt[Prefs.cardblack]);
        card2.Face = TileFace.Plain(SampleNumber, StoneColors.StoneBlueAlt[Prefs.cardblue]);
        card3.Face = TileFace.Plain(SampleNumber, StoneColors.StoneRedAlt[Prefs.cardred]);
        card4.Face = TileFace.Plain(SampleNumber, StoneColors.StoneYellowAlt[Prefs.cardyellow]);
        card5.Face = TileFace.Plain(TileFace.FalseWild, StoneColors.StoneGreenAlt[Prefs.cardfalsejoker]);
        card6.Face = Tiles.Face(Tiles.Joker);
    }

    private void NextLook(ref int setting, string key, int looks = Prefs.ColorChoices)
    {
        // Wraps to 0 after the last look: with 4 looks, 2 becomes 3 and 3 becomes 0. Store also
        // updates the Prefs field behind the reference, which DrawStones then uses as an index.
        Store(ref setting, key, (setting + 1) % looks);
        Repaint();
    }

    // The saved game's preview is repainted at once, since a continued game keeps its tiles however this screen is left.
    private void Repaint()
    {
        DrawStones();
        G.RepaintPreview();
    }
}
