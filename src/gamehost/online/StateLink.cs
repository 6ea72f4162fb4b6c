using QuilloSdk;

namespace QuilloGame;

/// <summary>The line between the starting device and one other: each state goes as a difference from the one before.</summary>
internal sealed class StateLink(GameRoom gameRoom, User peer, IGameStateSerializer serializer)
{
    /// <summary>
    /// Differences add up, so a peer could grow the record until no message can carry our next one. A real state weighs a
    /// few thousand bytes; one of this weight still fits a message.
    /// </summary>
    private const int MaxStateBytes = 16 * 1024;

    /// <summary>A difference holds at most the keys of the old record and the whole new one.</summary>
    private const int MaxMessageBytes = 2 * MaxStateBytes;

    /// <summary>The record last exchanged, in either direction. Both ends hold the same.</summary>
    private Data gameStateData = new();

    public User Peer => peer;

    public void Send(IGameState state)
    {
        var next = serializer.GameStateToData(state);
        gameRoom.SendMessage(DataDiff.CreateDiff(gameStateData, next), peer);
        gameStateData = next;
    }

    /// <param name="seatId">The seat that the state is from or for.</param>
    /// <exception cref="PeerFaultException">The message cannot be applied or read. The link is useless afterwards.</exception>
    public IGameState Receive(Data? message, int seatId)
    {
        try
        {
            // Weighed before anything is built from it: applying junk, or writing it out, would cost far more.
            if (!RecordWeight.Fits(message ?? throw new PeerFaultException("The message is empty."), MaxMessageBytes))
                throw new PeerFaultException("The message is too large or too deep.");
            DataDiff.ApplyDiff(gameStateData, message);
            if (!RecordWeight.Fits(gameStateData, MaxStateBytes))
                throw new PeerFaultException("The game state is too large or too deep.");
            var state = serializer.GameStateFromData(gameStateData);

            // Every later step asks this, and a state that lacks the seat fails on it: better here than there.
            state.HasPlayerQuit(seatId);
            return state;
        }
        // Serializers read a peer's record with plain casts, so a bad one can raise any kind of error.
        catch (Exception cause) when (cause is not PeerFaultException)
        {
            throw new PeerFaultException($"The message cannot be read. {cause.Message}", cause: cause);
        }
    }
}
