/*
 * Shows a profile through a facade that keeps no copies: properties are read from the
 * implementation at each call, so they may have changed when UpdateEvent arrives. Handlers are
 * stored by the implementation.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>A user's public profile.</summary>
public sealed class UserProfile
{
    public const int VariableGenderMale = 0;
    public const int VariableGenderFemale = 1;
    public const int VariableGenderOther = 2;

    private UserProfile(IUserProfileImpl impl)
    {
        Impl = impl;
        // Lets the implementation reach its facade; building another over the same implementation
        // replaces this reference.
        impl.UserProfile = this;
    }

    public event EventHandler? UpdateEvent
    {
        add => Impl.UpdateEvent += value;
        remove => Impl.UpdateEvent -= value;
    }

    public string? DisplayName => Impl.DisplayName;

    public string? Avatar => Impl.Avatar;

    public int? Gender => Impl.Gender;

    public int? YearOfBirth => Impl.YearOfBirth;

    public string? City => Impl.City;

    public string? Country => Impl.Country;

    public string? Email => Impl.Email;

    internal IUserProfileImpl Impl { get; }

    /// <summary>
    /// Null in, null out, so callers can wrap an absent profile directly.
    /// </summary>
    [return: NotNullIfNotNull(nameof(impl))]
    internal static UserProfile? Create(IUserProfileImpl? impl) => impl is null ? null : new UserProfile(impl);

    public override string? ToString() => Impl.ToString();
}
