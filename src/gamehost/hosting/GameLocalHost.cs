namespace QuilloGame;

/// <summary>
/// Runs a match in lock-step: every seat gets a copy of the state, the game merges one answer from each, and the result
/// goes out again. The host ends when every seat has quit. It has no clock; time limits are the seats' business.
/// </summary>
public sealed partial class GameLocalHost : IGameHost
{
    private static readonly Logger logger = new(typeof(GameLocalHost));

    private readonly IGamePlayer[] allSeats;
    private readonly IList<IGamePlayer> gamePlayers;
    private readonly Queue<GameStateInfo> receivedGameStates = [];

    /// <summary>One slot per seat still in the match; null while its answer is awaited.</summary>
    private readonly List<IGameState?> receivedStates;

    /// <summary>The seats whose answers the end of the match has overtaken, so that each is logged once.</summary>
    private readonly HashSet<IGamePlayer> lateSeats = [];

    private IGame? game;

    /// <summary>Set while the host broadcasts or handles an answer, so that answers given meanwhile wait their turn.</summary>
    private bool busy;

    /// <param name="gamePlayers">The host takes the list over, and removes seats from it as they quit.</param>
    public GameLocalHost(IGame game, IList<IGamePlayer> gamePlayers)
    {
        this.game = game;
        this.gamePlayers = gamePlayers;
        allSeats = [.. gamePlayers];
        receivedStates = [.. new IGameState?[allSeats.Length]];
        foreach (var seat in allSeats)
            seat.GamePlayerStateChangeEvent += OnGamePlayerStateChange;
    }

    private IGame Game => game ?? throw new InvalidOperationException("The match is over. Each match needs a new host.");

    private string SeatList => $"[{string.Join(", ", gamePlayers)}]";

    public void StartGame()
    {
        logger.Debug("Game start. gamePlayer {0}", SeatList);
        logger.Debug("Game state: {0}", Game.GameState);
        Drain(broadcastFirst: true);
    }

    public void Expel(int playerId, string reason) => RemoteSeat(playerId)?.Expel(reason);

    private IRemoteSeat? RemoteSeat(int? playerId) => gamePlayers.OfType<IRemoteSeat>().FirstOrDefault(seat => seat.Id == playerId);

    private void OnGamePlayerStateChange(object? sender, GamePlayerStateChangeEventArgs eventArgs)
    {
        var seat = (IGamePlayer)sender!;
        logger.Debug("Received game state. gamePlayer: {0}, gameState: {1}", seat, eventArgs.GameState);
        receivedGameStates.Enqueue(new GameStateInfo(seat, eventArgs.GameState, GivenInTime: !Game.Finished));
        if (!busy)
            Drain(broadcastFirst: false);
    }

    private void Drain(bool broadcastFirst)
    {
        busy = true;
        try
        {
            if (broadcastFirst)
                Broadcast();
            while (receivedGameStates.TryDequeue(out var received))
                Handle(received);
        }
        finally
        {
            busy = false;
        }

        if (gamePlayers.Count == 0)
            Finish();
    }

    private void Broadcast()
    {
        var state = Game.GameState;
        logger.Debug("Sending game state. gameState: {0}, gamePlayers: {1}", state, SeatList);
        foreach (var seat in gamePlayers)
        {
            try
            {
                seat.ProcessGameState(state.Copy());
            }
            catch (PeerFaultException fault) when (RemoteSeat(fault.PlayerId) is { } offender)
            {
                offender.Expel(fault.Message);
            }
        }
    }

    private void Finish()
    {
        foreach (var seat in allSeats)
            seat.GamePlayerStateChangeEvent -= OnGamePlayerStateChange;
        Array.Clear(allSeats);
        lateSeats.Clear();
        game = null;
        logger.Debug("Game finished.");
    }

    /// <param name="GivenInTime">The match was still running when the seat answered.</param>
    private sealed record GameStateInfo(IGamePlayer Sender, IGameState GameState, bool GivenInTime);
}
