namespace QuilloAlpha.TicTacToe;

/// <summary>How a game ended. The values cross the network.</summary>
public enum TTTGameResult
{
    Win = 0,
    Tie = 1,
}
