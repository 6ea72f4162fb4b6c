/*
 * Turns a race into keyed data and back. Write stores the player count, one nested entry for each
 * seat and the index of the seat on turn; Read takes the count first, because it decides which
 * seat keys to ask for and how far the index may go. A field added to one direction must be added
 * to the other.
 */
namespace QuilloTester;

/// <summary>The online form of a <see cref="QLTGameState"/>.</summary>
public sealed class QLTGameStateSerializer : SampleGameStateSerializer<QLTGameState>
{
    public const string KeyPlayerCount = "playerCount";
    public const string KeyCurrentPlayerIdx = "currentPlayerIdx";

    protected override void Write(QLTGameState state, Data data)
    {
        data.PutInt(KeyPlayerCount, state.playersStates.Length);
        // The array position goes into the key, so the turn order survives the trip and
        // currentPlayerIdx still points at the same seat.
        foreach (var (seat, player) in state.playersStates.Index())
            data.PutData(PlayerKey(seat), QLTPlayerStateSerializer.ToData(player));
        data.PutInt(KeyCurrentPlayerIdx, state.currentPlayerIdx);
    }

    protected override QLTGameState Read(Data data)
    {
        // Each seat has a key of its own, which bounds what a peer can make us allocate.
        var playerCount = data.RequireInt(KeyPlayerCount, min: 1, max: data.Count);
        var players =
            Enumerable.Range(0, playerCount).Select(seat => QLTPlayerStateSerializer.FromData(data.RequireData(PlayerKey(seat))));
        // The constructor gets no ids because the initializer replaces the array. With four
        // players the index must lie in 0 to 3; the count is at least 1, so that range is never
        // empty.
        return new QLTGameState([])
        {
            playersStates = [.. players],
            currentPlayerIdx = data.RequireInt(KeyCurrentPlayerIdx, min: 0, max: playerCount - 1),
        };
    }

    protected override void Check(QLTGameState state)
    {
        // A finished race needs a winner or a quitter, since the game screen's ResultMessage
        // throws when it finds neither.
        if (state is { Finished: true, winnerId: SampleGameState.Nobody, quitterId: SampleGameState.Nobody })
            throw new PeerFaultException("The race is over although nobody has won or quit.");
    }

    public static class QLTPlayerStateSerializer
    {
        public const string KeyId = "id";
        public const string KeyScore = "score";
        public const string KeyQuitted = "quitted";

        public static Data ToData(QLTGameState.PlayerState player)
        {
            var data = new Data();
            data.PutInt(KeyId, player.id);
            data.PutInt(KeyScore, player.score);
            data.PutBool(KeyQuitted, player.quitted);
            return data;
        }

        public static QLTGameState.PlayerState FromData(Data data) =>
            new(data.RequireInt(KeyId)) { score = data.RequireInt(KeyScore), quitted = data.RequireBool(KeyQuitted) };
    }
}
