using System.Net.Mail;
using System.Text;
using static QuilloService.RefusedException;

namespace QuilloService;

/// <summary>What counts as a valid name, password and profile.</summary>
internal static class Rules
{
    private const int Genders = 3;
    private const int EarliestYearOfBirth = 1900;

    /// <summary>
    /// The user name as it is kept: refused unless it is letters with their marks, digits and separators alone, with a
    /// letter or a digit among them, each part between the separators in one script or in those that one language mixes,
    /// and as long as a reader counts it (<see cref="Characters.Length"/>) within the limits.
    /// </summary>
    public static string CheckedName(string name)
    {
        Unless(name.Length > 0, Refusal.EmptyValue);
        name = Spelt(name, Refusal.NameFormat);
        Unless(name.Length <= Limits.MaxNameUnits, Refusal.NameLength);
        Rune[] runes = [.. name.EnumerateRunes()];
        Unless(runes.Index().All(at => IsNameCharacter(runes, at.Index)), Refusal.NameFormat);

        // Each part is judged as a display name's word is, its marks by their own script: a mark of another script that
        // draws nothing on a letter, such as a Khmer coeng after a Latin one, mixes scripts as much as a letter would.
        Unless(Characters.Split(name, IsSeparator).All(Icu.Shared.IsOneLanguagesScripts), Refusal.NameFormat);

        // As long as a reader counts it: "李娜" is as long as "Anna", and a tatweel that stretches a join is no letter.
        Unless(Characters.Length(Spelling.Of(name)) is >= Limits.MinNameLength and <= Limits.MaxNameLength, Refusal.NameLength);
        Unless(runes.Any(Characters.IsLetterOrDigit), Refusal.NameFormat);
        return name;
    }

    /// <summary>
    /// The name in its normal form, refused if it hides anything there: both kinds of name are checked so, whichever way
    /// they come in, so that the order in which marks are typed changes nothing.
    /// </summary>
    private static string Spelt(string name, Refusal refusal)
    {
        Unless(Characters.IsWellFormed(name), refusal);
        name = Characters.Normalized(name, NormalizationForm.FormC);
        Unless(Sequences.HidesNothing(name), refusal);
        return name;
    }

    // A letter comes with the vowel signs and marks that its script writes on it, and Indic scripts need a joiner beside a
    // virama; where a joiner may stand is Sequences' to say.
    private static bool IsNameCharacter(Rune[] runes, int i) =>
        Characters.IsLetterOrDigit(runes[i]) || IsJoiner(runes[i]) || IsSeparator(runes, i)
        || (Characters.IsMark(runes[i]) && i > 0
            && (Characters.IsLetterOrDigit(runes[i - 1]) || Characters.IsMark(runes[i - 1]) || IsJoiner(runes[i - 1])));

    private static bool IsJoiner(Rune rune) => rune.Value is 0x200C or 0x200D;

    // The separators that any name may hold, and a script's own mark between syllables or words after one of its letters,
    // such as the Tibetan tsheg in "བཀྲ་ཤིས".
    private static bool IsSeparator(Rune[] runes, int i) => runes[i].Value is '_' or '-' or '.' || IsOwnPunctuation(runes, i);

    private static bool IsOwnPunctuation(Rune[] runes, int i)
    {
        if (Characters.Category(runes[i]) is not (GeneralCategory.OtherPunctuation or GeneralCategory.DashPunctuation)
            || Characters.OwnScript(runes[i]) is not { } script)
            return false;
        var letter = i - 1;
        while (letter >= 0 && Characters.IsMark(runes[letter]))
            letter--;
        return letter >= 0 && Characters.IsLetterOrDigit(runes[letter]) && Characters.IsWrittenIn(runes[letter], script);
    }

    public static void CheckPassword(string password)
    {
        Unless(password.Length >= Limits.MinPasswordLength, Refusal.PasswordTooShort);
        Unless(password.Length <= Limits.MaxPasswordLength, Refusal.ValueTooLong);
    }

    /// <summary>The profile with its texts trimmed and its empty ones null.</summary>
    /// <param name="keptName">
    /// The display name that the player has now. It passes as it is, so that a name taken under an older rule does not
    /// stop its player from changing anything else.
    /// </param>
    public static Profile Checked(Profile profile, string keptName)
    {
        profile = profile with
        {
            DisplayName = Characters.Trimmed(profile.DisplayName ?? "") == keptName ? keptName : CheckedDisplayName(profile.DisplayName),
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
    /// in the sequences that some scripts and emoji need, and no word that mixes scripts as no language does.
    /// </summary>
    private static string CheckedDisplayName(string? name)
    {
        name = Characters.Trimmed(name ?? "");
        Unless(name.Length > 0, Refusal.EmptyValue);
        name = Spelt(name, Refusal.DisplayNameFormat);
        Unless(name.Length <= Limits.MaxNameUnits, Refusal.ValueTooLong);
        Unless(name.EnumerateRunes().Any(Characters.IsDrawn), Refusal.DisplayNameFormat);

        // Each word in one script, or in those that one language mixes; a name of several words may hold several, as
        // "Ivan Иванов" does.
        Unless(Characters.Split(name, (runes, i) => Characters.IsSpace(runes[i])).All(Icu.Shared.IsOneLanguagesScripts),
            Refusal.DisplayNameFormat);
        Unless(Characters.Length(Spelling.Of(name)) <= Limits.MaxNameLength, Refusal.ValueTooLong);
        return name;
    }

    private static string? Tidy(string? text, int maxLength)
    {
        text = Characters.Trimmed(text ?? "");
        if (text.Length == 0)
            return null;

        Unless(text.Length <= maxLength, Refusal.ValueTooLong);
        Unless(!text.EnumerateRunes().Any(Characters.IsControl), Refusal.InvalidRequest);
        return text;
    }
}
