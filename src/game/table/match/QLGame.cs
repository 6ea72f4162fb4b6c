using QuilloGame;
using Step = Zorvik.QLGameState.Action;

namespace Zorvik;

public enum GameMode
{
    SINGLE_PLAYER,
    HOT_SEAT,
    MULTI_PLAYER,
}

/// <summary>The authoritative game: deals or resumes, seats the players and merges their answers into the next state.</summary>
public sealed class QLGame : IGame
{
    public const string LeaderboardIdentifier = Globals.LEADERBOARD_ID;
    public const int ScoreForWin = 3;
    public const int ScoreForLose = 0;
    public const int ScoreForTie = 1;
    public const int PlayersCount = 4;

    private QLGameState gameState;

    /// <param name="gamePlayers">This device's own player first.</param>
    public QLGame(IReadOnlyList<IGamePlayer> gamePlayers, GameMode gameMode)
    {
        Mode = gameMode;
        Globals.playerCount = gamePlayers.Count;
        gameState = new QLGameState(gamePlayers.Select(player => player.Id));

        PlayerPosition place = Globals.getRandomDirection(Globals.playerCount);
        if (Prefs.SaveGameAllowedAndAvailable())
        {
            GameData.loadFromJSON(Prefs.saveGame, loadGame: true);
            place = Globals.selfPosition;

            // An older save leaves the move to the local player.
            gameState.currentPlayer = Globals.beginner = GameData.seatToMove ?? Globals.selfPosition;
            Resumed = true;
        }
        else
        {
            GameData.clear();
            GameData.createStack();
            GameData.createStartStones(gameState.currentPlayer);
        }
        gameState.json = GameData.saveToJSON().ToJsonString();

        foreach (QLGameState.PlayerState seat in gameState.playersStates)
        {
            seat.position = place;
            place = Globals.getNextDirection(Globals.playerCount, place);
        }
    }

    public GameMode Mode { get; }

    /// <summary>The game goes on from the saved one instead of being dealt.</summary>
    public bool Resumed { get; }

    public bool Finished => gameState.Finished;

    public IGameState GameState => gameState;

    public void PlayerQuit(int playerId) => gameState.PlayerQuit(playerId);

    public void CheckRemoteAnswer(int playerId, IGameState answer)
    {
        var received = (QLGameState)answer;
        if (!Finished && !Referee.AllowsAnswer(gameState, playerId, received))
            throw new PeerFaultException($"The answer {received.action} to {gameState.action} breaks the rules.");
    }

    /// <summary>Any quit finishes the match, so while it runs there is one answer for each seat, in their order.</summary>
    public IGameState ProcessPlayersGameStates(IList<IGameState> playersGameStates)
    {
        if (!Finished)
            Adopt(Choose([.. playersGameStates.Cast<QLGameState>()]));
        return gameState;
    }

    private QLGameState Choose(List<QLGameState> answers)
    {
        int seat = answers.FindIndex(answer => answer.sender == QLGameState.Nobody);
        if (seat < 0)
            seat = answers.FindIndex(answer => answer is { action: Step.SetupComplete, botGame: true });
        if (seat < 0)
            seat = Array.IndexOf(gameState.playersStates, gameState.PlayerOnTurn);

        Debug.LogQuen2($"### QLGame: seat {seat} ({gameState.playersStates[seat].position}) decides: {answers[seat].action}");
        return answers[seat];
    }

    private void Adopt(QLGameState answer)
    {
        // Who sits where, and who has left, is for the game alone to say.
        QLGameState.PlayerState[] seats = gameState.playersStates;
        gameState = answer.Copy();
        gameState.playersStates = seats;

        if (!answer.EndsMatch)
            return;
        if (answer.action == Step.TimeOut)
            Debug.LogQuen2($"### !!! QLGame Timeout: !!! Ende des Spiels. WinnerIDs : {answer.GetWinnerString()}");
        else if (answer.action == Step.StackEmpty)
            Debug.Log("### !!! QLGame: !!! Ende des Spiels. Stack Empty");
        else
            Debug.Log($"### !!! QLGame: !!! Ende des Spiels. WinnerIDs : {answer.GetWinnerString()}");
        gameState.SetPlayState(QLGameState.PlayState.Finished);
    }
}
