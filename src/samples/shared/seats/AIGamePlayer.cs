namespace QuilloSamples;

/// <summary>A computer seat. It answers every state at once.</summary>
public abstract class AIGamePlayer<TState>(int id, Logger logger) : SampleGamePlayer<TState>(id, logger)
    where TState : SampleGameState
{
    public override string ToString() => $"{{{GetType().Name}: id: {Id}}}";

    protected sealed override void Process(TState state)
    {
        if (state.Finished)
            state.PlayerQuit(Id);
        else if (state.IsPlayerMove(Id))
            Move(state);
        NotifyGameStateChanged(state);
    }

    /// <summary>Writes the seat's move into the state.</summary>
    protected abstract void Move(TState state);
}
