using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>Plays WAV assets over each other. Without a sound device it is silent.</summary>
internal sealed class Speaker : IDisposable
{
    private readonly Dictionary<string, SoundEffect?> sounds = [];
    private bool? available;

    /// <summary>Finds the device, which takes a moment; done ahead of time, the first sound is not late.</summary>
    public void Open() => available ??= TryOpen();

    public void Play(string asset, float volume)
    {
        Open();
        if (available is not true)
            return;
        if (!sounds.TryGetValue(asset, out var sound))
            sounds[asset] = sound = Load(asset);
        sound?.Play(volume, pitch: 0, pan: 0);
    }

    /// <summary>A sound that is let go stops playing, and is loaded again when it is next wanted.</summary>
    public void Stop()
    {
        foreach (var sound in sounds.Values)
            sound?.Dispose();
        sounds.Clear();
    }

    public void Dispose() => Stop();

    private static bool TryOpen()
    {
        QuietenDrivers();
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device: playing in silence.");
            return false;
        }
    }

    private static SoundEffect? Load(string asset)
    {
        try
        {
            return SoundEffect.FromStream(new MemoryStream(Assets.Bytes(asset) ?? throw new FileNotFoundException("It is missing.")));
        }
        catch (Exception e) when (e is IOException or ArgumentException or InvalidDataException or NotSupportedException)
        {
            Log.Warning($"The sound \"{asset}\" cannot be played: {e.Message}");
            return null;
        }
    }

    /// <summary>The sound libraries report every device that they try, and do not find, on the console.</summary>
    private static unsafe void QuietenDrivers()
    {
        Sdl.SetEnvironment("ALSOFT_LOGLEVEL", "0", overwrite: false);
        Sdl.SetEnvironment("PIPEWIRE_DEBUG", "0", overwrite: false);
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError()
    {
    }
}
