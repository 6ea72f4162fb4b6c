using QuilloSdk;

namespace QuilloGame;

/// <summary>The host on every device but the starting one: it relays between the local seat and the starting device.</summary>
public sealed class QuilloGameRemoteHost : IGameHost
{
    private static readonly Logger logger = new(typeof(QuilloGameRemoteHost));

    private readonly Quillo quillo;
    private readonly GameRoom gameRoom;
    private readonly IGamePlayer gamePlayer;
    private readonly StateLink link;
    private readonly OwnPresence presence;
    private readonly int hostId;

    /// <summary>The state last received or answered.</summary>
    private IGameState gameState;

    /// <summary>The seat has had its last state, or has quit. Events that were already queued still arrive after that.</summary>
    private bool over;

    /// <summary>The seat has answered, and the next word is the starting device's.</summary>
    private bool awaitingState;

    /// <summary>A state has come from the starting device. Until then the match has not begun here, and has no result.</summary>
    private bool started;

    /// <summary>An opponent who left while a state was awaited, and so may have seen the end of the match before us.</summary>
    private int? earlyLeaver;

    /// <param name="gameState">The seat's state until the first message arrives.</param>
    public QuilloGameRemoteHost(
        Quillo quillo, GameRoom gameRoom, IGamePlayer gamePlayer, IGameState gameState, IGameStateSerializer gameStateSerializer)
    {
        var gameRoomHostPlayer = gameRoom.StartingPlayer ?? throw new InvalidOperationException(ErrorMessage
            .withContext("Initializing QuilloGameRemoteHost.")
            .withCause($"Failed to find starting player in gameRoom={gameRoom}.")
            .withSolutionReportBug()
            .toString());
        this.quillo = quillo;
        this.gameRoom = gameRoom;
        this.gamePlayer = gamePlayer;
        this.gameState = gameState;
        hostId = gameRoomHostPlayer.Id;
        link = new StateLink(gameRoom, gameRoomHostPlayer, gameStateSerializer);
        presence = new OwnPresence(quillo, gameRoom, logger);
    }

    public int Id => gamePlayer.Id;

    public bool SendGameStateDiff => true;

    public void StartGame()
    {
        logger.Debug("SetUp");
        gamePlayer.GamePlayerStateChangeEvent += OnGamePlayerStateChange;
        quillo.ConnectionLostEvent += OnConnectionLost;
        quillo.LogoutEvent += OnLogout;
        gameRoom.UserExitRoomEvent += OnUserExitRoom;
        gameRoom.MessageEvent += OnMessage;

        // Nobody was listening while the game's screen loaded.
        if (!quillo.Authenticated)
            OnConnectionLost(this, EventArgs.Empty);
        else if (gameRoom.GetUserById(hostId) is null)
            OnUserExitRoom(this, new RoomUserEventArgs { User = link.Peer });
        else
            presence.ReportLoaded();
    }

    public void Expel(int playerId, string reason)
    {
        if (!over && IsOpponent(playerId))
            EndByFault(gameState, playerId, reason);
    }

    private bool IsOpponent(int playerId) => playerId != Id && gameRoom.GetUserById(playerId) is not null;

    private void OnMessage(object? sender, GameRoomMessageEventArgs args)
    {
        if (over || !link.Peer.Equals(args.User))
            return;

        awaitingState = false;
        var lastSound = gameState;
        try
        {
            var received = link.Receive(args.Message, Id);
            logger.Debug("Received game state. gameState: {0}", received);
            (gamePlayer as IVettingSeat)?.VetHostState(received);
            if (!started)
                (gameState, started) = (received, true);
            if (earlyLeaver is { } leaver && (!received.Finished || received.IsPlayerQuitter(leaver)))
                OpponentLeft(leaver);
            else
                HandToSeat(received);
        }
        catch (PeerFaultException fault)
        {
            // The starting device answers for whatever it passes on, unless the seat names another player.
            var offenderId = fault.PlayerId is { } id && IsOpponent(id) ? id : hostId;
            EndByFault(lastSound, earlyLeaver ?? offenderId, fault.Message);
        }
    }

    private void EndByFault(IGameState state, int offenderId, string reason)
    {
        logger.Warning("Player counts as having quit. userId: {0}, reason: {1}", offenderId, reason);
        state.PlayerQuit(offenderId);
        HandToSeat(state);
    }

    private void OnGamePlayerStateChange(object? sender, GamePlayerStateChangeEventArgs args)
    {
        if (args.GameState.HasPlayerQuit(Id))
        {
            gameState = args.GameState;
            logger.Debug("Player quit. gameState: {0}", gameState);
            Quit();
        }
        else if (!over)
        {
            gameState = args.GameState;
            logger.Debug("Sending game state. gameState: {0}", gameState);
            awaitingState = true;
            link.Send(gameState);
        }
    }

    private void OnConnectionLost(object? sender, EventArgs args) => PlayerQuit(Id, "Connection lost.");

    private void OnLogout(object? sender, EventArgs args) => PlayerQuit(Id, "Logout. Quiting.");

    private void OnUserExitRoom(object? sender, RoomUserEventArgs args)
    {
        if (args.User is not { } user || user.Id == Id)
            return;

        // Taking every exit for a quit would make a winner of a loser whose finished state is merely slow to arrive.
        // Before the first state there is not even a match to win: the starting device has the word.
        if ((awaitingState || !started) && user.Id != hostId)
            earlyLeaver ??= user.Id;
        else
            OpponentLeft(earlyLeaver ?? user.Id);
    }

    private void OpponentLeft(int userId) => PlayerQuit(userId, "Opponent left game room. userId: {0}");

    private void PlayerQuit(int playerId, string logFormat)
    {
        if (over)
            return;
        logger.Debug(logFormat, playerId);
        gameState.PlayerQuit(playerId);
        HandToSeat(gameState);
    }

    private void HandToSeat(IGameState state)
    {
        gameState = state;
        over = state.Finished;
        gamePlayer.ProcessGameState(state);
    }

    private void Quit()
    {
        logger.Debug("TearDown");
        over = true;
        quillo.ConnectionLostEvent -= OnConnectionLost;
        quillo.LogoutEvent -= OnLogout;
        gameRoom.UserExitRoomEvent -= OnUserExitRoom;
        gameRoom.MessageEvent -= OnMessage;
        gamePlayer.GamePlayerStateChangeEvent -= OnGamePlayerStateChange;

        if (!quillo.Authenticated)
            logger.Error("Failed to report. Not authenticated.");
        else if (started)
            presence.ReportAndLeave(gameState, gamePlayer);
        else
            presence.Leave();
    }
}
