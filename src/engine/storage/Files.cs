namespace Zorvik.Engine;

public static class Files
{
    /// <summary>Whether the file system said no, as opposed to a fault in our code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file so that, whenever the process dies, it holds either all of the old or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string staged = path + ".new";
        using (var stream = new FileStream(staged, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(staged, path, overwrite: true);
    }
}
