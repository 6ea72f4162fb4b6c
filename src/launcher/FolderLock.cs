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

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Null when another process holds the folder. One that cannot hold the lock is left unguarded, since nothing can be
    /// stored there either, and the preferences say so.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold the lock, and opening the other copy's file for it changes nothing.
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
