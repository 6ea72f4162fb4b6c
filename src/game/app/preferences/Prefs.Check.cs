using Zorvik.Engine;

namespace Zorvik;

// The stored values, judged by the game's own measure as the program starts, before anything is stored.
public static partial class Prefs
{
    /// <summary>
    /// The values that cannot be what the game stored: one of another kind than its key holds, or a saved game that the
    /// table cannot take. The start takes each from the last good copy where the copy holds it good; a saved game that
    /// neither holds good is dropped and kept beside the preferences, and other values load as their defaults.
    /// </summary>
    public static IEnumerable<StoredFault> StoredFaults(ValueReader values)
    {
        foreach (string key in PrefKeys.Numbers.Where(key => values.HasKey(key) && !values.IsNumber(key)))
            yield return new StoredFault(key, $"\"{key}\" holds no number");
        foreach (string key in PrefKeys.Texts.Where(key => values.HasKey(key) && !values.IsText(key)))
            yield return new StoredFault(key, $"\"{key}\" holds no text") { KeepAs = key == PrefKeys.SaveGame ? DamagedSaveName : null };
        if (values.IsText(PrefKeys.SaveGame) && SavedGameUnusable(values))
            yield return new StoredFault(PrefKeys.SaveGame, "its saved game does not load") { KeepAs = DamagedSaveName };
    }
}
