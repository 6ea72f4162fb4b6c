using System.Text;

namespace QuilloService;

/// <summary>
/// What a name looks like to a player, from Unicode's confusable skeletons: two names look alike when either half of their
/// likenesses is the same. <paramref name="Shape"/> is the skeleton of the name as it is written, taken again in small
/// letters, so that letters of another script that look the same, or a capital I for an l, make no new name;
/// <paramref name="Capitals"/> is the skeleton of the name in capitals, so that case makes none either.
/// </summary>
/// <remarks>
/// Full-width forms, how accents are encoded, what cannot be seen and how many spaces stand together make no new name
/// either. Emoji tags are kept, which tell the flags of England, Scotland and Wales apart. Two halves rather than one key
/// taken both ways at once, which would also take every i for an l and "Ilse" for "Lise".
/// </remarks>
internal readonly record struct Likeness(string Shape, string Capitals)
{
    // Raise it whenever Of changes, so that the likenesses kept in the database are computed again.
    private const int Rule = 3;

    /// <summary>The rule and the Unicode data under it, kept with the likenesses that they made.</summary>
    public static string Version =>
        $"rule {Rule}, ICU {Icu.Shared.Version}, Unicode {Icu.Shared.UnicodeVersion}, .NET {Environment.Version.Major}";

    public static Likeness Of(string name)
    {
        var folded = Folded(name);
        var icu = Icu.Shared;
        return new(icu.Skeleton(icu.Skeleton(folded).ToLowerInvariant()), icu.Skeleton(folded.ToUpperInvariant()));
    }

    private static string Folded(string name)
    {
        var folded = new StringBuilder(name.Length);
        foreach (var rune in Characters.Normalized(name, NormalizationForm.FormKC).EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune))
            {
                if (folded.Length == 0 || folded[^1] != ' ')
                    folded.Append(' ');
            }
            else if (!Characters.IsHidden(rune) || Characters.IsTag(rune))
            {
                folded.Append(rune.ToString());
            }
        }
        return folded.ToString();
    }
}
