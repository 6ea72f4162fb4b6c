namespace Zorvik.Engine;

public static class Audio
{
    /// <summary>Plays a WAV asset once, over whatever else is playing, at a volume from 0 to 1.</summary>
    public static void Play(string asset, float volume = 1) => App.Platform.PlaySound(asset, Math.Clamp(volume, 0, 1));

    /// <summary>Silences whatever is playing.</summary>
    public static void Stop() => App.Platform.StopSounds();
}
