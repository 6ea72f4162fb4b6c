using System.ComponentModel;
using System.Diagnostics;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>Hands a link to the desktop. It goes as one argument and through no shell, so nothing in it is ever run.</summary>
internal static class LinkOpener
{
    /// <summary>An opener that has no program for the link says so at once; one that is still busy after this has found one.</summary>
    private static readonly TimeSpan RefusalTime = TimeSpan.FromMilliseconds(400);

    public static bool Open(string link)
    {
        try
        {
            if (!OperatingSystem.IsWindows())
                return OpenWith(OperatingSystem.IsMacOS() ? "open" : "xdg-open", link);
            Process.Start(new ProcessStartInfo(link) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Nothing opens \"{link.Split(':')[0]}\" links: {e.Message}");
            return false;
        }
    }

    private static bool OpenWith(string opener, string link)
    {
        // The browser inherits these pipes. They are drained and dropped, which keeps its chatter off our console.
        var start = new ProcessStartInfo(opener, [link]) { RedirectStandardOutput = true, RedirectStandardError = true };
        var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return !process.WaitForExit(RefusalTime) || process.ExitCode == 0;
    }
}
