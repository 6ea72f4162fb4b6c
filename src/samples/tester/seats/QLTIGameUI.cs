namespace QuilloTester;

/// <summary>The game screen as a human seat sees it.</summary>
public interface QLTIGameUI : IGameUI<QLTGameState, QLTIGameUIMoveEventArgs>;

/// <summary>The points to add.</summary>
public sealed class QLTIGameUIMoveEventArgs : EventArgs
{
    public int Increment { get; init; }
}
