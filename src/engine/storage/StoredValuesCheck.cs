using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>
/// A program's own measure of the values that it stored, applied as it starts, before anything is stored: each value that
/// it cannot have stored, with why. Such a value is taken from the last good copy where the copy holds it good; a value
/// that <see cref="StoredFault.KeepAs"/> names a file for, and that neither holds good, is dropped and its text kept there.
/// </summary>
public delegate IEnumerable<StoredFault> StoredValuesCheck(ValueReader values);

/// <summary>A stored value that the program cannot have stored.</summary>
/// <param name="Why">For the log and the notice.</param>
public sealed record StoredFault(string Key, string Why)
{
    /// <summary>The name of the file that keeps the value's text when it is dropped, such as "saved-game.json"; null for a
    /// value that loads as its default instead.</summary>
    public string? KeepAs { get; init; }
}

/// <summary>Stored values read as the program reads them: a value of another type reads as absent.</summary>
public sealed class ValueReader
{
    private readonly Func<JsonObject> values;

    internal ValueReader(Func<JsonObject> values) => this.values = values;

    internal ValueReader(JsonObject values) => this.values = () => values;

    public bool HasKey(string key) => values().ContainsKey(key);

    /// <summary>Whether the key holds a number, of whatever size.</summary>
    public bool IsNumber(string key) => values()[key]?.GetValueKind() == JsonValueKind.Number;

    /// <summary>Whether the key holds a text.</summary>
    public bool IsText(string key) => values()[key]?.GetValueKind() == JsonValueKind.String;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    private T Get<T>(string key, T fallback) =>
        values()[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;
}
