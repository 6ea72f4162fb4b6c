/*
 * Turns messages into JSON and back with one shared set of options, which writes enum values by
 * name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Headless;

/// <summary>Orders and replies as lines of JSON.</summary>
internal static class Lines
{
    private static readonly JsonSerializerOptions format = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>
    /// The default options do not indent, and line breaks inside strings are escaped, so a message
    /// stays on one line.
    /// </summary>
    public static string Write<T>(T message) => JsonSerializer.Serialize(message, format);

    public static T Read<T>(string line) => JsonSerializer.Deserialize<T>(line, format)!;
}
