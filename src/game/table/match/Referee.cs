using Step = Zorvik.QLGameState.Action;

namespace Zorvik;

/// <summary>Holds what arrives from other devices against the rules, before any of it reaches the match or the table.</summary>
public static class Referee
{
    /// <summary>Whether a seat that follows the rules could have given this answer to this state.</summary>
    public static bool AllowsAnswer(QLGameState asked, int playerId, QLGameState answer)
    {
        QLGameState lawful = asked.Copy();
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
            case (Step.MakeMove, _) when GameData.StackEmpty():
                lawful.AnswerStackEmpty(playerId);
                break;
            case (Step.MakeMove, _) when answer.action == Step.TimeOut:
                lawful.AnswerTimeOut(playerId);
                break;
            case (Step.MakeMove, _) when ReadLegalMove(answer.json, asked.currentPlayer) is { } move:
                lawful.AnswerMove(playerId, answer.json, wins: move.won > 0);
                break;
            default:
                return false;
        }
        return Claims(answer).Equals(Claims(lawful)) && answer.winnerIds.SequenceEqual(lawful.winnerIds);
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
        ReadLegalMove(state.json, state.currentPlayer) is { } move
        && state.gameOver == move.won > 0
        && state.winnerIds.SequenceEqual(state.gameOver ? [state.PlayerOnTurn.id] : []);

    /// <summary>The move, if the seat can make it on the table as it stands.</summary>
    private static Move? ReadLegalMove(string? json, PlayerPosition seat)
    {
        try
        {
            var move = new Move(json ?? "", seat);
            return Game.getInstance().getBoard(seat) is { } rack && IsLegal(move, rack) ? move : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static bool IsLegal(Move move, Board rack)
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
            Move.Type.fromStack or Move.Type.toOpponentFromStack => GameData.stack.FirstOrDefault(),
            _ => rack.areaIn.checkTopmostStone(),
        };
        List<StoneDesc> hand = GameData.getStoneDescList(move.playerPosition, drawn);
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

    // Only the hosting device decides whether the match is a bot game.
    private static object Claims(QLGameState s) =>
        (s.sender, s.action, s.currentPlayer, s.playState, s.result, s.endState, s.quitterId, s.playerCount, s.gameOver, s.botGame);
}
