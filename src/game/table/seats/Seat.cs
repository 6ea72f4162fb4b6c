using QuilloGame;

namespace Zorvik;

/// <summary>What a person's seat and a computer's have in common: each answers with the last state it was handed.</summary>
public abstract class Seat(int id) : IGamePlayer
{
    public event EventHandler<GamePlayerStateChangeEventArgs>? GamePlayerStateChangeEvent;

    public int Id { get; } = id;

    /// <summary>Empty until the first state arrives.</summary>
    protected QLGameState gameState
    {
        get;
        set => (field, HasAnswered) = (value, false);
    } = new();

    /// <summary>The seat has answered the state it was last handed.</summary>
    protected bool HasAnswered { get; private set; }

    protected bool IsOnTurn => gameState.IsOnTurn(Id);

    /// <summary>A turn that begins with nothing to draw ends the game in a draw.</summary>
    /// <remarks>A game may have been saved after the last tile was drawn; that turn is played out.</remarks>
    protected bool HasNothingToDraw =>
        GameData.StackEmpty() && GameData.getStoneDescList(gameState.currentPlayer).Count < GameData.FullHandSize;

    public abstract void ProcessGameState(IGameState gs);

    /// <summary>The seat that begins opens its own first turn.</summary>
    protected void ResetGame()
    {
        Debug.LogQuen($"## Player {gameState.currentPlayer} has resetted game and begins.");
        Answer(state => state.AnswerMakeMove(Id, state.currentPlayer));
    }

    protected void SetupComplete() => Answer(state => state.AnswerSetupComplete(Id));

    protected void NextPlayer() => Answer(state => state.AnswerMakeMove(Id, state.NextPlayer));

    protected void ShowMoveReady() => Answer(state => state.AnswerMoveShown(Id));

    protected void onStackIsEmpty() => Answer(state => state.AnswerStackEmpty(Id));

    protected virtual void WaitForOpponent() => Answer(state => state.AnswerWaiting(Id));

    /// <param name="hatSieger">Somebody has won.</param>
    protected void onGameOver(bool hatSieger) =>
        Answer(state => state.AnswerGameOver(hatSieger ? QLGameResult.Win : QLGameResult.Tie));

    /// <summary>Changes the state and hands it to the host, which may deliver the next one before this returns.</summary>
    protected void Answer(Action<QLGameState> change)
    {
        change(gameState);
        HasAnswered = true;
        GamePlayerStateChangeEvent?.Invoke(this, new GamePlayerStateChangeEventArgs { GameState = gameState });
    }
}
