using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>The file behind <see cref="Preferences"/>. No failure here stops the game or destroys what was stored.</summary>
internal sealed class PreferencesFile(string path)
{
    private bool mayReplace = true;
    private bool reported;

    public JsonObject Read()
    {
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

    public bool Write(JsonObject values)
    {
        if (!mayReplace)
            return false;
        try
        {
            Files.Replace(path, Encode(values));
            return true;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            if (!reported)
                App.Notify($"Settings and saved games cannot be stored in {Path.GetDirectoryName(path)}: {e.Message}");
            reported = true;
            return false;
        }
    }

    private static byte[] Encode(JsonObject values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
            values.WriteTo(writer);
        return bytes.ToArray();
    }

    private void SetAside(string reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(p => !Path.Exists(p));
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
