/*
 * Runs one game on screen. OnStart reads the settings object, checks an online room, then creates
 * the host and starts it. PerformMove opens the board for one move; OnMove closes it again and
 * raises MoveEvent. ShowGameState redraws the board and the footer, and Finish or Quit closes the
 * board. Subclasses supply the board, the host and the texts.
 */
namespace QuilloSamples;

/// <summary>
/// The game screen without its board. It builds the host and starts it; from then on the human seats call it, and it only
/// tells them what the person did.
/// </summary>
public abstract class GameSceneController<TSample, TState, TMove> : Component, IGameUI<TState, TMove>, IRunningGame
    where TSample : ISample
    where TState : SampleGameState
{
    private GameMode gameMode;
    private IGameHost? gameHost;
    /// <summary>
    /// True from PerformMove until the move, the finish or the quit. Set it through
    /// SetPerformingMove, so that the board is enabled exactly while a move is awaited.
    /// </summary>
    private bool performingMove;

    /// <summary>
    /// GetType gives the concrete subclass, so the log carries its name and not that of this base
    /// class.
    /// </summary>
    protected GameSceneController() => Logger = TSample.CreateLogger(GetType());

    public event EventHandler<TMove>? MoveEvent;

    public event EventHandler? QuitEvent;

    public static string SceneName => SceneLoadingHelper<TSample>.GameScene;

    public GameFooter Footer { get; } = new();

    protected Logger Logger { get; }

    /// <summary>What the message line says while another seat is on turn.</summary>
    protected abstract string WaitingMessage { get; }

    public void ShowGameState(IReadOnlyList<GamePlayerInfo> playersInfos, TState gameState)
    {
        ShowBoard(playersInfos, gameState);
        Footer.ShowPlaying(TurnMessage(playersInfos, gameState), canQuit: !gameState.Finished);
    }

    /// <summary>
    /// Asking twice without a move in between breaks the turn order, so it throws instead of
    /// waiting for one move on behalf of two requests.
    /// </summary>
    public void PerformMove()
    {
        if (performingMove)
            throw new InvalidOperationException("Should not be performing move");
        SetPerformingMove(true);
    }

    public void Finish(IReadOnlyList<GamePlayerInfo> playersInfos, TState gameState)
    {
        SetPerformingMove(false);
        Footer.ShowResult(ResultMessage(playersInfos, gameState));
    }

    /// <summary>
    /// The board is closed before the event goes out, so a late tap can no longer become a move.
    /// </summary>
    public void Quit()
    {
        SetPerformingMove(false);
        QuitEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// The board stays closed and quitting disabled until the host's first calls, since there is no
    /// subscriber to either event yet.
    /// </summary>
    protected override void OnStart()
    {
        SetBoardEnabled(false);
        Footer.ShowPlaying(SampleStrings.GameUIMessageWaitingForOpponentReady, canQuit: false);

        var settings = Scenes.Find(GameSceneSettings.ObjectName)?.Get<GameSceneSettings>()
            ?? throw new InvalidOperationException("The game screen was loaded without its settings.");
        Logger.Debug("Settings: {0}", settings);
        gameMode = settings.GameMode;

        var quillo = QuilloProvider.Session;
        var gameRoom = quillo.GameManager?.GameRoom;
        // Only an online game needs the room. If it is gone, the match is cancelled and the error
        // takes the place of a result, which also brings up the button back to the menu; no host
        // is created.
        if (gameMode == GameMode.MultiPlayer && !IsPlayable(quillo, gameRoom))
        {
            quillo.GameManager?.Cancel();
            Footer.ShowResult(SampleStrings.GameUIError);
            return;
        }

        gameHost = CreateHost(gameMode, quillo, gameRoom);
        gameHost.StartGame();
    }

    /// <param name="gameRoom">Never null in an online game.</param>
    protected abstract IGameHost CreateHost(GameMode mode, Quillo quillo, GameRoom? gameRoom);

    protected abstract void ShowBoard(IReadOnlyList<GamePlayerInfo> playersInfos, TState gameState);

    protected abstract void SetBoardEnabled(bool enabled);

    protected abstract string ResultMessage(IReadOnlyList<GamePlayerInfo> playersInfos, TState gameState);

    /// <summary>
    /// For the subclass to call on input. A move outside a turn is dropped silently, so a second
    /// tap raises no event until PerformMove has been called again.
    /// </summary>
    protected void OnMove(TMove move)
    {
        if (!performingMove)
            return;

        // First, because the seat may be on turn again before the event returns.
        SetPerformingMove(false);
        MoveEvent?.Invoke(this, move);
    }

    protected void LoadAvatar(GamePlayerInfo info, Image image)
    {
        if (info.avatar is { } avatar)
            StartRoutine(avatar.Load(texture => image.Texture = texture));
    }

    /// <summary>The connection or the opponents can go while the screen loads.</summary>
    private static bool IsPlayable(Quillo quillo, GameRoom? gameRoom) =>
        quillo.MySelf is not null && gameRoom is { StartingPlayer: not null, JoinedUsers.Count: > 1 };

    /// <summary>
    /// In hot seat the line stays empty, as it does once the game is finished. Otherwise a seat
    /// marked mySelf has to be on turn for the player's own prompt; if none is, the subclass's
    /// waiting text appears.
    /// </summary>
    private string TurnMessage(IReadOnlyList<GamePlayerInfo> playersInfos, TState gameState)
    {
        if (gameState.Finished || gameMode == GameMode.HotSeat)
            return "";
        var myTurn = playersInfos.Any(info => info.mySelf && gameState.IsPlayerMove(info.id));
        return myTurn ? SampleStrings.GameUIMessagePlaceYourMark : WaitingMessage;
    }

    private void SetPerformingMove(bool performing)
    {
        performingMove = performing;
        SetBoardEnabled(performing);
    }
}
