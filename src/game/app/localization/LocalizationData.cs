/*
 * Reads and writes a language file, a JSON object whose items array holds key and value pairs. A
 * file that is just null parses to an empty list, but items, an entry, its key or its value can
 * each still be null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik;

/// <summary>
/// The parameter names are also the JSON property names, so renaming one changes the file format.
/// </summary>
public sealed record LocalizationItem(string? key, string? value);

/// <summary>One language file.</summary>
public sealed record LocalizationData(LocalizationItem?[]? items)
{
    /// <exception cref="JsonException">The text is not a language file.</exception>
    public static LocalizationData Parse(string json) =>
        JsonSerializer.Deserialize(json, LocalizationJson.Default.LocalizationData) ?? new([]);

    public string ToJson() => JsonSerializer.Serialize(this, LocalizationJson.Default.LocalizationData);
}

[JsonSerializable(typeof(LocalizationData))]
internal sealed partial class LocalizationJson : JsonSerializerContext;
