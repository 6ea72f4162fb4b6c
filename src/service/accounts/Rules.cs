using System.Net.Mail;
using static QuilloService.RefusedException;

namespace QuilloService;

/// <summary>What counts as a valid name, password and profile.</summary>
internal static class Rules
{
    private const int Genders = 3;
    private const int EarliestYearOfBirth = 1900;

    /// <summary>Names that differ only in case are one name.</summary>
    public static string NameKey(string name) => name.ToUpperInvariant();

    public static void CheckName(string name)
    {
        Unless(name.Length > 0, Refusal.EmptyValue);
        Unless(name.Length is >= Limits.MinNameLength and <= Limits.MaxNameLength, Refusal.NameLength);
        Unless(name.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or '.'), Refusal.NameFormat);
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
            DisplayName = Tidy(profile.DisplayName, Limits.MaxNameLength) ?? throw new RefusedException(Refusal.EmptyValue),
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

    private static string? Tidy(string? text, int maxLength)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        text = text.Trim();
        Unless(text.Length <= maxLength, Refusal.ValueTooLong);
        Unless(!text.Any(char.IsControl), Refusal.InvalidRequest);
        return text;
    }
}
