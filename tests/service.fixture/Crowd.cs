using System.Diagnostics;
using System.Runtime.CompilerServices;
using QuilloNative;
using QuilloService.Protocol;

namespace QuilloService.Fixture;

/// <summary>Scripted players in this process, who share a zone and are pumped together whenever a test waits.</summary>
/// <param name="zone">Without one the crowd has a zone to itself, so that tests can share a service.</param>
public sealed class Crowd(RunningService service, string? zone = null, int gameProtocolVersion = 1) : IDisposable
{
    public const string Password = "correct horse battery";

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly List<QuilloClient> clients = [];

    public ClientSettings Settings { get; } = service.Settings(zone ?? Guid.NewGuid().ToString(), gameProtocolVersion);

    /// <summary>Runs with every pump: the place to step a host whose game plays with this crowd.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>An account name that nobody has yet.</summary>
    public static string NewName() => $"p{Guid.NewGuid():N}"[..12];

    /// <summary>A client that has not been pumped yet.</summary>
    public QuilloClient Add(ClientSettings? settings = null)
    {
        clients.Add(new QuilloClient(settings ?? Settings));
        return clients[^1];
    }

    public QuilloClient Connect(ClientSettings? settings = null)
    {
        var client = Add(settings);
        Await(() => client.Connected);
        return client;
    }

    /// <summary>A client that is signed in to a new account.</summary>
    public QuilloClient Register(string? name = null, ClientSettings? settings = null)
    {
        var client = Connect(settings);
        Succeed(client.Register(name ?? NewName(), Password));
        return client;
    }

    public QuilloClient[] Register(int count) => [.. Enumerable.Range(0, count).Select(_ => Register())];

    /// <summary>The owner lists the buddy, which lets the buddy invite them and see the whole of their profile.</summary>
    public void Befriend(QuilloClient owner, QuilloClient buddy) => Succeed(owner.Buddies.Add(buddy.MySelf!.Name));

    /// <summary>Match-makes the players into one room, in this order; the first is its starting player.</summary>
    public RoomMirror[] Seat(params QuilloClient[] players)
    {
        foreach (var player in players)
        {
            player.Screens.ShowMatchMakingCreateAndJoinLobby(players.Length);
            Await(() => player.Screens.Search is not { Seated.Count: 0 });
        }
        Await(() => players.All(player => player.Room is not null));
        return [.. players.Select(player => player.Room!)];
    }

    /// <summary>Has each player load their game, and waits until the match is under way.</summary>
    public RoomMirror[] Load(RoomMirror[] rooms)
    {
        foreach (var room in rooms)
            room.SetMyResourcesLoaded();
        Await(() => rooms.All(room => room.State == RoomState.Playing));
        return rooms;
    }

    /// <summary>Seats the players, as <see cref="Seat"/> does, at a match that gets under way.</summary>
    public RoomMirror[] Play(params QuilloClient[] players) => Load(Seat(players));

    /// <summary>Waits for an operation and throws if it fails.</summary>
    public T Succeed<T>(T pending) where T : PendingResult =>
        Finish(pending) is { } error ? throw new InvalidOperationException($"The operation failed: {error}") : pending;

    /// <summary>Waits for an operation and returns its error, if any.</summary>
    public ServiceError? Finish(PendingResult pending)
    {
        Await(() => pending.Done);
        return pending.Error;
    }

    /// <summary>Waits until the service has dealt with all that each client sent, and each has heard all said before that.</summary>
    public void Sync(params QuilloClient[] inOrder)
    {
        foreach (var client in inOrder)
            Finish(client.GetStatistics());
    }

    public void Pump()
    {
        EachFrame?.Invoke();
        foreach (var client in clients.ToArray())
            client.Pump();
    }

    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Pump())
        {
            if (waited.Elapsed > patience)
                throw new TimeoutException($"Still not: {what}\n{service.Output}");
            Thread.Sleep(1);
        }
    }

    public void Dispose() => clients.ForEach(client => client.Dispose());
}
