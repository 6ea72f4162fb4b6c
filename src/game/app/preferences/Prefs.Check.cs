using Zorvik.Engine;

namespace Zorvik;

// The stored values, judged by the game's own measure before anything of the game starts.
public static partial class Prefs
{
    /// <summary>
    /// Takes the last good copy in place of stored values that read but cannot be what the game stored: a value of another
    /// kind than its key holds, or a saved game that the table cannot take. When the copy cannot serve either, such a saved
    /// game is dropped and kept beside the preferences, and the player told; other values load as their defaults. Called
    /// before the first frame, so that nothing has been saved yet.
    /// </summary>
    public static void CheckStored()
    {
        if (Fault() is not { } fault)
            return;
        bool gameUnusable = SavedGameUnusable();

        // The copy must not be damaged itself, and must hold a game where the file's is lost.
        if (Preferences.GoOnFromLastGoodCopy(fault, () => Fault() is null && (!gameUnusable || Preferences.GetString(PrefKeys.SaveGame) != "")))
            return;

        if (SavedGameUnusable())
            Preferences.Drop(PrefKeys.SaveGame, DamagedSaveName, fault);
        else
            Log.Warning($"The preferences cannot all be used ({fault}): what cannot loads as its default.");
    }

    /// <summary>Why the stored values cannot be what the game stored; null when they can.</summary>
    private static string? Fault()
    {
        if (PrefKeys.Numbers.FirstOrDefault(key => Preferences.HasKey(key) && !Preferences.IsNumber(key)) is { } notANumber)
            return $"\"{notANumber}\" holds no number";
        if (PrefKeys.Texts.FirstOrDefault(key => Preferences.HasKey(key) && !Preferences.IsText(key)) is { } notAText)
            return $"\"{notAText}\" holds no text";
        return SavedGameUnusable() ? "its saved game does not load" : null;
    }
}
