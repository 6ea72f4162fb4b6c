using Zorvik.Engine.UI;

namespace Zorvik.Engine;

/// <summary>One run of a program, driven by its host. The engine's state is static, so there is one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private bool paused;
    private bool focused = true;

    public Runtime(AppInfo info, IPlatform platform)
    {
        if (Interlocked.CompareExchange(ref current, this, null) is not null)
            throw new InvalidOperationException("Another host is running in this process.");
        ResetEngine();
        MainThread.Claim();
        App.Attach(info, platform);
        Preferences.Open(info.DataFolder, info.CheckStored);
    }

    /// <summary>Runs one frame, which covers so many seconds. The host draws afterwards.</summary>
    public void Frame(float seconds)
    {
        MainThread.Claim();
        Clock.Advance(seconds);
        Input.Advance();
        MainThread.RunPosted();
        Scenes.RunPending();
        Guard.Run(Pointer.Dispatch);
        Guard.Run(Keyboard.Dispatch);
        Components.RunFrame();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(seconds);
        Components.RunLateFrame();
        Guard.Run(Canvases.Layout);
        Routines.Resume(endOfFrame: true);
    }

    /// <summary>The player has put the program away, or is back. Frames go on meanwhile: online peers wait on us.</summary>
    public void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        Components.ForEach(component => component.Pause(paused));
        Preferences.Save();
    }

    public void SetFocused(bool value)
    {
        if (focused == value)
            return;
        focused = value;
        Components.ForEach(component => component.Focus(focused));
    }

    /// <summary>Quits: tells every component, destroys every object and stores the preferences, waiting for the disk.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Components.ForEach(static component => component.Quit());
        ResetEngine();
        Preferences.Close();
        current = null;
    }

    private static void ResetEngine()
    {
        Scenes.Reset();
        Components.Reset();
        Routines.Reset();
        Tweens.Reset();
        MainThread.Reset();
        Input.Reset();
        Clock.Reset();
        Canvases.Reset();
        DeveloperConsole.Clear();
    }
}
