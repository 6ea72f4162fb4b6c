using System.Diagnostics;
using System.Runtime.Versioning;

namespace Zorvik.Engine.Tests;

/// <summary>
/// Makes a folder one whose entries may not be added, renamed or removed, until disposed: by its mode for a user, and by
/// the file system's immutable flag for the superuser, whom modes do not stop.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class UnwritableFolder : IDisposable
{
    private readonly string folder;
    private readonly UnixFileMode mode;
    private readonly bool flagged;

    public UnwritableFolder(string folder)
    {
        this.folder = folder;
        mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (Writable())
        {
            flagged = true;
            Chattr("+i");
        }
        if (Writable())
            throw new InvalidOperationException($"{folder} cannot be made unwritable here.");
    }

    public void Dispose()
    {
        if (flagged)
            Chattr("-i");
        File.SetUnixFileMode(folder, mode);
    }

    private bool Writable()
    {
        string probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void Chattr(string change)
    {
        using Process chattr = Process.Start(new ProcessStartInfo("chattr", [change, folder]) { RedirectStandardError = true })!;
        string errors = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        if (chattr.ExitCode != 0)
            throw new InvalidOperationException($"chattr {change} {folder}: {errors}");
    }
}
