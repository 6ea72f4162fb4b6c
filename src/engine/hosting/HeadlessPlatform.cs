using System.Collections.Concurrent;

namespace Zorvik.Engine;

/// <summary>A machine that only takes note of what it is asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public List<(string Asset, float Volume)> Sounds { get; } = [];

    public List<string> Links { get; } = [];

    /// <summary>Filled from any thread.</summary>
    public ConcurrentQueue<string> Notices { get; } = [];

    /// <summary>Whether some program takes the links that are opened.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <summary>Hands the links on, to a real desktop's opener for example, once they are noted and taken.</summary>
    public Func<string, Action, bool>? Opener { get; set; }

    public void PlaySound(string asset, float volume) => Sounds.Add((asset, volume));

    public void StopSounds() => Sounds.Clear();

    public Texture CaptureScreen() => new(Screen.Width, Screen.Height);

    public bool OpenLink(string link, Action failedLater)
    {
        Links.Add(link);
        return OpensLinks && (Opener?.Invoke(link, failedLater) ?? true);
    }

    public void Notify(string message) => Notices.Enqueue(message);
}
