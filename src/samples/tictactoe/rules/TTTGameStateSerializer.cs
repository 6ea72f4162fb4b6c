/*
 * Turns a game state into keyed data for the other device and builds it again on arrival. Write
 * and Read mirror each other: a key or type changed in one must change in the other. The board
 * travels as a flat array in the order of TTTGame.Cells, and each seat as a nested record made by
 * TTTPlayerStateSerializer. Check holds the rules that concern several values at once, while Read
 * and DeserializeBoard reject single values that are missing or malformed.
 */
namespace QuilloAlpha.TicTacToe;

/// <summary>The online form of a <see cref="TTTGameState"/>.</summary>
public sealed class TTTGameStateSerializer : SampleGameStateSerializer<TTTGameState>
{
    public const string KeyCurrentPlayerMark = "currentMark";
    public const string KeyBoard = "board";
    public const string KeyResult = "result";

    /// <summary>
    /// Lies outside the values of TTTGameMark, where 0 is already a cross.
    /// </summary>
    private const int EmptyCell = -1;

    /// <summary>
    /// A cross at (0, 0) and a nought at (1, 2) give [0, -1, -1, -1, -1, 1, -1, -1, -1], as (1, 2)
    /// is at 3 * 1 + 2 = 5.
    /// </summary>
    public static int[] SerializeBoard(TTTGameMark?[,] board) =>
        [.. TTTGame.Cells.Select(cell => (int?)board[cell.X, cell.Y] ?? EmptyCell)];

    public static TTTGameMark?[,] DeserializeBoard(int[] entries)
    {
        // Zip stops at the shorter sequence, so without this test a short array would pass as a
        // board with empty cells at its end.
        if (entries.Length != TTTGame.Cells.Count)
            throw new PeerFaultException($"The board has {entries.Length} cells.");

        var board = new TTTGameMark?[TTTGame.BoardWidth, TTTGame.BoardHeight];
        foreach (var ((x, y), entry) in TTTGame.Cells.Zip(entries))
            board[x, y] = entry == EmptyCell ? null : PeerData.ToEnum<TTTGameMark>(KeyBoard, entry);
        return board;
    }

    protected override void Write(TTTGameState state, Data data)
    {
        for (var seat = 0; seat < TTTGame.PlayersCount; seat++)
            data.PutData(PlayerKey(seat), TTTPlayerStateSerializer.ToData(state.playersStates[seat]));
        // Null once a line or a full board has ended the game, which is why Read takes it as
        // optional.
        data.PutInt(KeyCurrentPlayerMark, (int?)state.currentMark);
        data.PutIntArray(KeyBoard, SerializeBoard(state.board));
        data.PutInt(KeyResult, (int?)state.result);
    }

    /// <summary>
    /// The empty list only satisfies the constructor; the initializer replaces playersStates at
    /// once.
    /// </summary>
    protected override TTTGameState Read(Data data) => new([])
    {
        playersStates = [.. Enumerable.Range(0, TTTGame.PlayersCount)
            .Select(seat => TTTPlayerStateSerializer.FromData(data.RequireData(PlayerKey(seat))))],
        currentMark = data.OptionalEnum<TTTGameMark>(KeyCurrentPlayerMark),
        board = DeserializeBoard(data.RequireIntArray(KeyBoard)),
        result = data.OptionalEnum<TTTGameResult>(KeyResult),
    };

    protected override void Check(TTTGameState state)
    {
        // Turns and winners are looked up by mark, so with equal marks both seats would be on turn
        // together.
        if (state.playersStates[0].mark == state.playersStates[1].mark)
            throw new PeerFaultException("Both seats have the same mark.");
        // Only a win is tested, because a tie rightly has nobody as its winner.
        if (state is { result: TTTGameResult.Win, winnerId: SampleGameState.Nobody })
            throw new PeerFaultException("The game is won by nobody.");
    }

    public static class TTTPlayerStateSerializer
    {
        public const string KeyId = "id";
        public const string KeyMark = "mark";
        public const string KeyQuitted = "quitted";

        public static Data ToData(TTTGameState.PlayerState player)
        {
            var data = new Data();
            data.PutInt(KeyId, player.id);
            data.PutInt(KeyMark, (int?)player.mark);
            data.PutBool(KeyQuitted, player.quitted);
            return data;
        }

        public static TTTGameState.PlayerState FromData(Data data) =>
            new(data.RequireInt(KeyId)) { mark = data.RequireEnum<TTTGameMark>(KeyMark), quitted = data.RequireBool(KeyQuitted) };
    }
}
