using System.Globalization;
using System.Net.Mail;
using System.Text;
using static QuilloService.RefusedException;

namespace QuilloService;

/// <summary>What counts as a valid name, password and profile.</summary>
internal static class Rules
{
    private const int Genders = 3;
    private const int EarliestYearOfBirth = 1900;

    // Letters and signs that are drawn as nothing, though their categories say otherwise.
    private static readonly HashSet<int> blanks = [0x034F, 0x115F, 0x1160, 0x17B4, 0x17B5, 0x180B, 0x180C, 0x180D, 0x180E,
        0x180F, 0x2800, 0x3164, 0xFFA0];

    /// <summary>Names that differ only in case, or in how their accents are encoded, are one name.</summary>
    public static string NameKey(string name) => Normalized(name, NormalizationForm.FormC).ToUpperInvariant();

    /// <summary>
    /// What two names have in common when they look alike to a player: they are compared regardless of case, of how their
    /// accents are encoded and of forms such as full-width letters, and without anything invisible.
    /// </summary>
    public static string Likeness(string name)
    {
        var folded = Normalized(Normalized(name, NormalizationForm.FormKC).ToUpperInvariant(), NormalizationForm.FormKC);
        return string.Concat(folded.EnumerateRunes()
            .Where(rune => !IsInvisible(rune) && !IsVariationSelector(rune)).Select(rune => rune.ToString()));
    }

    /// <summary>The user name as it is kept: refused unless it is letters, digits and . _ - alone.</summary>
    public static string CheckedName(string name)
    {
        Unless(name.Length > 0, Refusal.EmptyValue);
        Unless(IsWellFormed(name), Refusal.NameFormat);
        name = name.Normalize();
        Unless(name.Length is >= Limits.MinNameLength and <= Limits.MaxNameLength, Refusal.NameLength);
        Unless(name.All(c => (char.IsLetterOrDigit(c) && !blanks.Contains(c)) || c is '_' or '-' or '.'), Refusal.NameFormat);
        return name;
    }

    public static void CheckPassword(string password)
    {
        Unless(password.Length >= Limits.MinPasswordLength, Refusal.PasswordTooShort);
        Unless(password.Length <= Limits.MaxPasswordLength, Refusal.ValueTooLong);
    }

    /// <summary>The profile with its texts trimmed and its empty ones null.</summary>
    public static Profile Checked(Profile profile)
    {
        profile = profile with
        {
            DisplayName = CheckedDisplayName(profile.DisplayName),
            City = Tidy(profile.City, Limits.MaxTextLength),
            Country = Tidy(profile.Country, Limits.MaxTextLength)?.ToUpperInvariant(),
            Email = Tidy(profile.Email, Limits.MaxTextLength),
        };
        Unless(Avatars.All.Contains(profile.Avatar), Refusal.ValueOutOfSet);
        Unless(profile.Gender is null or >= 0 and < Genders, Refusal.ValueOutOfSet);
        Unless(!(profile.YearOfBirth < EarliestYearOfBirth || profile.YearOfBirth > DateTime.UtcNow.Year), Refusal.ValueOutOfSet);
        Unless(profile.Country is null or [>= 'A' and <= 'Z', >= 'A' and <= 'Z'], Refusal.ValueOutOfSet);
        Unless(profile.Email is null || MailAddress.TryCreate(profile.Email, out _), Refusal.EmailFormat);
        return profile;
    }

    /// <summary>
    /// A name that others see: anything that can be seen, but nothing invisible that could make it pass for another, except
    /// the joiners that some scripts and emoji need between two characters.
    /// </summary>
    private static string CheckedDisplayName(string? name)
    {
        Unless(!string.IsNullOrWhiteSpace(name), Refusal.EmptyValue);
        name = name.Trim();
        Unless(IsWellFormed(name) && HidesNothing([.. name.EnumerateRunes()]), Refusal.DisplayNameFormat);
        Unless(name.EnumerateRunes().Any(IsDrawn), Refusal.DisplayNameFormat);
        name = name.Normalize();
        Unless(name.Length <= Limits.MaxNameLength, Refusal.ValueTooLong);
        return name;
    }

    private static string? Tidy(string? text, int maxLength)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        text = text.Trim();
        Unless(text.Length <= maxLength, Refusal.ValueTooLong);
        Unless(!text.Any(char.IsControl), Refusal.InvalidRequest);
        return text;
    }

    private static bool HidesNothing(Rune[] runes) => runes.Index().All(at => !IsInvisible(at.Item) || IsJoining(runes, at.Index));

    // Persian and Indic names need a zero-width non-joiner or joiner, and so do emoji such as a flag or a profession. It ends
    // one character, which may close with a mark such as a virama or a variation selector, and a letter or a sign follows it.
    private static bool IsJoining(Rune[] runes, int i) => runes[i].Value is 0x200C or 0x200D && i > 0 && i < runes.Length - 1
        && !IsInvisible(runes[i - 1]) && !Rune.IsWhiteSpace(runes[i - 1]) && !IsInvisible(runes[i + 1]) && IsDrawn(runes[i + 1]);

    // Picks text or emoji style for the character before it, which a player can hardly tell apart.
    private static bool IsVariationSelector(Rune rune) => rune.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    private static bool IsInvisible(Rune rune) => blanks.Contains(rune.Value) || Rune.GetUnicodeCategory(rune) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
        or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>Leaves a mark of its own: not a space, and not an accent, which needs something to sit on.</summary>
    private static bool IsDrawn(Rune rune) => !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not
        (UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark);

    /// <summary>Whether every surrogate is one of a pair, which normalising requires.</summary>
    private static bool IsWellFormed(string text)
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

    private static string Normalized(string text, NormalizationForm form) => IsWellFormed(text) ? text.Normalize(form) : text;
}
