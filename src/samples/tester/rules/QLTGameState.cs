namespace QuilloTester;

/// <summary>The standing of one race. A quit ends it without a winner.</summary>
public sealed class QLTGameState(IEnumerable<int> playersIds) : SampleGameState
{
    public PlayerState[] playersStates = [.. playersIds.Select(id => new PlayerState(id))];

    /// <summary>The seat on turn, as an index into <see cref="playersStates"/>.</summary>
    public int currentPlayerIdx;

    public override IReadOnlyList<SamplePlayerState> Seats => playersStates;

    public override string LeaderboardIdentifier => QLTGame.LeaderboardIdentifier;

    public PlayerState GetCurrentPlayerState() => GetPlayerStateByIdx(currentPlayerIdx);

    public PlayerState GetPlayerStateByIdx(int index) => playersStates[index];

    public PlayerState? GetPlayerStateById(int playerId) => playersStates.FirstOrDefault(player => player.id == playerId);

    public PlayerState? GetPlayerState(int playerId) => GetPlayerStateById(playerId);

    public override bool IsPlayerMove(int playerId) => GetCurrentPlayerState().id == playerId;

    /// <summary>The leaderboard counts wins, not the points of the race.</summary>
    public override long GetPlayerScore(int playerId) => playerId == winnerId ? QLTGame.ScoreForWin : QLTGame.ScoreForLose;

    public override IGameState Copy()
    {
        var copy = (QLTGameState)MemberwiseClone();
        copy.playersStates = [.. playersStates.Select(player => player with { })];
        return copy;
    }

    public override string ToString() =>
        $"{{playersStates: [{string.Join(", ", Seats)}], playState: {playState}, currentPlayerIdx: {currentPlayerIdx}, "
        + $"winnerId: {winnerId}, quitterId: {quitterId}}}";

    public sealed record PlayerState(int id) : SamplePlayerState(id)
    {
        public int score;

        public override string ToString() => $"id: {id}, score: {score}, quitted: {quitted}";
    }
}
