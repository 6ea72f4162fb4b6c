namespace QuilloService.Protocol;

/// <summary>Why an operation failed: finer than the SDK's error ids, so that a screen can say what to do about it.</summary>
public enum Refusal
{
    ServiceFault,
    InvalidRequest,
    NotConnected,
    NotSignedIn,
    WrongPassword,
    SignInExpired,
    TooManyAttempts,
    NameTaken,
    NameLength,
    NameFormat,
    PasswordTooShort,
    EmptyValue,
    ValueTooLong,
    ValueOutOfSet,
    EmailFormat,
    UnknownPlayer,
    TooManyBuddies,
    UnknownLeaderboard,
    LobbyGone,
    LobbyFull,
    WrongLobbyPassword,
    StillInRoom,
    NotInRoom,
    MessageTooLarge,

    /// <summary>A result from a player who has not sat at a match that got under way.</summary>
    NoMatchPlayed,

    /// <summary>The player's match has taken this kind of result from them already.</summary>
    AlreadyReported,

    /// <summary>
    /// A display name that holds invisible, control or formatting characters, nothing that can be seen, or a word that mixes
    /// scripts as no language does.
    /// </summary>
    DisplayNameFormat,

    /// <summary>A display name that looks like another player's name, whatever its case or encoding.</summary>
    DisplayNameTaken,

    /// <summary>An invitation to a player who does not list the inviter, and so takes no invitations from them.</summary>
    NotListedByInvitee,
}

public static class RefusalExtensions
{
    /// <summary>The error id that games see.</summary>
    public static string ErrorId(this Refusal refusal) => refusal switch
    {
        Refusal.ServiceFault => "request.internal_error",
        Refusal.NotConnected or Refusal.NotSignedIn => "quillo.error",
        Refusal.WrongPassword or Refusal.SignInExpired or Refusal.WrongLobbyPassword => "auth.old_password_is_invalid",
        Refusal.NameTaken or Refusal.DisplayNameTaken => "user.name.already_taken",
        Refusal.NameFormat or Refusal.DisplayNameFormat => "user.name.invalid_format",
        Refusal.NameLength or Refusal.ValueTooLong or Refusal.MessageTooLarge => "validation.value_has_wrong_length",
        Refusal.PasswordTooShort => "validation.value_too_short",
        Refusal.EmptyValue => "validation.empty_value_not_allowed",
        Refusal.ValueOutOfSet or Refusal.UnknownPlayer => "validation.value_out_of_set",
        Refusal.EmailFormat => "validation.invalid_email_format",
        Refusal.UnknownLeaderboard => "leaderboard.identifier.unknown",
        _ => "request.invalid_params",
    };
}
