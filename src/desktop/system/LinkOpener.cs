using System.ComponentModel;
using System.Diagnostics;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>
/// Hands a link to the desktop. It goes as one argument and through no shell, so nothing in it is ever run. A launcher may
/// take its time to find a program, or to give up, so it is started and watched on a worker and never holds up a frame.
/// </summary>
internal static class LinkOpener
{
    /// <summary>The launcher that finds the user's program for a link; on Windows the shell does that.</summary>
    public static string Command { get; set; } = OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>Returns at once; <paramref name="failed"/> runs on the worker when no program took the link.</summary>
    public static bool Open(string link, Action failed)
    {
        Task.Run(async () =>
        {
            if (!await Launch(link))
                failed();
        });
        return true;
    }

    private static async Task<bool> Launch(string link)
    {
        string scheme = link.Split(':')[0];
        try
        {
            if (OperatingSystem.IsWindows())
            {
                Process.Start(new ProcessStartInfo(link) { UseShellExecute = true })?.Dispose();
                return true;
            }

            int exitCode = await Run(link);
            if (exitCode != 0)
                Log.Warning($"Nothing opened the \"{scheme}\" link: \"{Command}\" ended with {exitCode}.");
            return exitCode == 0;
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Nothing opens \"{scheme}\" links: {e.Message}");
            return false;
        }
    }

    private static async Task<int> Run(string link)
    {
        // The browser inherits these pipes. They are drained and dropped, which keeps its chatter off our console.
        using var process = new Process
        {
            StartInfo = new ProcessStartInfo(Command, [link]) { RedirectStandardOutput = true, RedirectStandardError = true },
            EnableRaisingEvents = true,
        };

        // The end of the launcher is what counts, not that of the pipes, which a browser that it starts may hold for hours.
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        process.Exited += (_, _) => ended.TrySetResult();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        await ended.Task;
        return process.ExitCode;
    }
}
