/*
 * Looks up texts by key in two tables, one for the game and one for social messages, both filled
 * by LoadLocalizedText. One component at a time serves as the shared instance, from its creation
 * until it is destroyed. Before a load the tables are empty, so lookups give their fallback.
 */
using System.Globalization;
using System.Text.Json;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Holds the game texts and the social texts of the chosen language.</summary>
public sealed class LocalizationManager : Component
{
    public const string missingTextString = "Localized text not found for key: ";

    private static LocalizationManager? first;
    private Dictionary<string, string> localizedText = [];
    private Dictionary<string, string> localizedSocialText = [];

    public static LocalizationManager instance => first ?? throw new InvalidOperationException("The main scene is not loaded.");

    /// <summary>
    /// Turns true after the first load, even if neither file could be read.
    /// </summary>
    public bool isReady { get; private set; }

    /// <summary>How the language writes numbers.</summary>
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    /// <summary>Replaces both tables. A file that is missing or unreadable leaves its table empty.</summary>
    public void LoadLocalizedText(string fileName, string socialName)
    {
        localizedText = Read(fileName);
        localizedSocialText = Read(socialName);
        isReady = true;
    }

    /// <summary>
    /// An unknown key comes back behind the missing-text prefix, so the gap shows on screen and
    /// nothing throws.
    /// </summary>
    public string GetLocalizedValue(string key) => localizedText.GetValueOrDefault(key) ?? missingTextString + key;

    public string GetLocalizedSocialValue(string key) => localizedSocialText.GetValueOrDefault(key) ?? missingTextString + key;

    public bool GetIsReady() => isReady;

    /// <summary>For the widgets, which are handed keys and finished texts alike.</summary>
    public string Translate(string keyOrText) => localizedText.GetValueOrDefault(keyOrText, keyOrText);

    protected override void OnCreate()
    {
        // The first component wins; a later one destroys its own object.
        if (first is null)
            first = this;
        else
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        // The check keeps a destroyed duplicate from clearing the instance that is still in use.
        if (first == this)
            first = null;
    }

    private static Dictionary<string, string> Read(string fileName)
    {
        Dictionary<string, string> table = [];
        if (Assets.Text(fileName) is not { } json)
        {
            Debug.LogError("Cannot find file: " + Path.Combine(Assets.Folder, fileName));
            return table;
        }

        try
        {
            foreach (LocalizationItem? item in LocalizationData.Parse(json).items ?? [])
            {
                // Entries without a key or value are skipped, so the tables hold no nulls. When a
                // key occurs twice, the later value stays.
                if (item is { key: { } key, value: { } value })
                    table[key] = value;
            }
        }
        catch (JsonException e)
        {
            // Parsing throws before any entry is added, so the table returned is empty.
            Debug.LogError($"Cannot read the language file {fileName}: {e.Message}");
        }

        return table;
    }
}
