using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>The file behind <see cref="Preferences"/>. No failure here stops the game or destroys what was stored.</summary>
internal sealed class PreferencesFile(string path)
{
    private readonly ConcurrentQueue<(string Name, string Text)> asides = [];
    private bool mayReplace = true;
    private bool reported;

    public void KeepAside(string name, string text) => asides.Enqueue((name, text));

    public JsonObject Read()
    {
        // This copy holds the data folder, so a staged write that it finds is one that a crash cut short.
        Files.DropStaged(path);
        if (!File.Exists(path))
            return [];
        try
        {
            JsonNode? root =
                JsonNode.Parse(File.ReadAllText(path), null, new JsonDocumentOptions { AllowDuplicateProperties = false });
            JsonObject values = root as JsonObject ?? throw new JsonException("It holds no object.");

            // Texts are decoded on first use; find a broken escape now, not in the middle of a game.
            _ = Encode(values);
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException || Files.IsFailure(e))
        {
            SetAside(e.Message);
            return [];
        }
    }

    private FileWriter? writer;
    private string? unreported;

    /// <summary>A write is on its way to the disk.</summary>
    public bool IsWriting => writer?.IsWriting ?? false;

    /// <summary>The last write failed, so the values are still to be stored.</summary>
    public bool Failed => writer?.Failed ?? false;

    /// <summary>Takes the values as they are now, and has a worker write them.</summary>
    /// <returns>Whether they were handed on.</returns>
    public bool Write(JsonObject values)
    {
        if (!mayReplace)
            return false;
        (writer ??= new FileWriter(path, WriteAsides, Refused)).Write(Encode(values));
        return true;
    }

    /// <summary>Waits for the last write, and reports its failure if no frame is left to do so.</summary>
    public void Finish()
    {
        writer?.Wait();
        Report();
    }

    // On the writer's thread: the player hears of it in the next frame.
    private void Refused(Exception e)
    {
        if (reported)
            return;
        reported = true;
        unreported = $"Settings and saved games cannot be stored in {Path.GetDirectoryName(path)}: {e.Message}";
        MainThread.Post(Report);
    }

    private void Report()
    {
        if (Interlocked.Exchange(ref unreported, null) is { } notice)
            App.Notify(notice);
    }

    private static byte[] Encode(JsonObject values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
            values.WriteTo(writer);
        return bytes.ToArray();
    }

    /// <summary>The first free name of the form "name.unreadable-1".</summary>
    private static string Unused(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable-{n}").First(p => !Path.Exists(p));

    // A text is dropped from the preferences only once it is safe in its own file: until then, no preferences are written.
    private void WriteAsides()
    {
        while (asides.TryPeek(out var text))
        {
            string aside = Unused(Path.Combine(Path.GetDirectoryName(path)!, text.Name));
            Files.Replace(aside, Encoding.UTF8.GetBytes(text.Text));
            asides.TryDequeue(out _);
            Log.Warning($"The {text.Name} that could not be used is kept as {aside}.");
        }
    }

    private void SetAside(string reason)
    {
        string aside = Unused(path);
        try
        {
            File.Move(path, aside);
            App.Notify($"The preferences could not be read and were kept as {aside}: {reason}");
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            mayReplace = false;
            App.Notify($"{path} can be neither read nor moved, so nothing will be stored: {reason}");
        }
    }
}
