using QuilloGame;

namespace Zorvik;

public enum QLGameResult
{
    Win,
    Tie,
}

/// <summary>The record that travels between the host and the seats: whose turn it is, what was played and who has won.</summary>
public sealed partial class QLGameState : IGameState
{
    /// <summary>Stands where a player id is expected and no seat is meant.</summary>
    public const int Nobody = -1;

    public PlayerState[] playersStates = [];
    public PlayState playState;
    public PlayerPosition currentPlayer;
    public QLGameResult? result;
    public List<int> winnerIds = [];
    public int quitterId;

    /// <summary>The deal with <see cref="Action.StartGame"/>, the move with <see cref="Action.ShowMove"/>.</summary>
    public string? json;

    public Action action;
    public int sender;
    public bool botGame;
    public EndState endState;
    public int playerCount;

    /// <summary>The result is decided. The match itself finishes once the last move has been shown.</summary>
    public bool gameOver;

    public QLGameState() { }

    /// <summary>The state of a new match. Draws the seat that begins.</summary>
    public QLGameState(IEnumerable<int> playerIds)
    {
        playersStates = [.. playerIds.Select(id => new PlayerState { id = id })];
        playerCount = Globals.playerCount;
        currentPlayer = Globals.beginner = Globals.getRandomDirection(playerCount);
        result = QLGameResult.Win;
        quitterId = sender = Nobody;
        json = "";
    }

    /// <summary>The step of the match that a state carries.</summary>
    public enum Action
    {
        StartGame,
        SetupComplete,
        MakeMove,
        ShowMove,
        ShowMoveReady,
        TimeOut,
        WaitingForOpponent,
        StackEmpty,
    }

    public enum PlayState
    {
        Playing,
        Finished,
    }

    public enum EndState
    {
        Normal,
        Timeout,
        Quit,
    }

    public bool Finished => playState == PlayState.Finished;

    public string LeaderboardIdentifier => QLGame.LeaderboardIdentifier;

    /// <summary>Taken as the next state, this answer finishes the match.</summary>
    public bool EndsMatch => action is Action.TimeOut or Action.StackEmpty || (action == Action.ShowMoveReady && gameOver);

    /// <summary>False for a match that ended before its deal reached this device: it has no result.</summary>
    public bool Dealt => action != Action.StartGame || !string.IsNullOrEmpty(json);

    public PlayerPosition NextPlayer => Globals.getNextDirection(Globals.playerCount, currentPlayer);

    public PlayerState PlayerOnTurn => playersStates.First(seat => seat.position == currentPlayer);

    public PlayState GetPlayState() => playState;

    public void SetPlayState(PlayState ps) => playState = ps;

    public PlayerState? GetPlayerState(int playerId) => Array.Find(playersStates, seat => seat.id == playerId);

    public bool IsOnTurn(int playerId) => GetPlayerState(playerId)?.position == currentPlayer;

    public bool HasPlayerQuit(int playerId) => GetPlayerState(playerId) is { quitted: true };

    public bool IsPlayerQuitter(int playerId) => playerId == quitterId;

    public bool IsPlayerWinner(int playerId) => result != QLGameResult.Tie && winnerIds.Contains(playerId);

    public long GetPlayerScore(int playerId) =>
        result == QLGameResult.Tie ? QLGame.ScoreForTie : IsPlayerWinner(playerId) ? QLGame.ScoreForWin : QLGame.ScoreForLose;

    public void AddWinner(int id) => winnerIds.Add(id);

    /// <summary>Everyone but this player wins.</summary>
    public void UpdateWinnerIDs(int playerId) => winnerIds = [.. playersStates.Select(seat => seat.id).Where(id => id != playerId)];

    public string GetWinnerString() => string.Concat(winnerIds.Select(id => $"{id} "));

    /// <summary>The first other seat, whose place is also stored as the winner's.</summary>
    public int GetOpponentId(int playerId)
    {
        if (Array.Find(playersStates, seat => seat.id != playerId) is not { } opponent)
            return Nobody;
        World.getInstance().winnerPosition = opponent.position;
        return opponent.id;
    }

    /// <summary>A seat leaves, which ends the match. The others win, unless the result is decided already.</summary>
    public void PlayerQuit(int playerId)
    {
        if (GetPlayerState(playerId) is not { } seat)
            return;
        seat.quitted = true;
        if (!Finished && !gameOver)
        {
            quitterId = playerId;
            AwardOthers(playerId, EndState.Quit);
            Debug.LogQuen2($"## PlayerQuit ########################### : {playerId} My ID is: {World.getInstance().myselfID}");
        }
        playState = PlayState.Finished;
    }

    /// <summary>A seat that broke the rules counts as having quit, whatever it has claimed.</summary>
    public void Disqualify(int playerId)
    {
        gameOver = false;
        PlayerQuit(playerId);
    }

    public QLGameState Copy()
    {
        var copy = (QLGameState)MemberwiseClone();
        copy.playersStates = Array.ConvertAll(playersStates, seat => seat.Copy());
        copy.winnerIds = [.. winnerIds];
        return copy;
    }

    IGameState IGameState.Copy() => Copy();

    private void AwardOthers(int loserId, EndState reason)
    {
        UpdateWinnerIDs(loserId);
        result = QLGameResult.Win;
        endState = reason;
    }

    public sealed class PlayerState
    {
        public int id;
        public bool quitted;
        public PlayerPosition position;

        public PlayerState Copy() => (PlayerState)MemberwiseClone();

        public override string ToString() => $"id: {id}, quitted: {quitted}, position: {position}";
    }
}
