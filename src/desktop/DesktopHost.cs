using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>The window cannot be opened on this machine. The message is one line, meant for the user.</summary>
public sealed class WindowException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Runs a program in a native window.</summary>
public static class DesktopHost
{
    /// <summary>How long the last frame took to run and to hand to the graphics driver, without showing it or waiting.</summary>
    public static TimeSpan LastFrameWork { get; internal set; }

    /// <summary>
    /// Opens the window, calls <paramref name="start"/> before the first frame, and returns when the program has quit.
    /// </summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL.</exception>
    public static void Run(AppInfo info, int width, int height, Action start)
    {
        // Loading the SVG library takes about as long as opening the window, so the two overlap.
        var icon = Task.Run(WindowIcon.Draw);
        Sdl.ConnectToDisplay();
        Typefaces.Install();

        using var window = new DesktopWindow(info, width, height, icon, start);
        try
        {
            window.Run();
        }
        catch (Exception failure) when (!window.HasGraphics)
        {
            throw new WindowException("OpenGL is not available on this display. Install or update the graphics driver.", failure);
        }
    }
}
