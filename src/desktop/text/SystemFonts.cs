using Zorvik.Engine.UI;

namespace Zorvik.Desktop;

/// <summary>
/// The system's fonts, for letters that the game's own lack, such as those of players' names. Found only when a letter needs
/// one: through fontconfig on Linux, else by looking into the system's font folders.
/// </summary>
internal sealed class SystemFonts
{
    // Enough to pass over a font whose file is damaged, or whose table of characters promises a glyph it does not have.
    private const int CandidatesAtMost = 4;

    private readonly Lazy<FontConfig?> fontConfig = new(FontConfig.Load);
    private readonly Lazy<string[]> folderFonts = new(FontFiles);
    private readonly Dictionary<(string Path, int Index), Typeface?> opened = [];
    private readonly Dictionary<FontWeight, List<Typeface>> chosen = [];

    /// <summary>A font of the system that has the character, or null when none has it.</summary>
    public Typeface? For(int codePoint, FontWeight weight)
    {
        // A name's other letters are as a rule in the font found for its first, so the system is asked once for each font.
        if (!chosen.TryGetValue(weight, out var faces))
            chosen[weight] = faces = [];
        if (faces.Find(face => face.IndexOf(codePoint) > 0) is { } known)
            return known;
        var found = Search(codePoint, weight);
        if (found is not null)
            faces.Add(found);
        return found;
    }

    private Typeface? Search(int codePoint, FontWeight weight)
    {
        if (fontConfig.Value is { } config)
            return config.FontsWith(codePoint, FontConfigWeight(weight), CandidatesAtMost)
                .Select(Open).FirstOrDefault(face => face?.IndexOf(codePoint) > 0);

        foreach (var path in folderFonts.Value)
        {
            for (var index = 0; Open((path, index)) is { } face; index++)
            {
                if (face.IndexOf(codePoint) > 0)
                    return face;
            }
        }

        return null;
    }

    private static int FontConfigWeight(FontWeight weight) => weight switch
    {
        FontWeight.Medium => 100,
        FontWeight.Bold => 200,
        _ => 205,
    };

    private static string[] FontFiles()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders = OperatingSystem.IsWindows()
            ? [Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
                Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts")]
            : OperatingSystem.IsMacOS()
                ? ["/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library", "Fonts")]
                : ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local", "share", "fonts"), Path.Combine(home, ".fonts")];

        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseInsensitive };
        return [.. folders.Where(Directory.Exists)
            .SelectMany(folder => new[] { "*.ttf", "*.otf", "*.ttc" }.SelectMany(kind => Directory.EnumerateFiles(folder, kind, options)))
            .Order(StringComparer.Ordinal)];
    }

    private Typeface? Open((string Path, int Index) font)
    {
        if (!opened.TryGetValue(font, out var face))
            opened[font] = face = Typeface.Open(font.Path, font.Index);
        return face;
    }
}
