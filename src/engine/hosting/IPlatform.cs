namespace Zorvik.Engine;

/// <summary>What the engine needs from the machine it runs on. The desktop window is one; the headless host is another.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    void PlaySound(string asset, float volume);

    void StopSounds();

    Texture CaptureScreen();

    /// <summary>
    /// Hands the link to the program that the user has chosen for its scheme, without waiting for it. False when it is plain
    /// at once that none takes it; when that only shows later, <paramref name="failedLater"/> is called, from any thread.
    /// </summary>
    bool OpenLink(string link, Action failedLater);

    /// <summary>Tells the user, outside the game's screens, of trouble with their machine. Called from any thread.</summary>
    void Notify(string message);
}
