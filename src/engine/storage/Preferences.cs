using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>Numbers and texts by key, kept between runs. A value of another type reads as absent. Main thread only.</summary>
public static class Preferences
{
    private static PreferencesFile? file;
    private static JsonObject values = [];
    private static bool changed;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no form for infinity or NaN: those are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>
    /// Keeps a text that the program cannot use in a file of its own beside the preferences, numbered like an unreadable
    /// preferences file. It is written before the preferences are next written, so that dropping the text from them loses
    /// nothing.
    /// </summary>
    public static void KeepAside(string name, string text)
    {
        file?.KeepAside(name, text);
        changed = true;
    }

    /// <summary>A save is still on its way to the disk: a crash now could lose it.</summary>
    public static bool IsWriting => file?.IsWriting ?? false;

    /// <summary>Has what has changed written, on a worker. Pausing and quitting do so too.</summary>
    public static void Save()
    {
        if (file is not null && (changed || file.Failed))
            changed = !file.Write(values);
    }

    /// <summary>Saves, and returns once the last write has landed.</summary>
    internal static void Close()
    {
        Save();
        file?.Finish();
    }

    internal static void Open(string folder)
    {
        file = new PreferencesFile(Path.Combine(folder, "preferences.json"));
        (values, changed) = (file.Read(), false);
    }

    private static T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }
}
