/*
 * Sets out what a platform supplies behind UserProfile; the nullable values let it report that a
 * detail is absent.
 */
namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="QuilloSdk.UserProfile"/>.</summary>
internal interface IUserProfileImpl
{
    event EventHandler? UpdateEvent;

    UserProfile? UserProfile { get; set; }
    string? DisplayName { get; }
    string? Avatar { get; }
    int? Gender { get; }
    int? YearOfBirth { get; }
    string? City { get; }
    string? Country { get; }
    string? Email { get; }
}
