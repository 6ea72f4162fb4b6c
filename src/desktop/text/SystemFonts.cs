using System.Collections.Concurrent;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop;

/// <summary>
/// The system's fonts, for letters that the game's own lack, such as those of players' names. Found only when a letter needs
/// one: through fontconfig on Linux, else by looking into the system's font folders.
/// </summary>
/// <remarks>
/// The search reads fontconfig's caches, or a folder that may hold hundreds of fonts, so it runs on a thread of its own and
/// no frame waits for it: a letter is a box until its font is found, and what was measured with the box is measured again.
/// </remarks>
internal sealed class SystemFonts
{
    // Enough to pass over a font whose file is damaged, or whose table of characters promises a glyph it does not have.
    private const int CandidatesAtMost = 4;

    private readonly Lazy<FontConfig?> fontConfig = new(FontConfig.Load);
    private readonly Lazy<string[]> folderFonts = new(FontFiles);
    private readonly BlockingCollection<(int CodePoint, FontWeight Weight)> wanted = [];
    private readonly ConcurrentDictionary<(int CodePoint, FontWeight Weight), Typeface?> answers = [];
    private readonly Lazy<Thread> searcher;

    // The main thread's: what it has asked for, and the fonts that it has been given.
    private readonly HashSet<(int CodePoint, FontWeight Weight)> asked = [];
    private readonly Dictionary<FontWeight, List<Typeface>> given = [];

    // The searcher's: the fonts that it has opened, and found for each weight.
    private readonly Dictionary<(string Path, int Index), Typeface?> opened = [];
    private readonly Dictionary<FontWeight, List<Typeface>> chosen = [];

    private int answered, searching;

    public SystemFonts() =>
        searcher = new(() =>
        {
            var thread = new Thread(Answer) { IsBackground = true, Name = "System fonts" };
            thread.Start();
            return thread;
        });

    /// <summary>How many searches have ended. Whatever was measured before the last of them may hold a box for its letter.</summary>
    public int Answered => Volatile.Read(ref answered);

    /// <summary>Whether a letter is still being searched for.</summary>
    public bool Searching => Volatile.Read(ref searching) > 0;

    /// <summary>
    /// A font of the system that has the character, or null when none has it; false while it is being searched for, which
    /// the first ask starts.
    /// </summary>
    public bool TryFor(int codePoint, FontWeight weight, out Typeface? face)
    {
        // A name's other letters are as a rule in the font found for its first, which is in hand already.
        if (!given.TryGetValue(weight, out var faces))
            given[weight] = faces = [];
        face = faces.Find(known => known.IndexOf(codePoint) > 0);
        if (face is not null)
            return true;
        if (answers.TryGetValue((codePoint, weight), out face))
        {
            if (face is not null)
                faces.Add(face);
            return true;
        }

        if (asked.Add((codePoint, weight)))
        {
            Interlocked.Increment(ref searching);
            _ = searcher.Value;
            wanted.Add((codePoint, weight));
        }

        return false;
    }

    private void Answer()
    {
        foreach (var letter in wanted.GetConsumingEnumerable())
        {
            Typeface? face = null;
            try
            {
                if (!chosen.TryGetValue(letter.Weight, out var faces))
                    chosen[letter.Weight] = faces = [];
                face = faces.Find(known => known.IndexOf(letter.CodePoint) > 0) ?? Search(letter.CodePoint, letter.Weight);
                if (face is not null && !faces.Contains(face))
                    faces.Add(face);
            }
            catch (Exception exception)
            {
                Log.Warning($"No font of the system could be found for U+{letter.CodePoint:X4}: {exception}");
            }

            // The answer is in place before it is counted, so that whoever sees the count finds it.
            answers[letter] = face;
            Interlocked.Increment(ref answered);
            Interlocked.Decrement(ref searching);
        }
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
