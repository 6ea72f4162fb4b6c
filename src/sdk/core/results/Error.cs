/*
 * Wraps a back-end's error and lists the identifiers that programs can compare with Id. Create is
 * the way to get an instance, since the constructor is private. It maps null to null, so "no
 * error" passes through as null and needs no check beforehand.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>A failure reported by the service.</summary>
public sealed class Error
{
    /// <summary>
    /// These strings must match the ids that arrive exactly, including case. As public constants
    /// they are also copied into calling assemblies when those are compiled, so a changed value
    /// reaches them only after a rebuild.
    /// </summary>
    public const string ServerError = "request.internal_error";
    public const string InvalidRequestData = "request.invalid_params";
    public const string ValidationErrorEmptyValueNotAllowed = "validation.empty_value_not_allowed";
    public const string ValidationErrorValueWrongLength = "validation.value_has_wrong_length";
    public const string ValidationErrorInvalidEmailFormat = "validation.invalid_email_format";
    public const string ValidationErrorValueOutOfSet = "validation.value_out_of_set";
    public const string ValidationErrorValueTooShort = "validation.value_too_short";
    public const string UserOldPasswordIsInvalid = "auth.old_password_is_invalid";
    public const string UserNameAlreadyTaken = "user.name.already_taken";
    public const string UserNameWrongFormat = "user.name.invalid_format";
    public const string UserProfileVariableUnknown = "user_profile.variable.unknown";
    public const string UserProfileVariableWrongValueType = "user_profile.variable.invalid_type";
    public const string UserEmailAlreadyInUse = "user_profile.email.already_in_use";
    public const string FacebookAccountAlreadyConnected = "user_profile.facebook.account_already_connected";
    public const string LeaderboardUnknown = "leaderboard.identifier.unknown";
    /// <summary>
    /// Has a different id from ServerError, so a test for one doesn't catch the other.
    /// </summary>
    public const string InternalError = "quillo.error";

    private Error(IErrorImpl impl) => Impl = impl;

    /// <summary>As a rule one of the constants of this class.</summary>
    public string? Id => Impl.Id;

    internal IErrorImpl Impl { get; }

    /// <summary>
    /// The attribute tells the compiler that a non-null argument gives a non-null result, which
    /// spares such callers a null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(impl))]
    internal static Error? Create(IErrorImpl? impl) => impl is null ? null : new Error(impl);

    public override string? ToString() => Impl.ToString();
}
