/*
 * Gives a module a table of texts by key, with lookups that return a text or write it into a
 * label. The first lookup goes through Table, which calls LoadTexts to read the XML file named by
 * TextAsset, and later ones reuse the result. A subclass supplies the file name and the place
 * where failed lookups are reported. isEnabledLightXml has an effect only if it is set before a
 * load.
 */
using System.Xml.Linq;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>A module with texts of its own in a <see cref="TextFile"/>, read when first wanted to spare start-up.</summary>
public abstract class TextTableComponent<T> : PersistentComponent<T> where T : TextTableComponent<T>, new()
{
    private Dictionary<string, string>? table;

    /// <summary>Every child of the root is an entry; when off, every "string" element anywhere is.</summary>
    public bool isEnabledLightXml { get; set; } = true;

    public bool isEnabledDebugLog { get; set; }

    /// <summary>
    /// Needs an underscore after the language code, as in "folder/code_name.xml", because
    /// TextFile.Load cuts there to put in the English code. It is read again at each load.
    /// </summary>
    protected abstract string TextAsset { get; }

    private Dictionary<string, string> Table => table ?? LoadTexts();

    public string GetLangString(string key)
    {
        if (Table.TryGetValue(key, out string? text))
            return text;

        Report($"GetLangString method failed for key: {key}. Empty string is used");
        return "";
    }

    public string GetLangStringWithDefault(string key, string defaultValue)
    {
        if (Table.TryGetValue(key, out string? text))
            return text;

        Report($"GetLangStringWithDefault method failed for key: {key}. Default value: {defaultValue} is used");
        return defaultValue;
    }

    /// <summary>
    /// An empty text counts as a failure and leaves the label as it was. A missing key is reported
    /// twice, first by GetLangString and then here.
    /// </summary>
    public bool TranslateText(Label? label, string key)
    {
        if (GetLangString(key) is not { Length: > 0 } text || label is null)
        {
            Report("TranslateText method failed for key: " + key);
            return false;
        }

        label.Text = text;
        return true;
    }

    /// <summary>
    /// Returns true even when the default was used; only a missing label gives false, and then the
    /// key is not looked up.
    /// </summary>
    public bool TranslateTextWithDefault(Label? label, string key, string defaultVal)
    {
        if (label is null)
        {
            Report($"TranslateTextWithDefault method failed for key: {key}. {label} label is null");
            return false;
        }

        label.Text = GetLangStringWithDefault(key, defaultVal);
        return true;
    }

    public void InitWithLightXml(XDocument document) => Add(document.Root?.Elements() ?? [], "Language node: key: ");

    public void InitWithStandardXml(XDocument document)
    {
        if (isEnabledDebugLog)
            Debug.Log("Language count: " + document.Descendants("string").Count());
        Add(document.Descendants("string"), "LanguageElement: key");
    }

    protected abstract void Report(string problem);

    protected virtual string Clean(string text) => text.Replace("\\\"", "\"").Replace("\\'", "'");

    /// <summary>Replaces the table with the file of the current language.</summary>
    protected virtual Dictionary<string, string> LoadTexts()
    {
        // Set before the file is read, because Add goes through Table, which would call LoadTexts
        // again while the field is null. It also means that a missing file leaves an empty table
        // and is not tried again at each lookup.
        table = [];
        if (TextFile.Load(TextAsset) is not { } document)
            return table;

        if (isEnabledLightXml)
            InitWithLightXml(document);
        else
            InitWithStandardXml(document);
        return table;
    }

    private void Add(IEnumerable<XElement> entries, string logPrefix)
    {
        foreach (XElement entry in entries)
        {
            (string key, string text) = ((string?)entry.Attribute("name") ?? "", Clean(entry.Value));
            if (isEnabledDebugLog)
                Debug.Log($"{logPrefix}{key} value: {text}");
            // The first text of a repeated key stays. Elements without a name share the key "", so
            // a second one ends the reading too.
            if (!Table.TryAdd(key, text))
            {
                Debug.LogError($"The key \"{key}\" is repeated, so the rest of the file is left unread.");
                return;
            }
        }
    }
}
