namespace QuilloAlpha.TicTacToe;

/// <summary>The game screen as a human seat sees it.</summary>
public interface TTTIGameUI : IGameUI<TTTGameState, TTTIGameUIMoveEventArgs>;

/// <summary>The cell that was clicked.</summary>
public sealed class TTTIGameUIMoveEventArgs : EventArgs
{
    public int X { get; init; }

    public int Y { get; init; }
}
