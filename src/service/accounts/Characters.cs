using System.Text;

namespace QuilloService;

/// <summary>
/// What a single character of a name is to a player: seen, a mark on another, or nothing at all. Every property comes from
/// the ICU that the service loads, so that a character is what the rest of the name rules take it for.
/// </summary>
internal static class Characters
{
    private const int Common = 0, Inherited = 1, Unknown = 103;
    private const int NoHangul = 0, Consonant = 5, IndependentVowel = 35;

    // Hiragana, Katakana, Cherokee, Ethiopic, Thaana, Canadian syllabics, Yi, Vai and Bamum, by ICU's numbers.
    private static readonly int[] syllabaries = [20, 22, 6, 11, 37, 40, 41, 99, 130];

    // Letters and signs that are drawn as nothing, though their categories say otherwise.
    private static readonly HashSet<int> blanks = [0x034F, 0x115F, 0x1160, 0x17B4, 0x17B5, 0x180B, 0x180C, 0x180D, 0x180E,
        0x180F, 0x2800, 0x3164, 0xFFA0];

    public static GeneralCategory Category(Rune rune) => Icu.Shared.Category(rune.Value);

    public static bool IsInvisible(Rune rune) => blanks.Contains(rune.Value) || Category(rune) is
        GeneralCategory.Control or GeneralCategory.Format or GeneralCategory.Surrogate or GeneralCategory.PrivateUse
        or GeneralCategory.Unassigned or GeneralCategory.LineSeparator or GeneralCategory.ParagraphSeparator;

    /// <summary>Invisible, or a selector: it changes at most how the character before it is drawn.</summary>
    public static bool IsHidden(Rune rune) => IsInvisible(rune) || Icu.Shared.Has(rune.Value, UnicodeProperty.VariationSelector);

    /// <summary>One of the tag characters that spell a region's flag after a black flag.</summary>
    public static bool IsTag(Rune rune) => rune.Value is >= 0xE0020 and <= 0xE007F;

    public static bool IsSpace(Rune rune) => Icu.Shared.Has(rune.Value, UnicodeProperty.WhiteSpace);

    /// <summary>A letter or a digit that can be seen.</summary>
    public static bool IsLetterOrDigit(Rune rune) => Category(rune) is GeneralCategory.UppercaseLetter
        or GeneralCategory.LowercaseLetter or GeneralCategory.TitlecaseLetter or GeneralCategory.ModifierLetter
        or GeneralCategory.OtherLetter or GeneralCategory.DecimalDigit && !IsInvisible(rune);

    /// <summary>A vowel sign or another mark that its script writes on a letter, and that can be seen.</summary>
    public static bool IsMark(Rune rune) =>
        Category(rune) is GeneralCategory.NonSpacingMark or GeneralCategory.SpacingMark && !IsHidden(rune);

    /// <summary>Leaves a mark of its own: not a space, and not an accent, which needs something to sit on.</summary>
    public static bool IsDrawn(Rune rune) => !IsSpace(rune) && Category(rune) is not
        (GeneralCategory.NonSpacingMark or GeneralCategory.EnclosingMark or GeneralCategory.SpacingMark);

    /// <summary>The script that is the character's alone, such as Tibetan for its tsheg; null for one that any may use.</summary>
    public static int? OwnScript(Rune rune) =>
        Icu.Shared.Value(rune.Value, UnicodeProperty.Script) is var script and not (Common or Inherited or Unknown) ? script : null;

    public static bool IsWrittenIn(Rune rune, int script) => Icu.Shared.IsWrittenIn(rune.Value, script);

    /// <summary>
    /// How long the text is to a reader, counted in the characters that a reader sees (Unicode's grapheme clusters, each
    /// with its marks): a Han character or a syllable of a script that writes syllables counts as two, as it holds about
    /// as much of a name as two letters do, and what cannot be seen counts as none.
    /// </summary>
    public static int Length(string text) => Icu.Shared.Clusters(text).Sum(cluster =>
        Rune.GetRuneAt(cluster, 0) is var first && IsHidden(first) ? 0 : IsSyllable(first) ? 2 : 1);

    /// <summary>The text without the spaces at either end, by Unicode's White_Space.</summary>
    public static string Trimmed(string text)
    {
        Rune[] runes = [.. text.EnumerateRunes()];
        int start = 0, end = runes.Length;
        while (start < end && IsSpace(runes[start]))
            start++;
        while (end > start && IsSpace(runes[end - 1]))
            end--;
        return string.Concat(runes[start..end]);
    }

    public static bool IsControl(Rune rune) => Category(rune) is GeneralCategory.Control;

    // A character that starts a syllable: a Han character, a Hangul syllable or its leading consonant, a consonant or a
    // vowel that stands alone in a script that Unicode gives syllabic categories (its abugidas, from Devanagari to
    // Javanese), or a letter of a syllabary. Unicode's data has no property for syllabaries, so they are named here.
    private static bool IsSyllable(Rune rune)
    {
        var icu = Icu.Shared;
        return icu.Has(rune.Value, UnicodeProperty.Ideographic)
            || icu.Value(rune.Value, UnicodeProperty.HangulSyllableType) != NoHangul
            || icu.Value(rune.Value, UnicodeProperty.IndicSyllabicCategory) is Consonant or IndependentVowel
            || syllabaries.Any(script => icu.IsWrittenIn(rune.Value, script));
    }

    /// <summary>The runs of the text between the characters at which it breaks, such as its words between spaces.</summary>
    public static IEnumerable<string> Split(string text, Func<Rune[], int, bool> breaksAt)
    {
        Rune[] runes = [.. text.EnumerateRunes()];
        var run = new StringBuilder();
        for (var i = 0; i <= runes.Length; i++)
        {
            if (i < runes.Length && !breaksAt(runes, i))
            {
                run.Append(runes[i].ToString());
                continue;
            }
            if (run.Length > 0)
                yield return run.ToString();
            run.Clear();
        }
    }

    /// <summary>Whether every surrogate is one of a pair, which normalising requires.</summary>
    public static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                return false;
        }
        return true;
    }

    /// <summary>The text in a normal form, by ICU, since .NET normalises nothing when its globalisation is off.</summary>
    public static string Normalized(string text, NormalizationForm form) =>
        IsWellFormed(text) ? Icu.Shared.Normalized(text, form) : text;
}
