using System.Globalization;
using System.Text;

namespace QuilloService;

/// <summary>What a single character of a name is to a player: seen, a mark on another, or nothing at all.</summary>
internal static class Characters
{
    // Letters and signs that are drawn as nothing, though their categories say otherwise.
    private static readonly HashSet<int> blanks = [0x034F, 0x115F, 0x1160, 0x17B4, 0x17B5, 0x180B, 0x180C, 0x180D, 0x180E,
        0x180F, 0x2800, 0x3164, 0xFFA0];

    public static bool IsInvisible(Rune rune) => blanks.Contains(rune.Value) || Rune.GetUnicodeCategory(rune) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
        or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>Invisible, or a selector: it changes at most how the character before it is drawn.</summary>
    public static bool IsHidden(Rune rune) => IsInvisible(rune) || Icu.Shared.Has(rune.Value, UnicodeProperty.VariationSelector);

    /// <summary>One of the tag characters that spell a region's flag after a black flag.</summary>
    public static bool IsTag(Rune rune) => rune.Value is >= 0xE0020 and <= 0xE007F;

    /// <summary>Leaves a mark of its own: not a space, and not an accent, which needs something to sit on.</summary>
    public static bool IsDrawn(Rune rune) => !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not
        (UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark);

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
