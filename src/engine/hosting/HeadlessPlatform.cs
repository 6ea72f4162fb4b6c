namespace Zorvik.Engine;

/// <summary>A machine that only takes note of what it is asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public List<(string Asset, float Volume)> Sounds { get; } = [];

    public List<string> Links { get; } = [];

    public List<string> Notices { get; } = [];

    /// <summary>Whether some program takes the links that are opened.</summary>
    public bool OpensLinks { get; set; } = true;

    public void PlaySound(string asset, float volume) => Sounds.Add((asset, volume));

    public void StopSounds() => Sounds.Clear();

    public Texture CaptureScreen() => new(Screen.Width, Screen.Height);

    public bool OpenLink(string link)
    {
        Links.Add(link);
        return OpensLinks;
    }

    public void Notify(string message) => Notices.Add(message);
}
