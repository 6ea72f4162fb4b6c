using Zorvik.Engine;

namespace Zorvik;

/// <summary>Turns a two-letter language into the code that a module files its texts under.</summary>
public static class ModuleLanguages
{
    public const string English = "en";

    /// <summary>The codes of the hints and the recommended games.</summary>
    public static IReadOnlyList<string> Configured { get; } =
        [English, "af", "ar", "zh", "nl", "fr", "de", "hu", "it", "ja", "ko", "pl", "pt", "ro", "ru", "es", "sv", "tr"];

    public static string SystemLanguage => WithoutRegion(App.Language);

    /// <summary>"pt" for "pt-BR".</summary>
    public static string WithoutRegion(string tag) => tag.Split('-', '_', '.')[0].ToLowerInvariant();

    public static string ForConfiguration(string language) => Configured.Contains(language) ? language : English;

    /// <summary>The code in the name of an XML file of texts, given the languages that its module knows.</summary>
    public static string ForTextFile(string language, string[] known) =>
        !known.Contains(language) ? English : language == "zh" ? "zh-rCN" : language;
}
