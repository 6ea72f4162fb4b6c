/*
 * Plays clips and vibrates as far as the player's settings allow. The settings are read on every
 * call, so a change on the settings screen counts from the next sound or vibration on.
 */
using Zorvik.Engine;

namespace Zorvik;

// Sound and vibration.
public sealed partial class World
{
    private const int VibrateAlways = 1;

    /// <summary>
    /// The clip's name is the enum name in lower case: Switch_On gives sounds/switch_on.wav.
    /// Renaming a member therefore changes the file that is looked for.
    /// </summary>
    public static string ClipOf(Sounds sound) => $"sounds/{sound.ToString().ToLowerInvariant()}.wav";

    public void playSound(Sounds sound)
    {
        // An undefined value would turn into a number and name a clip such as sounds/99.wav, so it
        // is skipped.
        if (Prefs.sound != 0 && Enum.IsDefined(sound))
            Audio.Play(ClipOf(sound), VolumeOf(sound));
    }

    public void stopSound()
    {
        if (Prefs.sound != 0)
            Audio.Stop();
    }

    public void Vibrate()
    {
        // Mode 2, warnings only, stays still here; Vibrate2 accepts it. Without a motor nothing
        // happens.
        if (Prefs.vibrationen == VibrateAlways)
            Haptics.Motor?.Invoke();
    }

    /// <summary>Vibrates in the warnings-only mode too.</summary>
    public void Vibrate2()
    {
        if (Prefs.vibrationen != 0)
            Haptics.Motor?.Invoke();
    }

    private static float VolumeOf(Sounds sound) => sound switch
    {
        Sounds.Flying => 0.7f,
        Sounds.Button or Sounds.Switch_On or Sounds.Switch_Off or Sounds.FromIn or Sounds.FromBoard => 0.5f,
        Sounds.Drop or Sounds.WinTournament or Sounds.LooseTournament => 0.3f,
        _ => 0.2f,
    };
}
