using Zorvik.Engine;

namespace Zorvik;

// The language of the interface, chosen from the one that the user's system speaks.
public sealed partial class ShareLanguageManager
{
    private static readonly string[] InterfaceLanguages = ["en", "de", "es", "it", "fr", "pt", "ru", "tr"];

    /// <summary>The system's language without its region: "pt" for "pt-BR".</summary>
    public static string SystemLanguage => App.Language.Split('-', '_', '.')[0].ToLowerInvariant();

    /// <summary>The id of the interface language; 0, English, for a language that the game does not speak.</summary>
    public static int GetCountryCodeID() => Math.Max(0, Array.IndexOf(InterfaceLanguages, SystemLanguage));
}
