using System.Diagnostics;
using System.Runtime.Versioning;

namespace Zorvik.Engine.Tests;

/// <summary>
/// A disk of 2 MB mounted over a folder, with the files that the folder held copied onto it, that can be filled to the last
/// byte and freed again. Disposed, it is unmounted, and the folder holds the files that the disk held.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class SmallDisk : IDisposable
{
    private readonly string folder;
    private readonly string filler;

    public SmallDisk(string folder)
    {
        this.folder = folder;
        filler = Path.Combine(folder, "filler");
        string saved = Directory.CreateTempSubdirectory("zorvik-disk-").FullName;
        try
        {
            Copy(folder, saved);
            Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder);
            Copy(saved, folder);
        }
        finally
        {
            Directory.Delete(saved, recursive: true);
        }
    }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        using var stream = new FileStream(filler, FileMode.Append);
        byte[] block = new byte[4096];
        try
        {
            while (true)
                stream.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(filler);

    public void Dispose()
    {
        Free();
        string saved = Directory.CreateTempSubdirectory("zorvik-disk-").FullName;
        try
        {
            Copy(folder, saved);
            Run("umount", "--lazy", folder);
            foreach (string file in Directory.GetFiles(folder))
                File.Delete(file);
            Copy(saved, folder);
        }
        finally
        {
            Directory.Delete(saved, recursive: true);
        }
    }

    private static void Copy(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    internal static void Run(string command, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)}: {errors}");
    }
}

/// <summary>A file or folder that may be neither renamed, replaced nor removed, even by the superuser, until disposed.</summary>
[SupportedOSPlatform("linux")]
internal sealed class ImmutableEntry : IDisposable
{
    private readonly string path;

    public ImmutableEntry(string path)
    {
        this.path = path;
        SmallDisk.Run("chattr", "+i", path);
    }

    public void Dispose() => SmallDisk.Run("chattr", "-i", path);
}
