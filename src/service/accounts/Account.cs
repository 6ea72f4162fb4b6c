namespace QuilloService;

/// <summary>What is stored about a user, apart from their secrets.</summary>
internal sealed record Account(int Id, string Name, Profile Profile, Presence Presence)
{
    /// <summary>What the players on this account's own buddy list see: all but the e-mail address.</summary>
    public Profile SharedProfile => Profile with { Email = null };

    /// <summary>What anyone else sees.</summary>
    public Profile PublicProfile => new(Profile.DisplayName, Profile.Avatar);
}
