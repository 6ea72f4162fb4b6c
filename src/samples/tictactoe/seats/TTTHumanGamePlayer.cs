/*
 * Carries out a clicked move by writing the mark on turn into the state passed to Apply.
 */
namespace QuilloAlpha.TicTacToe;

/// <summary>A person's seat: it puts its mark where the screen was clicked.</summary>
public sealed class TTTHumanGamePlayer(
    int id, IReadOnlyList<TTTGamePlayerInfo> playersInfos, TTTIGameUI gameUI, bool updateUI, bool handleEventsAlways)
    : HumanGamePlayer<TTTGameState, TTTIGameUIMoveEventArgs>(
        id, playersInfos, gameUI, updateUI, handleEventsAlways, new TTTGameState(playersInfos.Select(info => info.id)), logger)
{
    private static readonly Logger logger = new(typeof(TTTHumanGamePlayer));

    protected override void Apply(TTTIGameUIMoveEventArgs move, TTTGameState state)
    {
        // TTTField already disables taken cells, so this stops a click that comes through all the
        // same from replacing a mark.
        if (state.board[move.X, move.Y] is not null)
            throw new InvalidOperationException($"Mark is already present at ({move.X}, {move.Y}) position.");
        // currentMark stays as it is here; TTTGame.PlayRound passes the turn after it has copied
        // the board.
        state.board[move.X, move.Y] = state.currentMark;
    }
}
