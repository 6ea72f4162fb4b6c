/*
 * Stands between the host and a wrapped seat, passing states in and answers out through its own
 * event. While the match runs, answers go straight to the host. A finished one is held back until
 * the other users are out of the room, unless the seat is the quitter or the session is lost.
 * Leave then tears down, reports through OwnPresence if the session still stands, and hands the
 * host the final state last. A lost session becomes a quit marked in the latest state.
 */
using QuilloSdk;

namespace QuilloGame;

/// <summary>Wraps the person's seat on the starting device: it reports the result and leaves the room last.</summary>
public sealed class QuilloLocalPlayer : IGamePlayer
{
    private static readonly Logger logger = new(typeof(QuilloLocalPlayer));

    private readonly Quillo quillo;
    private readonly GameRoom gameRoom;
    private readonly IGamePlayer gamePlayer;
    private readonly OwnPresence presence;
    private readonly RunActionWhenAllUsersLoadedResources gate;

    /// <summary>The state last received from the host or answered by the wrapped seat.</summary>
    private IGameState? gameState;

    /// <summary>
    /// Set once a finished state is handed over. After that the seat gets no further state, and an
    /// unfinished answer from it is dropped as out of date.
    /// </summary>
    private bool seatKnowsTheEnd;
    private bool waitUntilEveryoneElseLeaveRoom;
    private bool disconnected;
    private bool tornDown;

    public QuilloLocalPlayer(Quillo quillo, GameRoom gameRoom, IGamePlayer gamePlayer)
    {
        this.quillo = quillo;
        this.gameRoom = gameRoom;
        this.gamePlayer = gamePlayer;
        presence = new OwnPresence(quillo, gameRoom, logger);
        gate = new RunActionWhenAllUsersLoadedResources(gameRoom, this);
        gamePlayer.GamePlayerStateChangeEvent += OnGamePlayerStateChange;

        logger.Debug("Setup");
        quillo.ConnectionLostEvent += OnConnectionLost;
        quillo.LogoutEvent += OnLogout;
        gameRoom.UserExitRoomEvent += OnUserExitRoom;
        gameRoom.StateChangeEvent += OnStateChange;
        gate.Init();
    }

    public event EventHandler<GamePlayerStateChangeEventArgs>? GamePlayerStateChangeEvent;

    public int Id => gamePlayer.Id;

    public void ProcessGameState(IGameState gs)
    {
        if (waitUntilEveryoneElseLeaveRoom)
            throw new InvalidOperationException("Shouldn't get game state while waiting until everybody else leave room");
        if (tornDown || seatKnowsTheEnd)
            return;

        // Stored before the session check, since Disconnect marks the quit in this field and can
        // do nothing while it is null.
        gameState = gs;
        logger.Debug("Processing game state. mySelf: {0}, gameState: {1}", this, gs);
        if (disconnected || !quillo.Authenticated)
        {
            Disconnect();
            return;
        }

        presence.ReportLoaded();
        gate.Run(() => HandToSeat(gs));
    }

    public override string ToString() => $"{{{nameof(QuilloLocalPlayer)}, gamePlayer: {gamePlayer}}}";

    private void HandToSeat(IGameState state)
    {
        if (seatKnowsTheEnd)
            return;
        // Set before the call, because the seat may answer from inside ProcessGameState and
        // OnGamePlayerStateChange reads the flag.
        seatKnowsTheEnd = state.Finished;
        gamePlayer.ProcessGameState(state);
    }

    private void OnGamePlayerStateChange(object? sender, GamePlayerStateChangeEventArgs args)
    {
        var answer = args.GameState;
        if (tornDown || (seatKnowsTheEnd && !answer.Finished))
            return;

        gameState = answer;
        if (!answer.Finished)
        {
            Trace("Game state changed.");
            Answer(answer);
            return;
        }

        Trace("Game finished.");
        // A session lost after the seat saw the end brings it no new state, so its finished answer
        // leads to Leave here, without waiting.
        if (answer.IsPlayerQuitter(Id) || disconnected)
        {
            Trace("Quitting.");
            Leave(answer);
        }
        else if (IsAnyoneLeft(answer))
        {
            Trace("Waiting until everybody leave room.");
            // Leaving now could spoil the result elsewhere: a device still awaiting the finished
            // state takes the starting device's exit for a quit.
            waitUntilEveryoneElseLeaveRoom = true;
        }
        else
        {
            Trace("Everybody already left room. Quitting.");
            Leave(answer);
        }
    }

    /// <summary>A user who counts as having quit but stays in the room was expelled, and is not worth waiting for.</summary>
    private bool IsAnyoneLeft(IGameState state) =>
        presence.IsInRoom && gameRoom.JoinedUsers.Any(user => user.Id != Id && !state.HasPlayerQuit(user.Id));

    private void OnUserExitRoom(object? sender, RoomUserEventArgs args) => LeaveIfAlone();

    /// <summary>A room that the session has given up reports no more exits, only that it is finished.</summary>
    private void OnStateChange(object? sender, EventArgs args) => LeaveIfAlone();

    /// <summary>
    /// With users 1 (own), 2 and 3 in the room and 3 marked as quit, the exit of 2 is enough to
    /// leave, even if 3 stays.
    /// </summary>
    private void LeaveIfAlone()
    {
        if (tornDown || !waitUntilEveryoneElseLeaveRoom || gameState is null || IsAnyoneLeft(gameState))
            return;
        Trace("Everybody left room. Now my turn.");
        Leave(gameState);
    }

    private void OnConnectionLost(object? sender, EventArgs args) => OnSessionEnd("Connection lost. mySelf: {0}");

    private void OnLogout(object? sender, EventArgs args) => OnSessionEnd("Logout. Quiting. mySelf: {0}");

    private void OnSessionEnd(string logFormat)
    {
        if (tornDown)
            return;
        logger.Debug(logFormat, this);
        Disconnect();
    }

    /// <summary>Turns the lost session into a quit of the own seat, as soon as there is a state to mark it in.</summary>
    private void Disconnect()
    {
        disconnected = true;
        if (gameState is null)
            return;
        gameState.PlayerQuit(Id);
        if (waitUntilEveryoneElseLeaveRoom)
            Leave(gameState);
        else
            HandToSeat(gameState);
    }

    private void Leave(IGameState finalState)
    {
        logger.Debug("Tear down");
        // Set before the room is left, so that an event raised on the way out cannot start a
        // second Leave. The wrapped seat stays subscribed, and this flag stops its later answers
        // too.
        tornDown = true;
        waitUntilEveryoneElseLeaveRoom = false;
        quillo.ConnectionLostEvent -= OnConnectionLost;
        quillo.LogoutEvent -= OnLogout;
        gameRoom.UserExitRoomEvent -= OnUserExitRoom;
        gameRoom.StateChangeEvent -= OnStateChange;
        gate.Deinit();

        if (quillo.Authenticated)
            presence.ReportAndLeave(finalState, gamePlayer, () => Answer(finalState));
        else
            Answer(finalState);
    }

    /// <summary>
    /// The sender must be this wrapper, because the host looks the sender up in its seat list.
    /// Leave also calls this after the teardown, so it must not check tornDown.
    /// </summary>
    private void Answer(IGameState state) =>
        GamePlayerStateChangeEvent?.Invoke(this, new GamePlayerStateChangeEventArgs { GameState = state });

    private void Trace(string what) => logger.Debug(what + " mySelf: {0}, gameState: {1}", this, gameState);
}
