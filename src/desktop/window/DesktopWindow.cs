using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;
using Pointer = Zorvik.Engine.UI.Pointer;
using Texture = Zorvik.Engine.Texture;

namespace Zorvik.Desktop;

/// <summary>The window and its loop: events in, one frame of the engine, and a picture out if it has changed.</summary>
internal sealed class DesktopWindow : Game, IPlatform
{
    private const int SmallestWidth = 320, SmallestHeight = 240;

    /// <summary>After a stall, animations carry on from where they were instead of jumping to their end.</summary>
    private const float LongestFrame = 0.25f;

    private readonly Runtime runtime;
    private readonly Task<byte[]> icon;
    private readonly Action start;
    private readonly Speaker speaker = new();
    private readonly EventIntake events = new();
    private readonly MouseCursors cursors = new();
    private readonly PosixSignalRegistration[] signals;
    private FrameRenderer? renderer;
    private FramePacer? pacer;
    private bool hasDrawn;

    public DesktopWindow(AppInfo info, int width, int height, Task<byte[]> icon, Action start)
    {
        (this.icon, this.start) = (icon, start);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = (info.Name, true);

        runtime = new Runtime(info, this);
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
    }

    public bool HasGraphics => renderer is not null;

    public string Clipboard
    {
        get => Sdl.ClipboardText();
        set => Sdl.SetClipboardText(value);
    }

    private bool IsMinimised => Sdl.IsMinimised(Window.Handle);

    public void PlaySound(string asset, float volume) => speaker.Play(asset, volume);

    public void StopSounds() => speaker.Stop();

    public Texture CaptureScreen() => renderer!.Capture();

    public bool OpenLink(string link, Action failedLater) => LinkOpener.Open(link, failedLater);

    public void Notify(string message) => Console.Error.WriteLine($"{App.Name}: {message}");

    protected override void Initialize()
    {
        base.Initialize();
        renderer = new FrameRenderer(GraphicsDevice);
        pacer = new FramePacer(Sdl.RefreshRate(Window.Handle));
        Window.Title = App.Name;
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestWidth, SmallestHeight);
        FollowSize();
        start();
    }

    protected override void Update(GameTime gameTime)
    {
        long began = Stopwatch.GetTimestamp();
        FollowSize();
        runtime.SetPaused(IsMinimised);
        runtime.SetFocused(IsActive);
        runtime.Frame(Math.Min((float)gameTime.ElapsedGameTime.TotalSeconds, LongestFrame));
        cursors.Show(Pointer.Cursor);
        base.Update(gameTime);

        var drew = !IsMinimised && DrawIfChanged();
        DesktopHost.LastFrameWork = Stopwatch.GetElapsedTime(began);
        if (drew)
            Present();
        if (App.QuitRequested)
            Exit();

        // Waiting last means that the next frame starts from the freshest input.
        pacer!.Wait();
    }

    /// <summary>The window's close button asks the program first, which may keep it open to put a question.</summary>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!App.QuitRequested && App.MayClose?.Invoke() == false)
            args.Cancel = true;
        base.OnExiting(sender, args);
    }

    /// <summary><see cref="Update"/> draws, because only it knows whether there is anything new to show.</summary>
    protected override bool BeginDraw() => false;

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            runtime.Dispose();
            Array.ForEach(signals, signal => signal.Dispose());
            events.Dispose();
            speaker.Dispose();
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>Being told to stop is an orderly quit, so that the game in progress is saved.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second request is not turned down: the frames may have stopped.
        context.Cancel = !App.QuitRequested;
        App.Quit();
    });

    private void FollowSize() =>
        Screen.Resize(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    private bool DrawIfChanged()
    {
        var (changed, exposed) = (renderer!.Prepare(), events.TakeExposure());
        if (!changed && !exposed && hasDrawn)
            return false;
        renderer.Draw(null);
        return true;
    }

    private void Present()
    {
        EndDraw();

        // The very first picture is drawn before the window is shown, so that it never opens empty.
        if (hasDrawn || !Sdl.IsShown(Window.Handle))
            return;

        hasDrawn = true;
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms, at {Screen.Width}x{Screen.Height}.");
        WindowIcon.Set(Window.Handle, icon.Result);
        speaker.Open();
    }
}
