namespace QuilloSamples;

/// <summary>A game in which one seat moves each round. Only the starting device has one.</summary>
public abstract class SampleGame<TState>(TState initialState) : IGame where TState : SampleGameState
{
    protected readonly TState gameState = initialState;

    public bool Finished => gameState.Finished;

    public IGameState GameState => gameState;

    public IGameState ProcessPlayersGameStates(IList<IGameState> playersGameStates)
    {
        if (!Finished)
            PlayRound(playersGameStates);
        return gameState;
    }

    public void PlayerQuit(int playerId) => gameState.PlayerQuit(playerId);

    /// <summary>The serializer has seen that the answer is a sound state; this sees that it is a state of this match.</summary>
    public void CheckRemoteAnswer(int playerId, IGameState answer)
    {
        if (!((TState)answer).Seats.Select(seat => seat.id).SequenceEqual(gameState.Seats.Select(seat => seat.id)))
            throw new PeerFaultException("The answer has other seats than the match.");
    }

    /// <summary>Adopts the move of the seat on turn, passes the turn on and looks for a result.</summary>
    /// <param name="answers">One per seat, in seat order.</param>
    protected abstract void PlayRound(IList<IGameState> answers);
}
