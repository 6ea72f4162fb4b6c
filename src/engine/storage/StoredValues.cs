using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>The preferences' form on the disk: one JSON object of UTF-8 text.</summary>
internal static class StoredValues
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>What reading a file gave.</summary>
    /// <param name="Values">Null when the file is not there or cannot be used.</param>
    /// <param name="Fault">Why it cannot be used; null for a file that is not there.</param>
    /// <param name="InTheWay">What is in the file's place is no file that may be read, as opposed to a damaged one.</param>
    public sealed record Reading(JsonObject? Values, string? Fault, bool InTheWay = false);

    public static Reading Read(string file)
    {
        try
        {
            ReadOnlySpan<byte> bytes = File.ReadAllBytes(file);

            // An editor may begin UTF-8 with its mark; it says nothing of the values.
            if (bytes.StartsWith(Encoding.UTF8.Preamble))
                bytes = bytes[Encoding.UTF8.Preamble.Length..];

            // Bytes that are no UTF-8 are damage, not text to be replaced by question marks.
            JsonNode? root = JsonNode.Parse(
                StrictUtf8.GetString(bytes), null, new JsonDocumentOptions { AllowDuplicateProperties = false });
            JsonObject values = root as JsonObject ?? throw new JsonException("It holds no object.");

            // Texts are decoded on first use; find a broken escape now, not in the middle of a game.
            _ = Encode(values);
            return new(values, null);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // A link that leads nowhere, as to a disk that is not there today, is the player's: it is kept, not replaced.
            return new FileInfo(file).LinkTarget is { } target
                ? new(null, $"it is a link to {target}, which is not there", InTheWay: true)
                : new(null, null);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return new(null, e.Message);
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // A folder in the file's place, a link that leads round in a circle, or no right to read it: the file is not
            // there for the game, but something is, and it is kept aside like a damaged file.
            return new(null, e.Message, InTheWay: true);
        }
    }

    public static byte[] Encode(IEnumerable<KeyValuePair<string, JsonNode?>> values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                if (value is null)
                    writer.WriteNullValue();
                else
                    value.WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>Whether two files hold the same bytes; false when either cannot be read.</summary>
    public static bool HoldTheSame(string file, string other)
    {
        try
        {
            return File.ReadAllBytes(other).AsSpan().SequenceEqual(File.ReadAllBytes(file));
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return false;
        }
    }
}
