using QuilloService.Fixture;

namespace Zorvik.Online.Tests;

/// <summary>The real service and four signed-in games, each a process of its own.</summary>
public sealed class Party : IDisposable
{
    private readonly PlayerProcess[] players;
    private int accounts;

    public Party() : this([BackendKind.Android, BackendKind.Android, BackendKind.Android, BackendKind.Android])
    {
    }

    private Party(BackendKind[] backends)
    {
        players = Array.ConvertAll(backends, Start);
        try
        {
            for (int index = 0; index < players.Length; index++)
                Ids[index] = players[index].Hear<Registered>().UserId;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public RunningService Service { get; } = new();

    public IReadOnlyList<PlayerProcess> Players => players;

    /// <summary>The players' user ids.</summary>
    public int[] Ids { get; } = new int[QLGame.PlayersCount];

    public static Party With(params BackendKind[] backends) => new(backends);

    /// <summary>Seats the players in their order, from the one who is to host, and returns as the match begins.</summary>
    public void StartMatch(Func<int, Conduct> conduct, int host = 0, int seed = 1) =>
        StartMatch(index => new Play(conduct(index), seed), host);

    public void StartMatch(Func<int, Play> order, int host)
    {
        foreach (int index in Enumerable.Range(host, players.Length).Select(place => place % players.Length))
        {
            players[index].Tell(order(index));
            players[index].Hear<Seated>();
        }
    }

    /// <summary>How the match ended for each player; null for one who was killed.</summary>
    public MatchEnded?[] AwaitEnd() => [.. players.Select(player => player.IsAlive ? player.Hear<MatchEnded>() : null)];

    /// <summary>What the service has on each player; null for one who was killed.</summary>
    public PlayerRecord?[] Records() => [.. players.Select(player =>
    {
        if (!player.IsAlive)
            return null;
        player.Tell(new FetchRecord());
        return player.Hear<PlayerRecord>();
    })];

    /// <summary>Puts a new player, with a new account, in the place of each who was killed.</summary>
    public void Refill()
    {
        foreach (int index in Enumerable.Range(0, players.Length).Where(index => !players[index].IsAlive))
        {
            players[index].Dispose();
            players[index] = Start(players[index].Backend);
            Ids[index] = players[index].Hear<Registered>().UserId;
        }
    }

    public void Dispose()
    {
        Array.ForEach(players, player => player.Dispose());
        Service.Dispose();
    }

    private PlayerProcess Start(BackendKind backend)
    {
        var player = new PlayerProcess(backend, Service.Port, logLevel: "DEBUG");
        player.Tell(new Register($"player{++accounts}", Crowd.Password));
        return player;
    }
}
