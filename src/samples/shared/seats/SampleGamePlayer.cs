namespace QuilloSamples;

/// <summary>A seat: it is handed its own copy of every state, and answers each exactly once.</summary>
public abstract class SampleGamePlayer<TState>(int id, Logger logger) : IGamePlayer where TState : SampleGameState
{
    public event EventHandler<GamePlayerStateChangeEventArgs>? GamePlayerStateChangeEvent;

    public int Id => id;

    public void ProcessGameState(IGameState gameState)
    {
        logger.Debug("Received game state. mySelf: {0}, gameState: {1}", this, gameState);
        Process((TState)gameState);
    }

    protected abstract void Process(TState state);

    /// <summary>Answers. The host may hand out the next state before this returns, so it is the last thing a seat does.</summary>
    protected void NotifyGameStateChanged(TState state)
    {
        logger.Debug("Sending game state. mySelf: {0}, gameState: {1}", this, state);
        GamePlayerStateChangeEvent?.Invoke(this, new GamePlayerStateChangeEventArgs { GameState = state });
    }
}
