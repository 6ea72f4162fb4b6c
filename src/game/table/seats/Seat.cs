using QuilloGame;

namespace Zorvik;

/// <summary>What a person's seat and a computer's have in common: each answers with the last state it was handed.</summary>
public abstract class Seat(int id) : IGamePlayer
{
    public event EventHandler<GamePlayerStateChangeEventArgs>? GamePlayerStateChangeEvent;

    public int Id { get; } = id;

    /// <summary>Empty until the first state arrives.</summary>
    protected QLGameState gameState { get; set; } = new();

    protected bool IsOnTurn => gameState.IsOnTurn(Id);

    /// <summary>A turn that begins with nothing to draw ends the game in a draw.</summary>
    /// <remarks>A game may have been saved after the last tile was drawn; that turn is played out.</remarks>
    protected bool HasNothingToDraw =>
        GameData.StackEmpty() && GameData.getStoneDescList(gameState.currentPlayer).Count < GameData.FullHandSize;

    public abstract void ProcessGameState(IGameState gs);

    public override string ToString() => $"{GetType().Name}: id: {Id}";

    /// <summary>Changes the state and hands it to the host, which may deliver the next one before this returns.</summary>
    protected void Answer(Action<QLGameState> change)
    {
        change(gameState);
        GamePlayerStateChangeEvent?.Invoke(this, new GamePlayerStateChangeEventArgs { GameState = gameState });
    }
}
