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

    /// <summary>
    /// Goes on from the last good copy when the file reads but fails the program's own check and the copy passes it: the
    /// file is then kept aside as an unreadable one, and the player told.
    /// </summary>
    /// <param name="fault">Why the file fails, for the log.</param>
    /// <param name="passes">Reads the values, which are then the copy's, and says whether they pass.</param>
    /// <returns>Whether the values are now the copy's; when not, they are the file's as before.</returns>
    public static bool GoOnFromLastGoodCopy(string fault, Func<bool> passes)
    {
        if (file?.LastGoodCopy is not { } fromCopy)
            return false;
        JsonObject own = values;
        values = fromCopy;
        if (!passes())
        {
            values = own;
            return false;
        }
        values = file.GoOnFromLastGoodCopy(own, fromCopy, fault);
        checks.Clear();
        changed = true;
        Save();
        return true;
    }

    /// <summary>The program's start is over: it had its chance to go on from the last good copy.</summary>
    internal static void Started() => changed |= file?.Started() ?? false;

    /// <summary>The player has been shown a trouble of the start, which need not be told again.</summary>
    internal static void Shown(Trouble trouble)
    {
        if (Forget(UntoldTroubles.Without(values, trouble)))
            Save();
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
        // A program with no screen for troubles has had them told by its host, at each start until this one ended.
        if (!App.ShowsTroubles)
            _ = Forget(UntoldTroubles.WithNone(values));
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

    /// <returns>Whether anything was forgotten.</returns>
    private static bool Forget(JsonObject without)
    {
        if (without == values)
            return false;
        values = without;
        changed = true;
        return true;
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
