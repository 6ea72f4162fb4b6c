using System.Text;

namespace QuilloService;

/// <summary>
/// One spelling of a name however it was typed, and the key that finds a user name's account: Unicode gives some letters
/// two encodings that its normal forms leave apart, and lets a stroke stretch a join without being a letter.
/// </summary>
internal static class Spelling
{
    private const int MalayalamVirama = 0x0D4D;
    private const int JoinCausing = 1;
    private const int DotAbove = 0x0307;
    private const int Above = 230;

    // A Malayalam chillu is also typed as its consonant, a virama and a joiner, which Unicode's text on the script gives as
    // the same letter; its data files relate the two in no property, so the pairs stand here. The joiner is dropped
    // wherever names are compared.
    private static readonly Dictionary<int, int> chillus = new()
    {
        [0x0D54] = 0x0D2E,
        [0x0D55] = 0x0D2F,
        [0x0D56] = 0x0D34,
        [0x0D7A] = 0x0D23,
        [0x0D7B] = 0x0D28,
        [0x0D7C] = 0x0D30,
        [0x0D7D] = 0x0D32,
        [0x0D7E] = 0x0D33,
        [0x0D7F] = 0x0D15,
    };

    /// <summary>The name in NFC, each chillu spelt as its consonant and a virama, without the strokes that stretch a join.</summary>
    public static string Of(string name)
    {
        if (!Characters.IsWellFormed(name))
            return name;

        var spelt = new StringBuilder(name.Length + 4);
        foreach (var rune in Characters.Normalized(name, NormalizationForm.FormC).EnumerateRunes())
        {
            if (chillus.TryGetValue(rune.Value, out var consonant))
                spelt.Append((char)consonant).Append((char)MalayalamVirama);
            else if (!IsJoinCausing(rune))
                spelt.Append(rune.ToString());
        }
        return spelt.ToString();
    }

    /// <summary>
    /// What finds a user name's account, at registration and at sign-in alike: the name in capitals and then in Unicode's
    /// caseless form, so that neither case ("ß", "ẞ" and "SS", "ı" and "I", "İ" and "i"), nor compatibility forms ("ﬁ", a
    /// full-width "３"), nor how a letter is encoded, nor anything unseen makes another name.
    /// </summary>
    public static string Key(string name) =>
        Characters.IsWellFormed(name) ? Undotted(Icu.Shared.Caseless(Icu.Shared.Upper(Of(name)))) : name;

    /// <summary>
    /// The text without a dot above on a letter that has its dot already (Unicode's Soft_Dotted, such as i and j): it is
    /// drawn over that dot and cannot be seen. The caseless form of "İ" is such an i and a dot.
    /// </summary>
    public static string Undotted(string text)
    {
        // Every account's names are worked out again at start, and hardly any holds a dot above.
        if (!text.Contains((char)DotAbove))
            return text;

        var kept = new StringBuilder(text.Length);
        var dotted = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == DotAbove && dotted)
                continue;

            // Another accent above comes between the letter and the dot, which then shows; one below does not.
            if (Icu.Shared.Value(rune.Value, UnicodeProperty.CanonicalCombiningClass) is 0 or Above)
                dotted = Icu.Shared.Has(rune.Value, UnicodeProperty.SoftDotted);
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }

    // The tatweel and its kin stretch the join between two letters and are no letter themselves; so is the joiner, which
    // is dropped in any case.
    private static bool IsJoinCausing(Rune rune) => Icu.Shared.Value(rune.Value, UnicodeProperty.JoiningType) == JoinCausing;
}
