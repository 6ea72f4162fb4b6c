using System.Text;

namespace QuilloService;

/// <summary>
/// What a name looks like to a player, from Unicode's confusable skeletons: two names look alike when either half of their
/// likenesses is the same. <paramref name="Shape"/> is the skeleton of the name as it is written, taken again in small
/// letters, so that letters of another script that look the same, or a capital I for an l, make no new name;
/// <paramref name="Capitals"/> is the skeleton of the name in capitals, so that case makes none either.
/// </summary>
/// <remarks>
/// Full-width forms, how accents are encoded, what cannot be seen (a dot above an i among it) and how many spaces stand
/// together make no new name either. Emoji tags are kept, which tell the flags of England, Scotland and Wales apart. Two
/// halves rather than one key taken both ways at once, which would also take every i for an l and "Ilse" for "Lise".
/// </remarks>
internal readonly record struct Likeness(string Shape, string Capitals)
{
    // Raise it whenever Of changes, so that the likenesses kept in the database are computed again.
    private const int Rule = 4;

    private const int DotAbove = 0x0307;
    private const int Above = 230;

    /// <summary>The rule and the Unicode data under it, kept with the likenesses that they made.</summary>
    public static string Version =>
        $"rule {Rule}, ICU {Icu.Shared.Version}, Unicode {Icu.Shared.UnicodeVersion}, .NET {Environment.Version.Major}";

    public static Likeness Of(string name)
    {
        var folded = Folded(name);
        var icu = Icu.Shared;
        return new(
            Undotted(AroundTags(folded, text => icu.Skeleton(icu.Skeleton(text).ToLowerInvariant()))),
            Undotted(AroundTags(folded, text => icu.Skeleton(text.ToUpperInvariant()))));
    }

    // Newer Unicode's skeleton drops whatever is ignored in drawing, the tags that spell a region's flag among it, which would
    // make the flags of England, Scotland and Wales alike. So the tags pass by it as they are. Tags are starters, which no
    // accent crosses, so nothing else changes: where ICU keeps them, the skeleton is the same as the whole name's.
    private static string AroundTags(string folded, Func<string, string> skeleton)
    {
        var likeness = new StringBuilder(folded.Length);
        var run = new StringBuilder();
        bool inTags = false;
        foreach (var rune in folded.EnumerateRunes())
        {
            if (Characters.IsTag(rune) != inTags)
                Flush();
            inTags = Characters.IsTag(rune);
            run.Append(rune.ToString());
        }
        Flush();
        return likeness.ToString();

        void Flush()
        {
            likeness.Append(inTags || run.Length == 0 ? run.ToString() : skeleton(run.ToString()));
            run.Clear();
        }
    }

    // A dot above a letter that has its dot already, such as an i, is drawn over that dot and cannot be seen.
    private static string Undotted(string skeleton)
    {
        var kept = new StringBuilder(skeleton.Length);
        var dotted = false;
        foreach (var rune in skeleton.EnumerateRunes())
        {
            if (rune.Value == DotAbove && dotted)
                continue;
            if (Icu.Shared.Value(rune.Value, UnicodeProperty.CanonicalCombiningClass) is 0 or Above)
                dotted = Icu.Shared.Has(rune.Value, UnicodeProperty.SoftDotted);
            kept.Append(rune.ToString());
        }
        return kept.ToString();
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
