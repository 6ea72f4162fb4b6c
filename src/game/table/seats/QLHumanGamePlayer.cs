using QuilloGame;
using Step = Zorvik.QLGameState.Action;

namespace Zorvik;

/// <summary>The local player's seat. It turns states into calls on the table, and the table's reports into answers.</summary>
public sealed partial class QLHumanGamePlayer : Seat, IEventListener
{
    private readonly IReadOnlyList<QLGamePlayerInfo> gamePlayersInfos;
    private readonly bool updateUI;
    private readonly World world = World.getInstance();
    private readonly Game game = Game.getInstance();

    /// <param name="gamePlayersInfos">Every player of the match. The list may be filled later, up to the first state.</param>
    /// <param name="updateUI">Whether the table is told when the player quits.</param>
    public QLHumanGamePlayer(int id, IReadOnlyList<QLGamePlayerInfo> gamePlayersInfos, bool updateUI = true) : base(id)
    {
        (this.gamePlayersInfos, this.updateUI) = (gamePlayersInfos, updateUI);
        (world.gameFinished, world.myselfID) = (false, id);
        game.SetEventListener(this);
    }

    private PlayerPosition Place => gameState.GetPlayerState(Id)!.position;

    public override void ProcessGameState(IGameState gs)
    {
        var received = (QLGameState)gs;
        if (hasLeft)
            return;
        if (world.multiplayer && !Referee.AllowsState(received, PlayerIds))
        {
            Disqualify(HostOf(received), "sent a game state that makes no sense");
            return;
        }

        gameState = received;
        if (gameState.Finished)
            Finish();
        else
            Play();
    }

    public void onSetupComplete(QLGameUI gameUI) => Answer(state => state.AnswerSetupComplete(Id));

    public void onMove(QLGameUI gameUI, string move, int won)
    {
        if (won > 0)
            world.winnerType = won;
        game.setStatus(QuilloStatus.OpponentTurn, GameStatus.WaitForOpponentMove);
        Answer(state => state.AnswerMove(Id, move, wins: won > 0));
    }

    public void onNextPlayer(QLGameUI gameUI) => Answer(state => state.AnswerMakeMove(Id, state.NextPlayer));

    public void onShowMoveReady(QLGameUI gameUI, bool myTurnNow)
    {
        // After a winning move there is no turn to come back to.
        if (myTurnNow && !gameState.gameOver)
            game.saveGame();
        Answer(state => state.AnswerMoveShown(Id));
    }

    public void onTimeOut(QLGameUI gameUI, PlayerPosition playerPosition)
    {
        Debug.LogQuen2($"## onTimeOut player: {Id}");
        Answer(state => state.AnswerTimeOut(Id));
    }

    // Answering comes last in every case, since the host may call back with the next state from inside it.
    private void Play()
    {
        switch (gameState.action)
        {
            case Step.StartGame:
                SetUpTable();
                break;
            case Step.SetupComplete:
                world.setBotGame(gameState.botGame);
                game.updateTimer(gameState.currentPlayer);
                OnTurnOrWait(() => Answer(state => state.AnswerMakeMove(Id, state.currentPlayer)));
                break;
            case Step.MakeMove:
                Globals.setCurrentPlayer(gameState.currentPlayer);
                OnTurnOrWait(MakeMove);
                break;
            case Step.ShowMove when !IsOnTurn:
                ShowOpponentMove();
                break;
            case Step.ShowMove when gameState.winnerIds.Count > 0:
                onGameOver(QLGameResult.Win);
                break;
            case Step.StackEmpty when IsOnTurn:
                onGameOver(QLGameResult.Tie);
                break;
            case Step.ShowMove or Step.StackEmpty:
                onShowMoveReady(game, myTurnNow: false);
                break;
            case Step.ShowMoveReady:
                game.updateTimer(gameState.NextPlayer);
                OnTurnOrWait(() => onNextPlayer(game));
                break;
        }
    }

    private void SetUpTable()
    {
        GameData.loadFromJSON(gameState.json ?? "", loadGame: false);
        game.setPlayerCount(Place, Globals.playerCount);
        Globals.beginner = gameState.currentPlayer;
        foreach (QLGamePlayerInfo info in gamePlayersInfos)
        {
            Board rack = game.getBoard(gameState.GetPlayerState(info.id)!.position)!;
            (rack.player.id, rack.player.name, rack.player.avatar) = (info.id, info.name, info.avatar);
            Debug.LogQuen($"## Player {info.id} ({info.name}) has seat {rack.playerPosition}, shown {rack.boardPosition}");
        }
        game.start_LoadPlayerInfos();
    }

    private void OnTurnOrWait(Action onTurn)
    {
        if (IsOnTurn)
        {
            onTurn();
            return;
        }
        game.setStatus(QuilloStatus.OpponentTurn, GameStatus.WaitForOpponentMove);
        Answer(state => state.AnswerWaiting(Id));
    }

    private void MakeMove()
    {
        if (HasNothingToDraw)
            Answer(state => state.AnswerStackEmpty(Id));
        else
            game.start_makeMove();
    }

    private void ShowOpponentMove()
    {
        if (world.multiplayer && !Referee.AllowsMove(gameState))
            Disqualify(gameState.PlayerOnTurn.id, "made an illegal move");
        else
            game.start_showOpponentMove(gameState, gameState.currentPlayer, myTurn: gameState.NextPlayer == Place);
    }

    private void onGameOver(QLGameResult outcome)
    {
        game.cards_clickable = false;
        Answer(state => state.AnswerGameOver(outcome));
    }
}
