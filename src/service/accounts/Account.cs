namespace QuilloService;

/// <summary>What is stored about a user, apart from their secrets.</summary>
internal sealed record Account(int Id, string Name, Profile Profile, Presence Presence)
{
    /// <summary>The part that other players may see.</summary>
    public UserInfo Info => new(Id, Name, Profile with { Email = null }, []);
}
