using System.Text;

namespace QuilloService;

/// <summary>
/// Where a display name may hold a character that is not seen by itself: only in the sequences that Unicode defines for it,
/// so that nothing hidden can make a name pass for another.
/// </summary>
internal static class Sequences
{
    private const int NonJoiner = 0x200C, Joiner = 0x200D, TextStyle = 0xFE0E, EmojiStyle = 0xFE0F;
    private const int BlackFlag = 0x1F3F4, CancelTag = 0xE007F;
    private const int Virama = 9;

    private enum Joining { NonJoining, JoinCausing, Dual, Left, Right, Transparent }

    public static bool HidesNothing(string name)
    {
        Rune[] runes = [.. name.EnumerateRunes()];
        for (var i = 0; i < runes.Length; i++)
        {
            if (runes[i].Value == BlackFlag && TagSequenceEnd(runes, i) is { } end)
                i = end;
            else if (!IsAllowed(runes, i))
                return false;
        }
        return true;
    }

    private static bool IsAllowed(Rune[] runes, int i) => runes[i].Value switch
    {
        NonJoiner or Joiner => IsJoining(runes, i),

        // A selector of text or emoji style, after a character that has both.
        TextStyle or EmojiStyle => i > 0 && Has(runes[i - 1], UnicodeProperty.Emoji),
        _ => !Characters.IsHidden(runes[i]),
    };

    /// <summary>Where a region's flag, spelt in tags after a black flag, ends; null unless it is one that Unicode names.</summary>
    private static int? TagSequenceEnd(Rune[] runes, int flag)
    {
        var end = flag + 1;
        while (end < runes.Length && Characters.IsTag(runes[end]) && runes[end].Value != CancelTag)
            end++;
        if (end == flag + 1 || end == runes.Length || runes[end].Value != CancelTag)
            return null;
        return Icu.Shared.Has(string.Concat(runes[flag..(end + 1)]), UnicodeProperty.RgiEmojiTagSequence) ? end : null;
    }

    // Where the rules for internationalised names let a joiner stand: after a virama, whatever follows, as in a Malayalam
    // chillu typed as a consonant, a virama and a joiner at a word's end; a non-joiner also between letters that join each
    // other, as in Persian. A joiner also between a letter and its virama, as Unicode spells a Bengali ya-phala after ra
    // ("র‍্য"), and between two emoji, as in a rainbow flag.
    private static bool IsJoining(Rune[] runes, int i)
    {
        if (i == 0)
            return false;
        if (IsVirama(runes[i - 1]))
            return true;
        if (i == runes.Length - 1)
            return false;
        if (runes[i].Value == NonJoiner)
            return JoinsAcross(runes, i);
        return Characters.IsLetterOrDigit(runes[i - 1]) && IsVirama(runes[i + 1])
            || FollowsEmoji(runes, i) && Has(runes[i + 1], UnicodeProperty.ExtendedPictographic);
    }

    private static bool IsVirama(Rune rune) => Icu.Shared.Value(rune.Value, UnicodeProperty.CanonicalCombiningClass) == Virama;

    private static bool JoinsAcross(Rune[] runes, int i)
    {
        int before = i - 1, after = i + 1;
        while (before >= 0 && JoiningOf(runes[before]) == Joining.Transparent)
            before--;
        while (after < runes.Length && JoiningOf(runes[after]) == Joining.Transparent)
            after++;
        return before >= 0 && after < runes.Length
            && JoiningOf(runes[before]) is Joining.Dual or Joining.Left && JoiningOf(runes[after]) is Joining.Dual or Joining.Right;
    }

    // An emoji may close with its style selector or a skin tone before the joiner.
    private static bool FollowsEmoji(Rune[] runes, int i)
    {
        var before = i - 1;
        while (before >= 0 && (runes[before].Value is TextStyle or EmojiStyle || Has(runes[before], UnicodeProperty.EmojiModifier)))
            before--;
        return before >= 0 && Has(runes[before], UnicodeProperty.ExtendedPictographic);
    }

    private static Joining JoiningOf(Rune rune) => (Joining)Icu.Shared.Value(rune.Value, UnicodeProperty.JoiningType);

    private static bool Has(Rune rune, UnicodeProperty property) => Icu.Shared.Has(rune.Value, property);
}
