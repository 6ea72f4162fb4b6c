namespace QuilloSamples;

/// <summary>The online form of what all sample states have in common.</summary>
/// <remarks>
/// A record comes from another device and may hold anything. Whatever is refused here makes its sender count as having
/// quit, so that the rules and the screen only ever see states that make sense.
/// </remarks>
public abstract class SampleGameStateSerializer<TState> : IGameStateSerializer where TState : SampleGameState
{
    public const string KeyPlayerState = "p{0}";
    public const string KeyPlayState = "playState";
    public const string KeyWinnerId = "winnerId";
    public const string KeyQuitterId = "quitterId";

    public Data GameStateToData(IGameState gs)
    {
        var state = (TState)gs;
        var data = new Data();
        data.PutInt(KeyPlayState, (int)state.playState);
        data.PutInt(KeyWinnerId, state.winnerId);
        data.PutInt(KeyQuitterId, state.quitterId);
        Write(state, data);
        return data;
    }

    public IGameState GameStateFromData(Data data)
    {
        var state = Read(data);
        state.playState = data.RequireEnum<SampleGameState.PlayState>(KeyPlayState);
        state.winnerId = ReadPlayerId(data, KeyWinnerId, state);
        state.quitterId = ReadPlayerId(data, KeyQuitterId, state);

        if (state.Seats.Any(seat => seat.id < 0) || state.Seats.DistinctBy(seat => seat.id).Count() != state.Seats.Count)
            throw new PeerFaultException("Each seat needs an id of its own.");
        if (!state.Finished && state.Seats.Any(seat => seat.quitted))
            throw new PeerFaultException("The game goes on although a seat has quit.");
        Check(state);
        return state;
    }

    protected static string PlayerKey(int seatIndex) => string.Format(KeyPlayerState, seatIndex);

    /// <summary>Adds the seats and the game's own values.</summary>
    protected abstract void Write(TState state, Data data);

    /// <summary>Builds a state from the seats and the game's own values.</summary>
    protected abstract TState Read(Data data);

    /// <summary>Refuses a state whose values are each in range but do not go together.</summary>
    protected abstract void Check(TState state);

    private static int ReadPlayerId(Data data, string key, TState state)
    {
        var id = data.RequireInt(key);
        return id == SampleGameState.Nobody || state.HasSeat(id) ? id : throw PeerData.OutOfRange(key, id);
    }
}
