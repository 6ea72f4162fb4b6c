using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>
/// The troubles of a start that the player has not yet been shown, stored with the values that they concern, so that a kill
/// before the window shows them leaves them to be told at the next start.
/// </summary>
internal static class UntoldTroubles
{
    private const string Key = "engine.untoldTroubles";

    public static Trouble[] Of(JsonObject values) =>
        values[Key] is JsonArray list ? [.. list.Select(Parse).OfType<Trouble>().Distinct()] : [];

    /// <returns>The values with <paramref name="troubles"/> among the untold, each once.</returns>
    public static JsonObject With(JsonObject values, IEnumerable<Trouble> troubles) => Stored(values, Of(values).Union(troubles));

    /// <returns>The values without <paramref name="trouble"/> among the untold; the same object when it was not there.</returns>
    public static JsonObject Without(JsonObject values, Trouble trouble) =>
        Of(values) is var untold && untold.Contains(trouble) ? Stored(values, untold.Where(other => other != trouble)) : values;

    /// <returns>The values with only the untold troubles that <paramref name="keep"/> takes; the same object when it takes all.</returns>
    public static JsonObject Only(JsonObject values, Func<Trouble, bool> keep) =>
        Of(values) is var untold && untold.All(keep) ? values : Stored(values, untold.Where(keep));

    /// <returns>The values without untold troubles; the same object when there were none.</returns>
    public static JsonObject WithNone(JsonObject values) => values.ContainsKey(Key) ? Stored(values, []) : values;

    private static JsonObject Stored(JsonObject values, IEnumerable<Trouble> troubles)
    {
        Trouble[] list = [.. troubles];
        JsonObject result = [.. values.Where(pair => pair.Key != Key).Select(pair => KeyValuePair.Create(pair.Key, pair.Value?.DeepClone()))];
        if (list.Length > 0)
        {
            result[Key] = new JsonArray([.. list.Select(trouble => (JsonNode)new JsonObject
            {
                ["kind"] = trouble.Kind.ToString(),
                ["message"] = trouble.Message,
                ["place"] = trouble.Place,
            })]);
        }
        return result;
    }

    // A record that a later version wrote, or an edit spoilt, is not worth stopping the start for.
    private static Trouble? Parse(JsonNode? node) =>
        node is JsonObject record
        && record["kind"] is JsonValue kind && kind.TryGetValue(out string? name) && Enum.TryParse(name, out TroubleKind parsed)
        && Enum.IsDefined(parsed)
        && record["message"] is JsonValue message && message.TryGetValue(out string? text)
        && record["place"] is JsonValue place && place.TryGetValue(out string? where)
            ? new Trouble(parsed, text, where)
            : null;
}
