namespace QuilloService;

/// <summary>Who is signed in, by user id. An account is signed in on one session at most.</summary>
internal sealed class Roster
{
    private readonly Dictionary<int, Player> players = [];

    public Player? Find(int userId) => players.GetValueOrDefault(userId);

    public void Add(Player player) => players.Add(player.Id, player);

    public void Remove(Player player) => players.Remove(player.Id);
}
