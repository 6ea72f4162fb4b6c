namespace QuilloAlpha.TicTacToe;

/// <summary>What a player puts on the board. The values cross the network.</summary>
public enum TTTGameMark
{
    Cross = 0,
    Nought = 1,
}

public static class TTTGameMarkExtensions
{
    public static TTTGameMark? Opposite(this TTTGameMark? mark) => mark switch
    {
        TTTGameMark.Cross => TTTGameMark.Nought,
        TTTGameMark.Nought => TTTGameMark.Cross,
        _ => null,
    };
}
