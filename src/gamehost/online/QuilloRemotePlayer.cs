using QuilloSdk;

namespace QuilloGame;

/// <summary>On the starting device, the seat of a user on another device: states go out to them and answers come back.</summary>
public sealed class QuilloRemotePlayer : IRemoteSeat
{
    private static readonly Logger logger = new(typeof(QuilloRemotePlayer));

    private readonly Quillo quillo;
    private readonly GameRoom gameRoom;
    private readonly StateLink link;
    private readonly OwnPresence presence;
    private readonly RunActionWhenAllUsersLoadedResources gate;

    /// <summary>The host's latest state. A quit is marked in this one, never in what the peer sent.</summary>
    private IGameState? gameState;

    /// <summary>The state after which a late answer was last refused.</summary>
    private IGameState? refusedLateTo;

    private bool tornDown;

    public QuilloRemotePlayer(Quillo quillo, GameRoom gameRoom, int playerId, IGameStateSerializer gameStateSerializer)
    {
        var user = gameRoom.GetUserById(playerId) ?? throw new ArgumentException(ErrorMessage
            .withContext("Initializing QuilloRemotePlayer.")
            .withCause($"Failed to find player with playerId={playerId} in gameRoom={gameRoom}.")
            .withSolution($"Ensure that playerId is a valid player id in gameRoom={gameRoom}.")
            .toString());
        this.quillo = quillo;
        this.gameRoom = gameRoom;
        Id = user.Id;
        link = new StateLink(gameRoom, user, gameStateSerializer);
        presence = new OwnPresence(quillo, gameRoom, logger);
        gate = new RunActionWhenAllUsersLoadedResources(gameRoom, this);

        logger.Debug("Setup");
        quillo.ConnectionLostEvent += OnCutOff;
        quillo.LogoutEvent += OnCutOff;
        gameRoom.StateChangeEvent += OnCutOff;
        gameRoom.UserExitRoomEvent += OnUserExitRoom;
        gameRoom.MessageEvent += OnMessage;
        gate.Init();
    }

    public event EventHandler<GamePlayerStateChangeEventArgs>? GamePlayerStateChangeEvent;

    public int Id { get; }

    public bool SendGameStateDiff => true;

    public void ProcessGameState(IGameState gs)
    {
        var isFirst = gameState is null;
        gameState = gs;
        if (tornDown)
        {
            // The user was gone before there was a state in which to say so.
            if (isFirst)
                AnswerQuit(gs);
        }
        else if (!quillo.Authenticated || HasOwnUserLeft(gs))
        {
            logger.Debug("No connection. Quitting.");
            Quit();
        }
        else
        {
            logger.Debug("Sending game state. mySelf: {0}, gameState: {1}", this, gs);
            gate.Run(() => link.Send(gs));
        }
    }

    public void Expel(string reason)
    {
        if (tornDown)
            return;
        logger.Warning("Player counts as having quit. mySelf: {0}, reason: {1}", this, reason);

        // Left in the dark, the peer would take the others' leaving for their quit, and report a win.
        if (gameState is { Finished: false })
        {
            gameState.PlayerQuit(Id);
            link.Send(gameState);
        }

        Quit();
    }

    public override string ToString() => $"{{{nameof(QuilloRemotePlayer)}, id: {Id}}}";

    /// <summary>Once this device is out of the room it can neither send nor see the peer leave.</summary>
    private bool HasOwnUserLeft(IGameState state) => state.Finished && quillo.MySelf is { } mySelf && state.HasPlayerQuit(mySelf.Id);

    private void OnMessage(object? sender, GameRoomMessageEventArgs args)
    {
        if (tornDown || !link.Peer.Equals(args.User))
            return;
        if (gameState is { Finished: true })
            RefuseLate(gameState);
        else if (ReadAnswer(args.Message) is { } answer)
            Answer(answer);
    }

    /// <summary>
    /// Whatever arrives after the finished state has crossed it: the peer answers that one by leaving the room. Said once
    /// per state, since a peer that keeps answering instead may be why the starter never gets to leave.
    /// </summary>
    private void RefuseLate(IGameState finished)
    {
        if (ReferenceEquals(refusedLateTo, finished))
            return;
        refusedLateTo = finished;
        logger.Warning("An answer came after the match had finished. Ignoring. mySelf: {0}", this);
    }

    private IGameState? ReadAnswer(Data? message)
    {
        try
        {
            if (gameState is null)
                throw new PeerFaultException("An answer came before the first state.");
            var answer = link.Receive(message, Id);
            if (answer.HasPlayerQuit(Id))
                throw new PeerFaultException("Should notify about quit through onUserExitRoom.");
            return answer;
        }
        catch (PeerFaultException fault)
        {
            Expel(fault.Message);
            return null;
        }
    }

    /// <summary>
    /// A device that has lost its session or the room never sees the peer leave. While the match runs, the host's next
    /// state brings the news; once it has finished there is no next state, so the proxy lets go here.
    /// </summary>
    private void OnCutOff(object? sender, EventArgs args)
    {
        if (tornDown || gameState is not { Finished: true } || (quillo.Authenticated && presence.IsInRoom))
            return;
        logger.Debug("This device is out of the room. Quitting. mySelf: {0}", this);
        Quit();
    }

    private void OnUserExitRoom(object? sender, RoomUserEventArgs args)
    {
        if (tornDown || args.User?.Id != Id)
            return;
        logger.Debug("I've left game room. Quitting. mySelf: {0}", this);
        Quit();
    }

    private void Quit()
    {
        logger.Debug("Tear down");
        tornDown = true;
        quillo.ConnectionLostEvent -= OnCutOff;
        quillo.LogoutEvent -= OnCutOff;
        gameRoom.StateChangeEvent -= OnCutOff;
        gameRoom.UserExitRoomEvent -= OnUserExitRoom;
        gameRoom.MessageEvent -= OnMessage;
        gate.Deinit();
        if (gameState is not null)
            AnswerQuit(gameState);
    }

    private void AnswerQuit(IGameState state)
    {
        state.PlayerQuit(Id);
        Answer(state);
    }

    private void Answer(IGameState state) =>
        GamePlayerStateChangeEvent?.Invoke(this, new GamePlayerStateChangeEventArgs { GameState = state });
}
