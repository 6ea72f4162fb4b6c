/*
 * Flattens a game state into keyed values of a Data record and rebuilds an equal one from it.
 * Writing and reading mirror each other through the shared key constants, so a field added to one
 * side must be added to the other. Seats are nested records made by the inner serializer, while
 * winners are a count plus numbered entries. Reading goes through helpers that throw
 * InvalidOperationException naming the key when a value is absent or out of range; only result and
 * json may be missing.
 */
using QuilloGame;
using QuilloSdk;

namespace Zorvik;

/// <summary>The form in which a <see cref="QLGameState"/> travels online.</summary>
public sealed class QLGameStateSerializer : IGameStateSerializer
{
    /// <summary>
    /// Filled in with the seat's index, so the first two seats are stored under p0 and p1.
    /// </summary>
    public const string KeyPlayerState = "p{0}";
    public const string KeyPlayState = "playState";
    public const string KeyCurrentPlayer = "currentPlayer";
    public const string KeyResult = "result";
    public const string KeyWinnerCount = "winnerCount";
    public const string KeyWinnerId = "winner{0}";
    public const string KeyQuitterId = "quitterId";
    public const string KeyJson = "json";
    public const string KeyAction = "action";
    public const string KeySender = "sender";
    public const string KeyBotGame = "botgame";
    public const string KeyEndState = "endstate";
    public const string KeyPlayerCount = "playercount";
    public const string KeyGameOver = "gameover";

    private readonly QLPlayerStateSerializer playerStateSerializer = new();

    public Data GameStateToData(IGameState gameState)
    {
        var state = (QLGameState)gameState;
        var data = new Data();
        // The number of seats comes from Globals.playerCount, not from the state's own
        // playerCount, and reading uses the same global. Both ends must therefore have it set
        // alike.
        for (int i = 0; i < Globals.playerCount; i++)
            data.PutData(string.Format(KeyPlayerState, i), playerStateSerializer.PlayerStateToData(state.playersStates[i]));
        data.PutInt(KeyPlayState, (int)state.playState);
        data.PutInt(KeyCurrentPlayer, (int)state.currentPlayer);
        // Stays null while there is no result, and reading turns a null back into a null result.
        data.PutInt(KeyResult, (int?)state.result);
        // The count tells the reader where the numbered entries stop: with 2 it reads winner0 and
        // winner1 and ignores any later ones still in the record.
        data.PutInt(KeyWinnerCount, state.winnerIds.Count);
        for (int i = 0; i < state.winnerIds.Count; i++)
            data.PutInt(string.Format(KeyWinnerId, i), state.winnerIds[i]);
        data.PutInt(KeyQuitterId, state.quitterId);
        data.PutString(KeyJson, state.json);
        data.PutInt(KeyAction, (int)state.action);
        data.PutInt(KeySender, state.sender);
        data.PutBool(KeyBotGame, state.botGame);
        data.PutInt(KeyEndState, (int)state.endState);
        data.PutInt(KeyPlayerCount, state.playerCount);
        data.PutBool(KeyGameOver, state.gameOver);
        return data;
    }

    /// <exception cref="InvalidOperationException">A value is missing or out of range.</exception>
    public IGameState GameStateFromData(Data data) => new QLGameState
    {
        playersStates = [.. Keys(KeyPlayerState, Globals.playerCount).Select(key => ReadSeat(data, key))],
        playState = ReadEnum<QLGameState.PlayState>(data, KeyPlayState),
        currentPlayer = ReadEnum<PlayerPosition>(data, KeyCurrentPlayer),
        result = data.GetInt(KeyResult) is null ? null : ReadEnum<QLGameResult>(data, KeyResult),
        winnerIds = [.. Keys(KeyWinnerId, ReadWinnerCount(data)).Select(key => ReadInt(data, key))],
        quitterId = ReadInt(data, KeyQuitterId),
        json = data.GetString(KeyJson),
        action = ReadEnum<QLGameState.Action>(data, KeyAction),
        sender = ReadInt(data, KeySender),
        botGame = ReadBool(data, KeyBotGame),
        endState = ReadEnum<QLGameState.EndState>(data, KeyEndState),
        playerCount = ReadInt(data, KeyPlayerCount),
        gameOver = ReadBool(data, KeyGameOver),
    };

    /// <summary>
    /// Numbers from zero, as the writing loops do.
    /// </summary>
    private static IEnumerable<string> Keys(string format, int count) =>
        Enumerable.Range(0, count).Select(i => string.Format(format, i));

    private QLGameState.PlayerState ReadSeat(Data data, string key) =>
        playerStateSerializer.PlayerStateFromData(data.GetData(key) ?? throw Unreadable(key));

    /// <summary>
    /// The range is checked before any key is built, because a negative count would make
    /// Enumerable.Range throw a different exception from the documented one.
    /// </summary>
    private static int ReadWinnerCount(Data data) =>
        ReadInt(data, KeyWinnerCount) is >= 0 and <= QLGame.PlayersCount and var count ? count : throw Unreadable(KeyWinnerCount);

    private static int ReadInt(Data data, string key) => data.GetInt(key) ?? throw Unreadable(key);

    private static bool ReadBool(Data data, string key) => data.GetBool(key) ?? throw Unreadable(key);

    /// <summary>
    /// Enum.ToObject accepts any number, even one without a named member, so IsDefined has to
    /// reject those afterwards.
    /// </summary>
    private static T ReadEnum<T>(Data data, string key) where T : struct, Enum
    {
        var value = (T)Enum.ToObject(typeof(T), ReadInt(data, key));
        return Enum.IsDefined(value) ? value : throw Unreadable(key);
    }

    private static InvalidOperationException Unreadable(string key) => new($"The game state has no valid \"{key}\".");

    /// <summary>The form of one seat's entry.</summary>
    public sealed class QLPlayerStateSerializer
    {
        public const string KeyId = "id";
        public const string KeyQuitted = "quitted";
        public const string KeyPosition = "position";

        public Data PlayerStateToData(QLGameState.PlayerState ps)
        {
            var data = new Data();
            data.PutInt(KeyId, ps.id);
            data.PutBool(KeyQuitted, ps.quitted);
            data.PutInt(KeyPosition, (int)ps.position);
            return data;
        }

        /// <summary>
        /// Borrows the outer class's checked readers, so a bad entry throws here too; the message
        /// then names the inner key, such as position, but not the seat.
        /// </summary>
        public QLGameState.PlayerState PlayerStateFromData(Data data) => new()
        {
            id = ReadInt(data, KeyId),
            quitted = ReadBool(data, KeyQuitted),
            position = ReadEnum<PlayerPosition>(data, KeyPosition),
        };
    }
}
