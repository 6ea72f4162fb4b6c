using System.Text.RegularExpressions;

namespace Zorvik.Engine;

public static partial class Files
{
    private static int staged;

    /// <summary>Whether the file system said no, as opposed to a fault in our code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // The system's codes for a full disk, or a full share of it, and for a disk that may only be read: ENOSPC, EDQUOT and
    // EROFS on Unix, whose errno an error of the system carries; ERROR_HANDLE_DISK_FULL, ERROR_DISK_FULL,
    // ERROR_DISK_QUOTA_EXCEEDED and ERROR_WRITE_PROTECT on Windows, within its HRESULT.
    private static readonly int[] DiskFullCodes = OperatingSystem.IsWindows() ? [39, 112, 1295] : [28, OperatingSystem.IsLinux() ? 122 : 69];
    private static readonly int ReadOnlyCode = OperatingSystem.IsWindows() ? 19 : 30;

    /// <summary>Why the file system said no, where its error says so.</summary>
    public static TroubleCause CauseOf(Exception failure) => failure switch
    {
        UnauthorizedAccessException => TroubleCause.NotAllowed,
        IOException io when DiskFullCodes.Contains(SystemCode(io)) => TroubleCause.DiskFull,
        IOException io when SystemCode(io) == ReadOnlyCode => TroubleCause.NotAllowed,
        _ => TroubleCause.Unknown,
    };

    private static int SystemCode(IOException io) => OperatingSystem.IsWindows() ? io.HResult & 0xFFFF : io.HResult;

    /// <summary>Writes a file so that, whenever the process dies, it holds either all of the old or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Each write stages under a name of its own, so that two writers of one file never write into each other's.
        string staging = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref staged)}.new";
        try
        {
            using (var stream = new FileStream(staging, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                DiskSync.Flush(stream);
            }
            File.Move(staging, path, overwrite: true);
        }
        catch (Exception e) when (IsFailure(e))
        {
            TryDelete(staging);
            throw;
        }
    }

    /// <summary>
    /// Deletes what writes into <paramref name="folder"/> and the folders in it that a crash cut short have left. Only the
    /// one writer of those files may call this, before it writes.
    /// </summary>
    public static void DropStagedIn(string folder) => Sweep(folder, "*.new", SearchOption.AllDirectories);

    /// <summary>
    /// Deletes what writes of the files in <paramref name="folder"/> whose names match <paramref name="pattern"/> have left
    /// when a crash cut them short. Only the one writer of those files may call this, before it writes.
    /// </summary>
    public static void DropStaged(string folder, string pattern) =>
        Sweep(folder, pattern + ".*.new", SearchOption.TopDirectoryOnly);

    private static void Sweep(string folder, string pattern, SearchOption depth)
    {
        try
        {
            if (!Directory.Exists(folder))
                return;
            foreach (string staging in Directory.EnumerateFiles(folder, pattern, depth))
            {
                if (StagedName().IsMatch(Path.GetFileName(staging)))
                    File.Delete(staging);
            }
        }
        catch (Exception e) when (IsFailure(e))
        {
            // Left for the next start: it is only litter, and the files themselves are whole.
        }
    }

    /// <summary>The name that <see cref="Replace"/> stages under: the file's, the process and a count.</summary>
    [GeneratedRegex(@"^.+\.\d+-\d+\.new$", RegexOptions.CultureInvariant)]
    private static partial Regex StagedName();

    // A clean-up that fails must not hide why the write failed.
    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFailure(e))
        {
            Log.Warning($"{path} is left behind: {e.Message}");
        }
    }
}
