/*
 * Links the local player's table with the host of the match. ProcessGameState checks a received
 * state and keeps it, then Play either answers at once or starts something on the table. In the
 * latter case the answer follows when the table reports back through the IEventListener methods.
 * Both ways end in Seat.Answer, which changes the kept state and hands it to the host. Once the
 * seat has left, further states are ignored.
 */
using QuilloGame;
using Step = Zorvik.QLGameState.Action;

namespace Zorvik;

/// <summary>The local player's seat. It turns states into calls on the table, and the table's reports into answers.</summary>
public sealed partial class QLHumanGamePlayer : Seat, IEventListener
{
    private readonly IReadOnlyList<QLGamePlayerInfo> gamePlayersInfos;
    private readonly bool updateUI;
    private readonly World W = World.getInstance();
    private readonly Game G = Game.getInstance();

    /// <param name="gamePlayersInfos">Every player of the match. The list may be filled later, up to the first state.</param>
    /// <param name="updateUI">Whether the table is told when the player quits.</param>
    public QLHumanGamePlayer(int id, IReadOnlyList<QLGamePlayerInfo> gamePlayersInfos, bool updateUI = true) : base(id)
    {
        (this.gamePlayersInfos, this.updateUI) = (gamePlayersInfos, updateUI);
        (W.gameFinished, W.myselfID) = (false, id);
        // From here on the table reports to this seat, until Leave takes the listener off again.
        G.SetEventListener(this);
    }

    /// <summary>
    /// Needs a state that lists this seat, so it cannot be used before the first one has arrived.
    /// </summary>
    private PlayerPosition Place => gameState.GetPlayerState(Id)!.position;

    public override void ProcessGameState(IGameState gs)
    {
        var received = (QLGameState)gs;
        if (hasLeft)
            return;
        // Checked before the state is kept, so that Disqualify marks the last accepted state and
        // not the rejected one. Games without other devices skip the check.
        if (W.multiplayer && !Referee.AllowsState(received, PlayerIds))
        {
            Disqualify(HostOf(received), "sent a game state that makes no sense");
            return;
        }

        // Answer changes the kept state in place, so only a copy still shows what was received
        // when VetHostState compares the next state with it.
        asked = received.Copy();
        gameState = received;
        if (gameState.Finished)
            Finish();
        else
            Play();
    }

    public void onSetupComplete(QLGameUI gameUI) => SetupComplete();

    public void onMove(QLGameUI gameUI, string move, int won)
    {
        // A won of 0 leaves the winner type alone and is answered as an ordinary move; anything
        // above 0 is stored before the host hears of the win.
        if (won > 0)
            W.winnerType = won;
        G.setStatus(QuilloStatus.OpponentTurn, GameStatus.WaitForOpponentMove);
        Answer(state => state.AnswerMove(Id, move, wins: won > 0));
    }

    public void onNextPlayer(QLGameUI gameUI) => NextPlayer();

    public void onShowMoveReady(QLGameUI gameUI, bool myTurnNow)
    {
        // After a winning move there is no turn to come back to.
        if (!gameState.gameOver)
            G.saveGame();
        ShowMoveReady();
    }

    public void onTimeOut(QLGameUI gameUI, PlayerPosition playerPosition)
    {
        Debug.LogQuen2($"## onTimeOut player: {Id}");
        Answer(state => state.AnswerTimeOut(Id));
    }

    public override string ToString() => $"{nameof(QLHumanGamePlayer)}: id: {Id}";

    /// <summary>
    /// The status is set first, because the base method answers and may already bring the next
    /// state.
    /// </summary>
    protected override void WaitForOpponent()
    {
        G.setStatus(QuilloStatus.OpponentTurn, GameStatus.WaitForOpponentMove);
        base.WaitForOpponent();
    }

    // Answering comes last in every case, since the host may call back with the next state from inside it.
    private void Play()
    {
        // ShowMove has three cases, tried in order. A seat that is not on turn gets the move
        // shown. The seat that made it ends the game if there is a winner, and otherwise only
        // confirms, as its own table has the move already.
        switch (gameState.action)
        {
            case Step.StartGame:
                SetUpTable();
                break;
            case Step.SetupComplete:
                W.setBotGame(gameState.botGame);
                G.updateTimer(gameState.currentPlayer);
                OnTurnOrWait(ResetGame);
                break;
            case Step.MakeMove:
                // Set on every seat, whether it moves or waits, so that the table agrees with the
                // state before either branch runs.
                Globals.setCurrentPlayer(gameState.currentPlayer);
                OnTurnOrWait(MakeMove);
                break;
            case Step.ShowMove when !IsOnTurn:
                ShowOpponentMove();
                break;
            case Step.ShowMove when gameState.winnerIds.Count > 0:
                G.cards_clickable = false;
                onGameOver(hatSieger: true);
                break;
            case Step.ShowMove:
                onShowMoveReady(G, myTurnNow: false);
                break;
            case Step.StackEmpty:
                ConfirmStackEmpty();
                break;
            case Step.ShowMoveReady:
                // The timer already moves to the next player, though the seat still on turn is the
                // one that passes the turn on.
                G.updateTimer(gameState.NextPlayer);
                OnTurnOrWait(() => onNextPlayer(G));
                break;
        }
    }

    private void SetUpTable()
    {
        GameData.loadFromJSON(gameState.json ?? "", loadGame: false);
        G.setPlayerCount(Place, Globals.playerCount);
        Globals.beginner = gameState.currentPlayer;
        // Racks are found by the position in the state and not by list order, so each player lands
        // on the right rack however the list is sorted.
        foreach ((int index, QLGamePlayerInfo info) in gamePlayersInfos.Index())
        {
            Board rack = G.getBoard(gameState.GetPlayerState(info.id)!.position)!;
            (rack.player.id, rack.player.name, rack.player.avatar) = (info.id, info.name, info.avatar);
            Debug.LogQuen($"## Player {index}: id {info.id}, name {info.name}, myself {info.mySelf},"
                + $" seat {rack.playerPosition}, shown {rack.boardPosition}");
        }
        // Comes after the loop, when the racks carry their players' ids, names and avatars.
        G.start_LoadPlayerInfos();
    }

    private void OnTurnOrWait(Action onTurn)
    {
        if (IsOnTurn)
            onTurn();
        else
            WaitForOpponent();
    }

    private void MakeMove()
    {
        // Taken before anything is drawn or moved, because the referee later measures the host's
        // next state against this opening position.
        turnStart = TurnStart.Of(gameState.currentPlayer);
        if (HasNothingToDraw)
            onStackIsEmpty();
        else
            G.start_makeMove();
    }

    /// <summary>
    /// In a multiplayer match an illegal move is never shown: the player on turn is disqualified
    /// and the match finishes here. Otherwise the table shows the move and is told whether this
    /// seat comes next.
    /// </summary>
    private void ShowOpponentMove()
    {
        if (W.multiplayer && !Referee.AllowsMove(gameState))
            Disqualify(gameState.PlayerOnTurn.id, "made an illegal move");
        else
            G.start_showOpponentMove(gameState, gameState.currentPlayer, myTurn: gameState.NextPlayer == Place);
    }

    /// <summary>
    /// The tiles are locked for everyone, but only the seat on turn declares the tie; the others
    /// confirm, so the result is reported once.
    /// </summary>
    private void ConfirmStackEmpty()
    {
        Debug.LogQuen("## HUMAN RECEIVED STACK EMPTY");
        G.cards_clickable = false;
        if (IsOnTurn)
            onGameOver(hatSieger: false);
        else
            onShowMoveReady(G, myTurnNow: false);
    }
}
