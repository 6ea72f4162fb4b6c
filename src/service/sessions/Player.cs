namespace QuilloService;

/// <summary>An account for as long as it is signed in on one session.</summary>
internal sealed class Player(Session session, Account account, string token)
{
    public Session Session => session;

    public string Token => token;

    public Account Account { get; set; } = account;

    public int Id => Account.Id;

    public Variable[] Variables { get; set; } = [];

    /// <summary>The client's number for its latest search.</summary>
    public int Ticket { get; set; }

    public Lobby? Lobby { get; set; }

    public Room? Room { get; set; }

    /// <summary>The match of the latest room, which stays the one that the player's results belong to after they leave it.</summary>
    public Match? Match { get; set; }

    /// <summary>The player as they see themselves.</summary>
    public UserInfo OwnInfo => new(Id, Account.Name, Account.Profile, Variables);

    public void Tell(Notice notice) => session.Tell(notice);
}
