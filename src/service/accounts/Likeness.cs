using System.Collections.Concurrent;
using System.Text;

namespace QuilloService;

/// <summary>
/// What a name looks like to a player, from Unicode's confusable skeletons of it as the game's fonts draw it: two names look
/// alike when either half of their likenesses is the same. <paramref name="Shape"/> is the skeleton of the name as it is written, so that letters of another
/// script that look the same, or a capital I for an l, make no new name; <paramref name="Capitals"/> is the skeleton of the
/// name in capitals after Unicode's full case folding, so that case makes none either, and "ẞ", "ß" and "ss" are one.
/// </summary>
/// <remarks>
/// In each half, before the skeleton, a letter that the game's fonts draw as others are drawn is taken for the first of them
/// (<see cref="Lookalikes"/>), so a Greek eta is an "n" and a Cyrillic palochka an "l", in small letters and capitals alike.
/// Both halves start from the name's one spelling (<see cref="Spelling.Of"/>), so how a chillu or an accent is encoded
/// and a tatweel make no new name. Full-width and other compatibility forms, what cannot be seen (a dot above an i among
/// it) and how many spaces stand together make none either. Emoji tags are kept, which tell the flags of England, Scotland
/// and Wales apart. The halves are never mixed: a name that looks like another's other case is a name of its own, as "Ian"
/// is beside "Lan" ("lan" as written), and so is "aIice" beside "Alice".
/// </remarks>
internal readonly record struct Likeness(string Shape, string Capitals)
{
    // Raise it whenever Of or Spelling changes, so that the likenesses and keys kept in the database are computed again.
    private const int Rule = 8;

    // Each character's form for the skeleton, worked out once: every account's likeness is worked out again at start.
    private static readonly ConcurrentDictionary<int, string> forms = [];

    /// <summary>
    /// The rule, the table of letters that the game's fonts draw alike and the Unicode data under them, kept with the
    /// likenesses and the user names' keys that they made: every other step of both is ICU's, so the runtime's own version
    /// and globalisation bear on neither.
    /// </summary>
    public static string Version =>
        $"rule {Rule}, look-alikes {Lookalikes.Digest}, ICU {Icu.Shared.Version}, Unicode {Icu.Shared.UnicodeVersion}";

    public static Likeness Of(string name)
    {
        var icu = Icu.Shared;
        var folded = Folded(Spelling.Of(name));
        // The dot that "İ" folds to stands on an i, where it cannot be seen, before the capitals hide that.
        var capitals = Characters.IsWellFormed(folded) ? icu.Upper(Spelling.Undotted(icu.CaseFolded(folded))) : folded;
        return new(Spelling.Undotted(AroundTags(Lookalikes.Drawn(folded), icu.Skeleton)),
            Spelling.Undotted(AroundTags(Lookalikes.Drawn(capitals), icu.Skeleton)));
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

    // The name as the skeleton takes it: each character in its form for it, runs of spaces as one, and what is hidden
    // dropped but for the tags of a flag.
    private static string Folded(string name)
    {
        var folded = new StringBuilder(name.Length);
        foreach (var rune in Characters.Normalized(name, NormalizationForm.FormD).EnumerateRunes())
        {
            foreach (var part in forms.GetOrAdd(rune.Value, FormOf).EnumerateRunes())
                Append(part);
        }
        return folded.ToString();

        void Append(Rune rune)
        {
            if (Characters.IsSpace(rune))
            {
                if (folded.Length == 0 || folded[^1] != ' ')
                    folded.Append(' ');
            }
            else if (!Characters.IsHidden(rune) || Characters.IsTag(rune))
            {
                folded.Append(rune.ToString());
            }
        }
    }

    // A character that looks like another has a skeleton of its own, which its compatibility form may not share: the
    // lunate sigma "ϲ" looks like a "c", but its compatibility form is a "σ". Only the others take that form, as a
    // full-width "３" or a circled "Ⓑ" does, which the skeleton leaves as they are.
    private static string FormOf(int codePoint)
    {
        var rune = new Rune(codePoint);
        var text = rune.ToString();
        return Characters.IsTag(rune) || Characters.IsHidden(rune) || Characters.IsSpace(rune) || Icu.Shared.Skeleton(text) != text
            ? text
            : Characters.Normalized(text, NormalizationForm.FormKD);
    }
}
