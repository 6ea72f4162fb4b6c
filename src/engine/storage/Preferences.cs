using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>Numbers and texts by key, kept between runs. A value of another type reads as absent. Main thread only.</summary>
public static class Preferences
{
    /// <summary>The keys whose texts are checked before they are stored, with their checks.</summary>
    private static readonly Dictionary<string, PreferencesFile.Check> checks = [];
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

    /// <summary>
    /// Stores a text that is checked on the writer's thread, so that a costly check never holds up a frame. One that fails
    /// is not stored: the text before it stays, on the disk and here, and the log says why.
    /// </summary>
    /// <param name="fault">Says why a text must not be stored, or gives null when it may. Called on another thread.</param>
    /// <param name="refused">Hears, on the main thread, of the text that stays in the failed one's place.</param>
    public static void SetString(string key, string value, Func<string, string?> fault, Action<string> refused)
    {
        Set(key, value);
        checks[key] = new PreferencesFile.Check(key, value, fault, before =>
        {
            // Unless something newer has taken the failed text's place meanwhile.
            if (!checks.TryGetValue(key, out var check) || check.Text != value || Get(key, "") != value)
                return;
            checks.Remove(key);
            if (before is null)
                values.Remove(key);
            else
                values[key] = before.DeepClone();
            refused(GetString(key));
        });
    }

    public static void Delete(string key)
    {
        checks.Remove(key);
        changed |= values.Remove(key);
    }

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
            changed = !file.Write(values, [.. checks.Values]);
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
        checks.Clear();

        // A copy that is not the file, or none, is written anew at the first save.
        (values, changed) = file.Read();
    }

    private static T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value))
            return;

        // A text set plainly is stored unchecked.
        checks.Remove(key);
        changed = true;
        values[key] = value;
    }
}
