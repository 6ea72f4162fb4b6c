using Zorvik.Engine;

namespace Zorvik.Launcher;

/// <summary>
/// Keeps a data folder to one copy of a program, since each copy would write over what the other stored. The lock is the
/// system's, held on an open file, so it ends with the process however that ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "in-use.lock";

    private readonly FileStream? file;

    private FolderLock(FileStream? file, string? unguarded) => (this.file, Unguarded) = (file, unguarded);

    /// <summary>Why the folder could not be locked, when it could not; then a second copy is not kept out.</summary>
    public string? Unguarded { get; }

    /// <summary>
    /// Null when another process holds the folder. One that cannot hold the lock for another reason is left unguarded,
    /// with the reason, since the program may still run there: the preferences say whether anything can be stored.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold the lock, and opening the other copy's file for it changes nothing.
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), null);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return new FolderLock(null, $"{path} cannot be locked, so nothing keeps a second copy of the program off this "
                + $"folder: {e.Message}");
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// What the system says of a file that another process holds: a sharing or lock violation on Windows, and elsewhere
    /// the "would block" of a lock taken without waiting, whose number differs between Linux and the BSDs.
    /// </summary>
    private static bool IsHeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        ? e.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
