using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvik;

// The language files.
public sealed partial class World
{
    /// <summary>The codes in the file names, by language id.</summary>
    public static IReadOnlyList<string> LanguageCodes { get; } = ["en", "de", "es", "it", "fr", "pt-BR", "ru", "tr"];

    public static string GetLanguageName(int language) => $"localizedtext_{CodeOf(language)}.json";

    public static string GetSocialLanguageName(int language) => $"socialtexts_{CodeOf(language)}.json";

    /// <summary>The language's forms of numbers, from the platform's locale data.</summary>
    public static CultureInfo GetCulture(int language)
    {
        try
        {
            return CultureInfo.GetCultureInfo(CodeOf(language));
        }
        catch (CultureNotFoundException)
        {
            // A runtime without locale data (invariant globalisation) knows no language's forms.
            Debug.LogWarning($"The forms of numbers in {CodeOf(language)} are not available; numbers are written in the neutral form.");
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>For developers: rewrites a file of the older form, whose items are members "0", "1" and so on.</summary>
    public static void ConvertJSON(string name)
    {
        JsonNode? numbered = JsonNode.Parse(File.ReadAllText($"xsocialtexts_{name}.json"))?["items"];
        List<LocalizationItem> items = [];
        while (numbered?[$"{items.Count}"] is { } item)
            items.Add(new LocalizationItem((string?)item["key"], (string?)item["value"]));
        File.WriteAllText($"localizedtext_{name}.json", new LocalizationData([.. items]).ToJson());
    }

    private static string CodeOf(int language) => LanguageCodes.ElementAtOrDefault(language) ?? LanguageCodes[0];
}
