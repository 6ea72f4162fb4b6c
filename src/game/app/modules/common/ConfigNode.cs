using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zorvik;

/// <summary>A place in a JSON document from outside. What is absent or of the wrong kind reads as the default.</summary>
public readonly struct ConfigNode(JsonElement element)
{
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    /// <summary>A string's content, or a number or flag as it was written.</summary>
    public string Text => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => "",
    };

    public IEnumerable<ConfigNode> Items => IsArray ? element.EnumerateArray().Select(item => new ConfigNode(item)) : [];

    public IEnumerable<ConfigNode> Members =>
        IsObject ? element.EnumerateObject().Select(member => new ConfigNode(member.Value)) : [];

    public ConfigNode this[string key] => IsObject && element.TryGetProperty(key, out JsonElement value) ? new(value) : default;

    /// <summary>A text that is not JSON gives a node that does not exist.</summary>
    public static ConfigNode Parse(string? json)
    {
        if (json is null)
            return default;

        try
        {
            byte[] utf8 = Encoding.UTF8.GetBytes(json);

            // A broken escape passes the parser and would throw later, when its text is asked for.
            for (var reader = new Utf8JsonReader(utf8); reader.Read();)
            {
                if (reader.ValueIsEscaped)
                    reader.GetString();
            }

            return new ConfigNode(JsonElement.Parse(utf8));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return default;
        }
    }

    public bool Flag(bool fallback = false) => bool.TryParse(Text, out bool value) ? value : fallback;

    public float Number(float fallback = 0) =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : fallback;

    public int Integer(int fallback = 0) =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out int value) ? value : (int)Number(fallback);

    public string ToJson() => Exists ? element.GetRawText() : "null";
}
