namespace QuilloAlpha.TicTacToe;

/// <summary>Everything there is to know about one game. It goes from the host to the seats and back.</summary>
public sealed class TTTGameState(IEnumerable<int> playersIds) : SampleGameState
{
    public PlayerState[] playersStates = [.. playersIds.Select(id => new PlayerState(id))];

    /// <summary>The mark on turn; none after a line or a full board.</summary>
    public TTTGameMark? currentMark = TTTGameMark.Cross;

    /// <summary>By x, then y.</summary>
    public TTTGameMark?[,] board = new TTTGameMark?[TTTGame.BoardWidth, TTTGame.BoardHeight];

    public TTTGameResult? result;

    public override IReadOnlyList<SamplePlayerState> Seats => playersStates;

    public override string LeaderboardIdentifier => TTTGame.LeaderboardIdentifier;

    public PlayerState? GetPlayerState(int playerId) => playersStates.FirstOrDefault(player => player.id == playerId);

    public int GetOpponentId(int playerId) => playersStates.FirstOrDefault(player => player.id != playerId)?.id ?? Nobody;

    public int IdOfPlayerWithMark(TTTGameMark? mark) => playersStates.FirstOrDefault(player => player.mark == mark)?.id ?? Nobody;

    public override bool IsPlayerMove(int playerId) => currentMark is not null && GetPlayerState(playerId)?.mark == currentMark;

    public override bool IsPlayerWinner(int playerId) => result != TTTGameResult.Tie && playerId == winnerId;

    public override long GetPlayerScore(int playerId)
    {
        if (result == TTTGameResult.Tie)
            return TTTGame.ScoreForTie;
        return playerId == winnerId ? TTTGame.ScoreForWin : TTTGame.ScoreForLose;
    }

    public override IGameState Copy()
    {
        var copy = (TTTGameState)MemberwiseClone();
        copy.playersStates = [.. playersStates.Select(player => player with { })];
        copy.board = (TTTGameMark?[,])board.Clone();
        return copy;
    }

    public override string ToString()
    {
        var entries = board.Cast<TTTGameMark?>().Select(mark => mark?.ToString() ?? "null");
        var rows = entries.Chunk(TTTGame.BoardHeight).Select(row => $"[{string.Join(", ", row)}]");
        return $"{{playersStates: [{string.Join(", ", Seats)}], playState: {playState}, currentMark: {currentMark}, "
            + $"board: [{string.Join(", ", rows)}], result: {result}, winnerId: {winnerId}, quitterId: {quitterId}}}";
    }

    protected override void OnAbandoned() => (result, winnerId) = (TTTGameResult.Win, GetOpponentId(quitterId));

    public sealed record PlayerState(int id) : SamplePlayerState(id)
    {
        /// <summary>The game deals the marks, so another device's seats have none until its first state arrives.</summary>
        public TTTGameMark? mark;

        public override string ToString() => $"id: {id}, mark: {mark}, quitted: {quitted}";
    }
}
