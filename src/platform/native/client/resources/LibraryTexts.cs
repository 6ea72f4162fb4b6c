/*
 * Looks up texts by key in JSON tables embedded in the assembly, each loaded on first use and then
 * kept. A key missing from the current language's table falls back to the English one, and then to
 * the key itself.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace QuilloNative;

/// <summary>The library's own texts, in the program's language or else in English.</summary>
public static class LibraryTexts
{
    /// <summary>
    /// The first entry is the fallback. Only the part before the hyphen is matched, so "pt-PT"
    /// finds "pt-BR".
    /// </summary>
    public static readonly IReadOnlyList<string> Languages = ["en", "de", "es", "it", "fr", "pt-BR", "ru", "tr"];

    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> tables = [];

    /// <summary>The one of <see cref="Languages"/> that is in use.</summary>
    public static string Language =>
        Languages.FirstOrDefault(known => App.Language.Split('-')[0].Equals(known.Split('-')[0], StringComparison.OrdinalIgnoreCase))
        ?? Languages[0];

    public static string Get(string key) =>
        Table(Language).GetValueOrDefault(key) ?? Table(Languages[0]).GetValueOrDefault(key, key);

    public static string Format(string key, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    public static IReadOnlyDictionary<string, string> Table(string language) => tables.GetOrAdd(language, Load);

    private static Dictionary<string, string> Load(string language)
    {
        // Each language needs a resource named exactly like its entry, such as pt-BR.json.
        using var file = typeof(LibraryTexts).Assembly.GetManifestResourceStream($"{language}.json")!;
        return JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
    }
}
