/*
 * Lets the player change switches, vibration, animation speed and tile looks, and writes each
 * change to both the Prefs field and the stored preferences. Switches go through Flip, which
 * stores and then gives feedback; the two cycling buttons store the next value and reprint their
 * labels. OnStart fills the controls from Prefs before DrawStones reads the colour switch. The
 * screen leaves by loading the rules or profile, or through JumpMenu, and both ways set the flag
 * that enables the entry animation next time.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The settings screen. Every change is stored at once.</summary>
public sealed partial class SettingsUI : ScreenComponent
{
    /// <summary>
    /// Speeds count from 1, so PrintChoices subtracts 1 to index this; vibration modes count from 0
    /// and index their texts directly.
    /// </summary>
    private static readonly string[] SpeedTexts = ["Animations_Slow", "Animations_Normal", "Animations_Fast"];
    private static readonly string[] VibrationTexts = ["Vibrations_Off", "Vibrations_Full", "Vibrations_Warnings"];

    internal Toggle showmarker = null!, sound = null!, hints = null!, autoarrange = null!, colorson = null!;
    internal Label txtAnimations = null!, txtVibrations = null!;
    internal SceneObject vibrations = null!;
    internal Fade anim = null!;

    public void PressShowMarker(bool on) => Flip(ref Prefs.showmarker, PrefKeys.Markers, on);

    public void PressAutoarrange(bool on) => Flip(ref Prefs.autoarrange, PrefKeys.Autoarrange, on);

    public void PressSound(bool on) => Flip(ref Prefs.sound, PrefKeys.Sound, on);

    public void PressHints(bool on) => Flip(ref Prefs.hints, PrefKeys.Hints, on);

    public void PressVibrationen()
    {
        // Cycles from 0: with three modes, 0, 1, 2 and back to 0. PrintChoices reads the new
        // value, so it comes after the store.
        Store(ref Prefs.vibrationen, PrefKeys.Vibration, (Prefs.vibrationen + 1) % Prefs.VibrationModes);
        Haptics.Selection2();
        PrintChoices();
    }

    public void PressAnimationSpeed()
    {
        // Cycles from 1, since the remainder is taken before adding 1: with three speeds, 1 gives
        // 2, 2 gives 3, and 3 gives 0 + 1 = 1.
        Store(ref Prefs.speed, PrefKeys.Speed, Prefs.speed % Prefs.Speeds + 1);
        Haptics.Selection();
        PrintChoices();
    }

    public void PressAdOptions()
    {
        AdManager.EditConset();
        W.SendEventToAll("GDPROptions clicked", new() { ["value"] = "1" });
    }

    public void Manual() => LeaveFor(SceneNames.Rules);

    public void Profil() => LeaveFor(SceneNames.Profile);

    public void Back() => W.JumpMenu(World.SCREEN_SETTINGS);

    protected override void OnStart()
    {
        W.SetBlur(true);
        AdManager.ShowBanner();
        // LeaveRules reads this to decide which screen to load when the rules are closed; with
        // this value it loads the settings again.
        World.oldscreen = Globals.Old_Einstellungen;
        anim.Enabled = W.animactive;
        // Cleared once it has been copied to the animation, so a leftover true does not carry over
        // to a later start.
        W.animactive = false;

        showmarker.SetSilently(Prefs.showmarker != 0);
        sound.SetSilently(Prefs.sound != 0);
        hints.SetSilently(Prefs.hints != 0);
        autoarrange.SetSilently(Prefs.autoarrange != 0);
        colorson.SetSilently(Prefs.defaultCardColors != 1);
        vibrations.Active = Haptics.VibrationAvailable;
        PrintChoices();
        DrawStones();
    }

    private void PrintChoices()
    {
        txtAnimations.Text = Texts.Get(SpeedTexts[Prefs.speed - 1]);
        txtVibrations.Text = Texts.Get(VibrationTexts[Prefs.vibrationen]);
    }

    private static void LeaveFor(string screen)
    {
        W.animactive = true;
        World.SwitchScreen(SceneNames.Settings, screen);
    }

    // The setting changes first, so that switching the sound on is heard and switching it off is not.
    private static void Flip(ref int setting, string key, bool on)
    {
        Store(ref setting, key, on ? 1 : 0);
        SwitchFeedback(on);
    }

    private static void SwitchFeedback(bool on)
    {
        Haptics.Selection();
        W.playSound(on ? Sounds.Switch_On : Sounds.Switch_Off);
    }

    // Handed to the writer at once, which stores it on its worker within milliseconds: only a crash in that moment loses it.
    private static void Store(ref int setting, string key, int value)
    {
        // The assignment inside the argument changes the caller's Prefs field too, so code that
        // runs next already sees the new value.
        Preferences.SetInt(key, setting = value);
        Preferences.Save();
    }
}
