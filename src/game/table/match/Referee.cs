using QuilloGame;
using QuilloSdk;
using Step = Zorvik.QLGameState.Action;

namespace Zorvik;

/// <summary>Holds what arrives from other devices against the rules, before any of it reaches the match or the table.</summary>
public static class Referee
{
    /// <summary>Whether a seat that follows the rules could have given this answer to this state.</summary>
    /// <param name="turn">The table as the seat on turn found it; by default, the table as it is.</param>
    public static bool AllowsAnswer(QLGameState asked, int playerId, QLGameState answer, TurnStart? turn = null)
    {
        QLGameState lawful = asked.Copy();
        if (asked.action == Step.MakeMove)
            turn ??= TurnStart.Of(asked.currentPlayer);
        switch (asked.action, asked.IsOnTurn(playerId))
        {
            case (Step.StartGame, _):
                lawful.AnswerSetupComplete(playerId);
                break;
            case (Step.ShowMove, true) when asked.gameOver:
                lawful.AnswerGameOver(QLGameResult.Win);
                break;
            case (Step.ShowMove, _):
                lawful.AnswerMoveShown(playerId);
                break;
            case (_, false):
                lawful.AnswerWaiting(playerId);
                break;
            case (Step.SetupComplete, _):
                lawful.AnswerMakeMove(playerId, asked.currentPlayer);
                break;
            case (Step.ShowMoveReady, _):
                lawful.AnswerMakeMove(playerId, asked.NextPlayer);
                break;
            case (Step.MakeMove, _) when turn is { StackTop: null }:
                lawful.AnswerStackEmpty(playerId);
                break;
            case (Step.MakeMove, _) when answer.action == Step.TimeOut:
                lawful.AnswerTimeOut(playerId);
                break;
            case (Step.MakeMove, _) when ReadLegalMove(answer.json, asked.currentPlayer, turn) is { } move:
                lawful.AnswerMove(playerId, answer.json, wins: move.won > 0);
                break;
            default:
                return false;
        }
        return Claims(answer).Equals(Claims(lawful)) && answer.winnerIds.SequenceEqual(lawful.winnerIds);
    }

    /// <summary>Whether the hosting device, keeping to the rules, could send this state after the one last received.</summary>
    /// <param name="asked">The state last received, as it was before the seat answered it; null before the first.</param>
    /// <param name="answer">The seat's answer to it, if the seat has answered.</param>
    /// <param name="turn">The table as the seat found it when its turn opened, against which its own move is judged.</param>
    public static bool AllowsNext(QLGameState? asked, QLGameState? answer, int playerId, QLGameState next, TurnStart? turn)
    {
        if (asked is null)
        {
            // The deal, unless somebody left before it could go out.
            asked = Unfinished(next);
            if (asked is not { action: Step.StartGame, sender: QLGameState.Nobody })
                return false;
            if (Same(asked, next))
                return true;
        }

        // A quit ends the match in the state last sent, answered or not. Nobody is put out for keeping to the rules.
        if (QuitterIn(asked, answer, next) is { } quitter)
            return quitter != playerId || (answer is not null && !AllowsAnswer(asked, playerId, answer, turn));

        // Otherwise every seat has answered, and the answer of the seat on turn has been taken.
        QLGameState taken = next.Copy();
        taken.SetPlayState(QLGameState.PlayState.Playing);
        if (answer is null || next.Finished != taken.EndsMatch || !SameSeats(asked, next))
            return false;
        int onTurn = asked.PlayerOnTurn.id;
        return onTurn == playerId ? Same(taken, answer) : AllowsAnswer(asked, onTurn, taken);
    }

    /// <summary>Whether the table can act on a state from the hosting device.</summary>
    public static bool AllowsState(QLGameState state, IReadOnlyCollection<int> playerIds)
    {
        if (!state.playersStates.Select(seat => seat.id).Order().SequenceEqual(playerIds.Order()))
            return false;
        if (!state.winnerIds.All(playerIds.Contains))
            return false;
        if (state.Finished)
            return state.result == QLGameResult.Tie || state.winnerIds.Count > 0;

        PlayerPosition[] places = Globals.ActiveSeats(Globals.playerCount);
        return state.playersStates.Select(seat => seat.position).Order().SequenceEqual(places)
            && places.Contains(state.currentPlayer)
            && (state.action != Step.StartGame || GameData.IsPlayable(state.json ?? "", loadGame: false, Globals.playerCount));
    }

