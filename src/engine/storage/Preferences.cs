namespace Zorvik.Engine;

/// <summary>Numbers and texts by key, kept between runs. A value of another type reads as absent. Main thread only.</summary>
public static class Preferences
{
    /// <summary>Until a host starts, values live in memory alone.</summary>
    private static PreferencesFile file = PreferencesFile.InMemory();

    /// <summary>The values as they stand, for code that reads them as the start's check does.</summary>
    public static ValueReader Values { get; } = new(() => file.Values);

    public static bool HasKey(string key) => Values.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.GetString(key, fallback);

    /// <summary>Whether the key holds a number, of whatever size.</summary>
    public static bool IsNumber(string key) => Values.IsNumber(key);

    /// <summary>Whether the key holds a text.</summary>
    public static bool IsText(string key) => Values.IsText(key);

    public static void SetInt(string key, int value) => file.Set(key, value);

    /// <summary>JSON has no form for infinity or NaN: those are stored as 0.</summary>
    public static void SetFloat(string key, float value) => file.Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => file.Set(key, value);

    /// <summary>
    /// Stores a text that is checked on the writer's thread, so that a costly check never holds up a frame. One that fails
    /// is not stored: the text before it stays, on the disk and here, and the log says why.
    /// </summary>
    /// <param name="fault">Says why a text must not be stored, or gives null when it may. Called on another thread.</param>
    /// <param name="refused">Hears, on the main thread, of the text that stays in the failed one's place.</param>
    public static void SetString(string key, string value, Func<string, string?> fault, Action<string> refused) =>
        file.SetChecked(key, value, fault, refused);

    public static void Delete(string key) => file.Delete(key);

    /// <summary>A save is still on its way to the disk: a crash now could lose it.</summary>
    public static bool IsWriting => file.IsWriting;

    /// <summary>Has what has changed written, on a worker. Pausing and quitting do so too.</summary>
    public static void Save() => file.Save();

    /// <summary>The player has been shown this news of the start, which need not be told again.</summary>
    internal static void NewsShown(Trouble trouble) => file.Forget(trouble);

    /// <summary>Saves, and returns once the last write has landed.</summary>
    internal static void Close() => file.Close();

    /// <summary>
    /// Reads the folder's preferences and decides, by the program's own measure, what the run goes on from. Only then is
    /// there a writer, so nothing can be saved before the start has decided.
    /// </summary>
    internal static void Open(string folder, StoredValuesCheck? check) =>
        file = PreferencesStart.Decide(Path.Combine(folder, "preferences.json"), check);
}
