/*
 * Chooses at random among the empty cells and writes the mark on turn into the state it is handed.
 */
namespace QuilloAlpha.TicTacToe;

/// <summary>A computer seat that takes any empty cell.</summary>
public sealed class TTTAIGamePlayer(int id) : AIGamePlayer<TTTGameState>(id, logger)
{
    private static readonly Logger logger = new(typeof(TTTAIGamePlayer));

    private readonly Random random = Dice.Fork();

    protected override void Move(TTTGameState state)
    {
        var emptyCells = TTTGame.Cells.Where(cell => state.board[cell.X, cell.Y] is null).ToList();
        // Must come before the draw: Next(0) returns 0, and index 0 of an empty list throws.
        if (emptyCells.Count == 0)
        {
            logger.Error("Failed to perform move. Can't find empty field on board.");
            return;
        }

        var (x, y) = emptyCells[random.Next(emptyCells.Count)];
        state.board[x, y] = state.currentMark;
    }
}
