using System.Security.Cryptography;
using System.Text;

namespace QuilloService;

/// <summary>
/// The letters that the game's own fonts draw so that a reader cannot tell them apart in a name, though Unicode's
/// confusables may: Manrope draws a Greek eta as an "n", and the Cyrillic palochka, from DejaVu Sans, is an "l" there.
/// </summary>
/// <remarks>
/// The table ships with the service; the tool in tools/lookalikes works it out from the game's fonts, and a test checks it
/// against them.
/// </remarks>
internal static class Lookalikes
{
    private const string Table = "lookalikes.txt";

    private static readonly (Dictionary<int, int> StandsFor, string Digest) table = Load();

    /// <summary>What the table is, in short, so that a new one has the likenesses worked out again.</summary>
    public static string Digest => table.Digest;

    /// <summary>The text with each letter that looks like others as the one that stands for them all.</summary>
    public static string Drawn(string text)
    {
        var drawn = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
            drawn.Append(table.StandsFor.TryGetValue(rune.Value, out var first) ? char.ConvertFromUtf32(first) : rune.ToString());
        return drawn.ToString();
    }

    private static (Dictionary<int, int>, string) Load()
    {
        using var stream = typeof(Lookalikes).Assembly.GetManifestResourceStream(Table)
            ?? throw new InvalidOperationException($"The service was built without its table of look-alike letters, {Table}.");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);

        var standsFor = new Dictionary<int, int>();
        foreach (var line in Encoding.UTF8.GetString(bytes.ToArray()).Split('\n'))
        {
            var letters = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(letter => Convert.ToInt32(letter, 16)).ToArray();
            foreach (var letter in letters.Skip(1))
                standsFor[letter] = letters[0];
        }
        return (standsFor, Convert.ToHexStringLower(SHA256.HashData(bytes.ToArray()))[..8]);
    }
}
