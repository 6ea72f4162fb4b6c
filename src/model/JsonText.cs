using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Model;

/// <summary>
/// Reads JSON that came from a file or another device. Whatever is wrong with it is a <see cref="FormatException"/>.
/// </summary>
internal static class JsonText
{
    private static readonly JsonDocumentOptions options = new() { AllowDuplicateProperties = false };

    /// <param name="subject">What the text should be, for the error's text.</param>
    public static T Read<T>(string text, string subject, Func<JsonObject, T> read)
    {
        try
        {
            return read(ParseObject(text));
        }
        catch (FormatException damage)
        {
            throw new FormatException($"The {subject} is damaged. {damage.Message}", damage);
        }
    }

    /// <summary>A number, cut to a whole one.</summary>
    public static int Number(JsonNode? node, string key) =>
        TryNumber(node, out int number) ? number : throw new FormatException($"A number is missing in \"{key}\".");

    public static bool TryNumber(JsonNode? node, out int number)
    {
        number = 0;
        if (node is not JsonValue value)
            return false;
        if (value.TryGetValue(out number))
            return true;
        if (!value.TryGetValue(out double fraction) || Math.Abs(fraction) > int.MaxValue)
            return false;
        number = (int)fraction;
        return true;
    }

    public static bool Flag(JsonNode? node, string key) =>
        node is JsonValue value && value.TryGetValue(out bool flag) ? flag
            : throw new FormatException($"A flag is missing in \"{key}\".");

    private static JsonObject ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: options) as JsonObject
                ?? throw new FormatException("It is not a JSON object.");
        }
        // The last two are how the parser reports broken surrogate pairs.
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new FormatException("It is not valid JSON.", error);
        }
    }
}
