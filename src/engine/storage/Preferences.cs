using System.Text.Json;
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

    /// <summary>Whether the key holds a number, of whatever size.</summary>
    public static bool IsNumber(string key) => values[key]?.GetValueKind() == JsonValueKind.Number;

    /// <summary>Whether the key holds a text.</summary>
    public static bool IsText(string key) => values[key]?.GetValueKind() == JsonValueKind.String;

    /// <summary>
    /// Goes on from the last good copy when the file reads but fails the program's own check and the copy passes it: the
    /// file is then kept aside as an unreadable one, the copy stored in its place, and the player told. Only as the
    /// program starts, before anything is saved, so that no save can carry the values that the check refused.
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
        return true;
    }

    /// <summary>
    /// Drops a value that the program cannot use, neither here nor in the last good copy: its text is kept in a file of its
    /// own beside the preferences, numbered like an unreadable preferences file, and the player told where. Only as the
    /// program starts, before anything is saved; the values without it are stored before this returns.
    /// </summary>
    /// <param name="keepAs">The name of the file that keeps the text, such as "saved-game.json".</param>
    /// <param name="fault">Why the value cannot be used, for the log.</param>
    public static void Drop(string key, string keepAs, string fault)
    {
        if (file is null || !file.Starting)
            throw new InvalidOperationException("A value is dropped only as the program starts, before anything is saved.");
        checks.Remove(key);
        values = file.Drop(values, key, keepAs, fault);
        changed = true;
    }

    /// <summary>The player has read a trouble of the start, which need not be told again.</summary>
    internal static void Acknowledge(Trouble trouble)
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
