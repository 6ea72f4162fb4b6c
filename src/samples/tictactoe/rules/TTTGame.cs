namespace QuilloAlpha.TicTacToe;

/// <summary>The rules of tic-tac-toe.</summary>
public sealed class TTTGame : SampleGame<TTTGameState>
{
    public const int PlayersCount = 2;
    public const int BoardWidth = 3;
    public const int BoardHeight = 3;
    public const int ScoreForWin = 3;
    public const int ScoreForLose = 0;
    public const int ScoreForTie = 1;
    public const string LeaderboardIdentifier = "5624F72C-5AEE-4D17-95F3-F5944E9FE284";

    /// <summary>Every cell, in the order of the flat board: (x, y) is at 3x + y.</summary>
    public static readonly IReadOnlyList<(int X, int Y)> Cells =
        [.. Enumerable.Range(0, BoardWidth * BoardHeight).Select(index => Math.DivRem(index, BoardHeight))];

    private static readonly (int X, int Y)[][] WinningSequences =
    [
        [(0, 0), (1, 0), (2, 0)],
        [(0, 1), (1, 1), (2, 1)],
        [(0, 2), (1, 2), (2, 2)],
        [(0, 0), (0, 1), (0, 2)],
        [(1, 0), (1, 1), (1, 2)],
        [(2, 0), (2, 1), (2, 2)],
        [(0, 0), (1, 1), (2, 2)],
        [(2, 0), (1, 1), (0, 2)],
    ];

    /// <summary>Draws the seat that gets the cross, and with it the first move.</summary>
    public TTTGame(IList<IGamePlayer> gamePlayers) : base(new TTTGameState(gamePlayers.Select(player => player.Id)))
    {
        var beginner = Dice.Range(0, gamePlayers.Count);
        foreach (var (index, player) in gameState.playersStates.Index())
            player.mark = index == beginner ? TTTGameMark.Cross : TTTGameMark.Nought;
    }

    /// <summary>The cells of the first line that this mark fills; none if it fills no line.</summary>
    public static IReadOnlyList<(int X, int Y)> WinningLine(TTTGameMark mark, TTTGameMark?[,] board) =>
        WinningSequences.FirstOrDefault(line => line.All(cell => board[cell.X, cell.Y] == mark)) ?? [];

    public static bool PlayerWithMarkIsWinner(TTTGameMark mark, TTTGameMark?[,] board) => WinningLine(mark, board).Count > 0;

    /// <summary>With no mark, counts the empty cells.</summary>
    public static int NumOfFieldsWithMark(TTTGameMark? mark, TTTGameMark?[,] board) =>
        Cells.Count(cell => board[cell.X, cell.Y] == mark);

    protected override void PlayRound(IList<IGameState> answers)
    {
        // The seat on turn is trusted with the board. A game with more at stake would check that it made one legal move.
        var seatOnTurn = Array.FindIndex(gameState.playersStates, player => player.mark == gameState.currentMark);
        var board = gameState.board;
        Array.Copy(((TTTGameState)answers[seatOnTurn]).board, board, board.Length);
        gameState.currentMark = gameState.currentMark.Opposite();

        if (PlayerWithMarkIsWinner(TTTGameMark.Cross, board))
            End(TTTGameResult.Win, gameState.IdOfPlayerWithMark(TTTGameMark.Cross));
        else if (PlayerWithMarkIsWinner(TTTGameMark.Nought, board))
            End(TTTGameResult.Win, gameState.IdOfPlayerWithMark(TTTGameMark.Nought));
        else if (NumOfFieldsWithMark(null, board) == 0)
            End(TTTGameResult.Tie, SampleGameState.Nobody);
    }

    private void End(TTTGameResult result, int winnerId)
    {
        gameState.result = result;
        gameState.winnerId = winnerId;
        gameState.currentMark = null;
        gameState.playState = SampleGameState.PlayState.Finished;
    }
}
