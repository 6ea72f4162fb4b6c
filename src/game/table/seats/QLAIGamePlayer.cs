/*
 * Plays a computer's seat by turning each state it is handed into one of the answers that Seat
 * provides. Respond picks the answer from the state's action and from whether the seat is on turn.
 * Only a move takes longer: makeAIMove starts the search and returns, and aiReady answers the same
 * state once the search reports back.
 */
using QuilloGame;
using Zorvik.Engine;
using Step = Zorvik.QLGameState.Action;

namespace Zorvik;

/// <summary>A computer opponent's seat. It answers at once, except when it has a move to think about.</summary>
public sealed class QLAIGamePlayer(int id) : Seat(id)
{
    public override void ProcessGameState(IGameState gs)
    {
        gameState = (QLGameState)gs;
        Guard.Run(Respond);
    }

    public override string ToString() => nameof(QLAIGamePlayer);

    private void Respond()
    {
        // A finished match is answered before the action is looked at, whatever that action is.
        if (gameState.Finished)
        {
            Debug.LogQuen("###### AI Finished ########################################");
            Answer(state => state.PlayerQuit(Id));
            return;
        }

        // Done for waiting seats too, and before any answer, because answering may bring the next
        // state before it returns.
        if (gameState.action == Step.MakeMove)
            Globals.setCurrentPlayer(gameState.currentPlayer);
        if (gameState.action == Step.StackEmpty)
            Debug.LogQuen("## AI RECEIVED STACK EMPTY");
        // The order of the cases matters. ShowMove on turn with a winner ends the game, and only
        // without one, or off turn, does it fall through to the shared case that confirms the move
        // as shown. StackEmpty works likewise: the seat on turn declares the draw and the others
        // confirm.
        switch (gameState.action, IsOnTurn)
        {
            case (Step.StartGame, _):
                GameData.loadFromJSON(gameState.json ?? "", loadGame: false);
                SetupComplete();
                break;
            case (Step.SetupComplete or Step.MakeMove or Step.ShowMoveReady, false):
                WaitForOpponent();
                break;
            case (Step.SetupComplete, true):
                ResetGame();
                break;
            case (Step.MakeMove, true) when HasNothingToDraw:
                onStackIsEmpty();
                break;
            case (Step.MakeMove, true):
                makeAIMove();
                break;
            case (Step.ShowMove, true) when gameState.winnerIds.Count > 0:
                onGameOver(hatSieger: true);
                break;
            case (Step.StackEmpty, true):
                onGameOver(hatSieger: false);
                break;
            case (Step.ShowMove or Step.StackEmpty, _):
                ShowMoveReady();
                break;
            case (Step.ShowMoveReady, true):
                NextPlayer();
                break;
        }
    }

    private void makeAIMove()
    {
        Game game = Game.getInstance();
        // Subscribed before the search starts, so that its end cannot be missed.
        game.actionKIReady += aiReady;
        game.setStatus(QuilloStatus.OpponentTurn, GameStatus.WaitingForAI);
        AI.getInstance()?.startAI(gameState.currentPlayer, Prefs.kiLevel);
    }

    private void aiReady()
    {
        // Without this the handler would pile up, and the second move would be answered twice.
        Game.getInstance().actionKIReady -= aiReady;
        Move move = AI.getInstance()?.aiMove ?? PlainMove(gameState.currentPlayer);
        Debug.LogQuen($"## makeAIMove: {move.getString()}");
        // Recorded before the answer goes out, since the host may carry on from inside it.
        if (move.won > 0)
            World.getInstance().winnerType = move.won;
        Answer(state => state.AnswerMove(Id, move.getString(), wins: move.won > 0));
    }

    /// <summary>A move that is always legal, for when the search has failed.</summary>
    private static Move PlainMove(PlayerPosition seat)
    {
        // A full hand gives away its last tile, and a smaller one passes on the tile from the
        // stack. The stack cannot be empty in that second case, because Respond has already
        // answered HasNothingToDraw.
        var move = new Move(seat);
        if (GameData.getStoneDescList(seat) is { Count: GameData.FullHandSize } hand)
            move.add(Move.Type.toOpponent, hand[^1].id);
        else
            move.add(Move.Type.toOpponentFromStack, GameData.checkStackStone().id);
        move.addWon(0);
        return move;
    }
}
