namespace QuilloTester;

/// <summary>A score race: the seats take turns adding to their own score, and the first to reach ten wins.</summary>
public sealed class QLTGame(IList<IGamePlayer> gamePlayers)
    : SampleGame<QLTGameState>(new QLTGameState(gamePlayers.Select(player => player.Id)))
{
    public const int PlayersCount = 4;
    public const int ScoreToWin = 10;
    public const int ScoreForWin = 3;
    public const int ScoreForLose = 0;
    public const string LeaderboardIdentifier = "F442CE7F-C11D-43D3-9819-444399259723";

    protected override void PlayRound(IList<IGameState> answers)
    {
        // The seat on turn is trusted with its own score, and with nothing else.
        var seatOnTurn = gameState.currentPlayerIdx;
        var player = gameState.GetCurrentPlayerState();
        player.score = ((QLTGameState)answers[seatOnTurn]).GetPlayerStateByIdx(seatOnTurn).score;
        gameState.currentPlayerIdx = (seatOnTurn + 1) % gameState.playersStates.Length;

        if (player.score >= ScoreToWin)
            (gameState.winnerId, gameState.playState) = (player.id, SampleGameState.PlayState.Finished);
    }
}
