using System.Globalization;
using Zorvik.Engine;

namespace Zorvik.Launcher;

/// <summary>Writes the log to the data folder. A full file replaces the one before it, so the two never grow past a limit.</summary>
internal sealed class LogFile : IDisposable
{
    private const long DefaultLimit = 1 << 20;

    private readonly long limit;
    private StreamWriter? writer;
    private bool failed;

    public LogFile(string folder, long limit = DefaultLimit)
    {
        (Path, this.limit) = (System.IO.Path.Combine(folder, "log.txt"), limit);
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        if (!failed)
            writer?.Dispose();
    }

    private void Write(LogEntry entry)
    {
        if (failed)
            return;
        try
        {
            writer ??= Open();
            if (writer.BaseStream.Length >= limit)
            {
                writer.Dispose();
                File.Move(Path, System.IO.Path.ChangeExtension(Path, ".old.txt"), overwrite: true);
                writer = Open();
            }

            // The log goes on from where an earlier run left it.
            writer.BaseStream.Seek(0, SeekOrigin.End);
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}"));
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // The preferences tell the player about a folder that cannot be written; the game plays on without a log.
            failed = true;
        }
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var file = new FileStream(Path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(file) { AutoFlush = true };
    }
}
