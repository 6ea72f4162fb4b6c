/*
 * Counts the launches, starts the configuration's update and keeps the list of hints that may be
 * shown now. OnKept loads and raises the count before it starts UpdateConfigData, because taking a
 * configuration into use filters the hints by that count. TryUse fills settingsSet and rebuilds
 * viableHints; after that, the methods that give out texts rebuild the list once
 * hintsUpdateInterval has passed. The count goes back to the preferences when focus is lost and on
 * quitting.
 */
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Holds the hints, and knows which of them may be shown now.</summary>
public sealed partial class HintsScript : PersistentComponent<HintsScript>
{
    public const string LAUNCHES_NUMBER_KEY = "HintsManagerLaunchesNumber";

    private HintsSettingsSet settingsSet;
    private bool settingsSetInited;
    /// <summary>
    /// Below 0 until the list is first built, which makes IsTimeToUpdateViableHints true whatever
    /// the interval is.
    /// </summary>
    private double lastHintsUpdateTime = -1;

    /// <summary>A configuration has been taken into use: the stored one at once, and later perhaps a downloaded one.</summary>
    public event Action? onJsonLoaded;

    public static HintsScript? instance => Live;

    /// <summary>Seconds before the hints' windows are looked at again.</summary>
    public float hintsUpdateInterval { get; set; } = 1200;

    /// <summary>This launch included.</summary>
    public int launchesNumber { get; private set; }

    /// <summary>This run's look for a newer configuration.</summary>
    public Routine? Update { get; private set; }

    public List<Hint> viableHints { get; } = [];

    public static string GetLangCode(string language) => ModuleLanguages.ForConfiguration(language);

    public bool AreSettingsInited() => settingsSetInited;

    public string GetHintsTranslatedText(int hintNr, string langCode)
    {
        UpdateViableHintsListIfNeeded();
        // The number is clamped: of three hints, 7 gives the last and -1 the first. A refresh may
        // reorder the list, so a number need not keep its hint.
        int last = viableHints.Count - 1;
        return last < 0 ? "" : GetHintsTranslatedText(viableHints[Math.Clamp(hintNr, 0, last)], langCode);
    }

    /// <param name="langCode">Empty for the system's language.</param>
    public string GetHintsTranslatedText(Hint hint, string langCode)
    {
        UpdateViableHintsListIfNeeded();
        if (hint.messages is not { Count: > 0 } messages)
            return "";

        string wanted = langCode == "" ? GetLangCode(ModuleLanguages.SystemLanguage) : langCode;
        // The fallback is for a missing language; a text that is present but empty is returned as
        // it is.
        return messages.GetValueOrDefault(wanted)
            ?? messages.GetValueOrDefault(ModuleLanguages.English)
            ?? messages.GetAt(0).Value;
    }

    public void UpdateViableHintsList()
    {
        // Leaves before the time is noted, so the next call tries again instead of waiting out the
        // interval.
        if (!settingsSetInited)
            return;

        lastHintsUpdateTime = Clock.Elapsed;
        viableHints.Clear();
        viableHints.AddRange((settingsSet.hints ?? []).Where(hint => hint.IsViable(launchesNumber, App.Version, Clock.Now)));
        // Only the highest priority stays: 0, 2 and 2 leave the two hints with 2. Starting from 0
        // also drops negative priorities.
        int top = viableHints.Aggregate(0, (highest, hint) => Math.Max(highest, hint.priority));
        viableHints.RemoveAll(hint => hint.priority < top);
        if (settingsSet.randomizeOrder)
            Shuffle();
    }

    public bool IsTimeToUpdateViableHints() =>
        lastHintsUpdateTime < 0 || hintsUpdateInterval <= Clock.Elapsed - lastHintsUpdateTime;

    public void UpdateViableHintsListIfNeeded()
    {
        if (IsTimeToUpdateViableHints())
            UpdateViableHintsList();
    }

    public void RandomizeViableHintsList()
    {
        // Refreshes first, since a rebuild after the shuffle would undo it. This shuffles even
        // when the configuration does not ask for a random order.
        UpdateViableHintsListIfNeeded();
        Shuffle();
    }

    public void LoadPrefsValues() => launchesNumber = Preferences.GetInt(LAUNCHES_NUMBER_KEY, launchesNumber);

    public void SavePrefsValues()
    {
        Preferences.SetInt(LAUNCHES_NUMBER_KEY, launchesNumber);
        Preferences.Save();
    }

    protected override void OnKept()
    {
        LoadPrefsValues();
        launchesNumber++;
        // Must come before the routine starts, which reads the server's address from these
        // settings.
        InitEditorConfig();
        Update = StartRoutine(UpdateConfigData());
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SavePrefsValues();
    }

    protected override void OnQuit() => SavePrefsValues();

    private void Shuffle()
    {
        for (int i = viableHints.Count - 1; i > 0; i--)
        {
            // The range takes in i itself, so a hint can stay where it is; without that, some
            // orders could never come up.
            int other = Dice.Range(0, i + 1);
            (viableHints[i], viableHints[other]) = (viableHints[other], viableHints[i]);
        }
    }
}
