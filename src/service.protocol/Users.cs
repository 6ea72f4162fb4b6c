namespace QuilloService.Protocol;

/// <summary>What a player says about themselves. Only its owner is ever sent the e-mail address.</summary>
public sealed record Profile(
    string DisplayName,
    string Avatar,
    int? Gender = null,
    int? YearOfBirth = null,
    string? City = null,
    string? Country = null,
    string? Email = null);

/// <summary>A named flag or number that a player publishes until they sign out.</summary>
public sealed record Variable(string Name, bool? BoolValue = null, int? IntValue = null);

public sealed record UserInfo(int Id, string Name, Profile Profile, Variable[] Variables);

public enum Presence
{
    Available,
    Invisible,
}

/// <param name="Online">The buddy is signed in to the same game and can be invited.</param>
/// <param name="Blocked">The list's owner takes no invitations from this buddy and looks offline to them.</param>
/// <param name="OneSided">The buddy does not list the owner: they cannot be invited, and never look online to the owner.</param>
public sealed record BuddyInfo(UserInfo User, bool Online, bool Blocked, bool OneSided = false);

/// <summary>The avatars that a profile may name. The pictures are built into the client.</summary>
public static class Avatars
{
    public static readonly IReadOnlyList<string> All =
        ["fox", "owl", "cat", "bear", "frog", "panda", "rabbit", "penguin", "lion", "koala"];
}
