using System.Globalization;
using System.Text;
using Zorvik.Engine;

namespace Zorvik.Launcher;

/// <summary>
/// Writes the log to the data folder. A full file replaces the one before it, so the two never grow past a limit. A line
/// is written whole or not at all, and a write that fails, on a full disk say, is tried again with the next line; the line
/// that failed goes to the console instead, so that it is kept where the disk cannot keep it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long DefaultLimit = 1 << 20;

    /// <summary>How far back from its end a file is read at a time for the end of its last whole line.</summary>
    private const int TailChunk = 4096;

    private readonly long limit;
    private FileStream? file;

    public LogFile(string folder, long limit = DefaultLimit)
    {
        (Path, this.limit) = (System.IO.Path.Combine(folder, "log.txt"), limit);
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        Close();
    }

    private void Write(LogEntry entry)
    {
        string text = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
        byte[] line = Encoding.UTF8.GetBytes(text + "\n");
        try
        {
            file ??= Open();
            if (file.Length >= limit)
            {
                Close();
                File.Move(Path, System.IO.Path.ChangeExtension(Path, ".old.txt"), overwrite: true);
                file = Open();
            }

            // The log goes on from where an earlier run left it.
            long end = file.Seek(0, SeekOrigin.End);
            try
            {
                file.Write(line);
            }
            catch (Exception e) when (Files.IsFailure(e))
            {
                // A full disk may have taken the line's beginning: take it back, so the next line does not run onto it.
                file.SetLength(end);
                throw;
            }
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // The preferences tell the player about a folder that cannot be written; the game plays on, and the next line
            // opens the file again, so the log goes on once there is room.
            Close();
            Console.Error.WriteLine(text);
        }
    }

    /// <summary>Opens the file unbuffered, so that nothing of a failed line waits to be written later.</summary>
    private FileStream Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var stream = new FileStream(Path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete,
            bufferSize: 0);
        try
        {
            EndOnAWholeLine(stream);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Drops the end of a line that a kill or a full disk cut short.</summary>
    private static void EndOnAWholeLine(FileStream stream)
    {
        byte[] chunk = new byte[TailChunk];
        long end = stream.Length;
        while (end > 0)
        {
            int length = (int)Math.Min(TailChunk, end);
            stream.Position = end - length;
            stream.ReadExactly(chunk, 0, length);
            int newline = Array.LastIndexOf(chunk, (byte)'\n', length - 1);
            if (newline == length - 1 && end == stream.Length)
                return;
            if (newline >= 0)
            {
                stream.SetLength(end - length + newline + 1);
                return;
            }
            end -= length;
        }
        stream.SetLength(0);
    }

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // Nothing is buffered, so nothing is lost.
        }
        file = null;
    }
}