    /// <summary>Whether the move in a state is legal, and the state names a winner only if the move wins.</summary>
    public static bool AllowsMove(QLGameState state) =>
        ReadLegalMove(state.json, state.currentPlayer, TurnStart.Of(state.currentPlayer)) is { } move
        && state.gameOver == move.won > 0
        && state.winnerIds.SequenceEqual(state.gameOver ? [state.PlayerOnTurn.id] : []);

    /// <summary>The move, if the seat can make it from where its turn began.</summary>
    private static Move? ReadLegalMove(string? json, PlayerPosition seat, TurnStart? turn)
    {
        try
        {
            var move = new Move(json ?? "", seat);
            return turn is not null && IsLegal(move, turn) ? move : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static bool IsLegal(Move move, TurnStart turn)
    {
        (M? draw, M? discard) = move.list switch
        {
            [{ type: Move.Type.fromStack or Move.Type.fromOpponent } first, { type: Move.Type.toOpponent } second] =>
                (first, second),
            [{ type: Move.Type.toOpponentFromStack or Move.Type.toOpponentFromIn } both] when move.won == 0 => (both, both),
            [{ type: Move.Type.toOpponent } only] => (null, only),
            _ => ((M?)null, (M?)null),
        };

        StoneDesc? drawn = draw?.type switch
        {
            null => null,
            Move.Type.fromStack or Move.Type.toOpponentFromStack => turn.StackTop,
            _ => turn.PileTop,
        };
        List<StoneDesc> hand = turn.HandWith(drawn);
        StoneDesc? laid = hand.Find(tile => tile.id == discard?.stoneID);
        if (drawn?.id != draw?.stoneID || hand.Count != GameData.FullHandSize || laid is null)
            return false;

        hand.Remove(laid);
        return move.won switch
        {
            0 => true,
            Move.NORMAL_WIN or Move.JOKER_WIN => laid.joker == (move.won == Move.JOKER_WIN) && Eva.checkWin(hand),
            Move.PAIR7_WIN => GameData.IsSevenPairs(hand),
            _ => false,
        };
    }

    /// <summary>The one seat whose quit turns the state asked into the next, if there is one.</summary>
    private static int? QuitterIn(QLGameState asked, QLGameState? answer, QLGameState next)
    {
        if (!next.Finished)
            return null;
        foreach (QLGameState.PlayerState seat in asked.playersStates.Where(seat => !seat.quitted && next.HasPlayerQuit(seat.id)))
        {
            QLGameState quit = asked.Copy();
            quit.PlayerQuit(seat.id);
            if (Same(quit, next) || (answer is not null && Same(Crossed(asked, answer, quit), next)))
                return seat.id;
        }
        return null;
    }

    /// <summary>
    /// What arrives when a state crosses the answer on the way: it went as a difference from the state asked, and is
    /// applied to the answer, which is what this end last sent.
    /// </summary>
    private static QLGameState Crossed(QLGameState asked, QLGameState answer, QLGameState sent)
    {
        var serializer = new QLGameStateSerializer();
        Data record = serializer.GameStateToData(answer);
        DataDiff.ApplyDiff(record, DataDiff.CreateDiff(serializer.GameStateToData(asked), serializer.GameStateToData(sent)));
        return (QLGameState)serializer.GameStateFromData(record);
    }

    /// <summary>A state with every trace of an ending taken out.</summary>
    private static QLGameState Unfinished(QLGameState state)
    {
        QLGameState start = state.Copy();
        Array.ForEach(start.playersStates, seat => seat.quitted = false);
        (start.playState, start.result, start.quitterId) = (QLGameState.PlayState.Playing, QLGameResult.Win, QLGameState.Nobody);
        (start.endState, start.gameOver) = (QLGameState.EndState.Normal, false);
        start.winnerIds.Clear();
        return start;
    }

    private static bool Same(QLGameState a, QLGameState b) =>
        Claims(a).Equals(Claims(b)) && a.json == b.json && a.winnerIds.SequenceEqual(b.winnerIds) && SameSeats(a, b);

    private static bool SameSeats(QLGameState a, QLGameState b) =>
        a.playersStates.Select(seat => $"{seat}").SequenceEqual(b.playersStates.Select(seat => $"{seat}"));

    // Only the hosting device decides whether the match is a bot game.
    private static object Claims(QLGameState s) =>
        (s.sender, s.action, s.currentPlayer, s.playState, s.result, s.endState, s.quitterId, s.playerCount, s.gameOver, s.botGame);
}
