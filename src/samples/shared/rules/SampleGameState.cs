namespace QuilloSamples;

/// <summary>What every game knows of a seat.</summary>
public abstract record SamplePlayerState(int id)
{
    public bool quitted;
}

/// <summary>The part of a state that does not depend on the game: who plays, and who won or quit.</summary>
public abstract class SampleGameState : IGameState
{
    /// <summary>In place of a player's id.</summary>
    public const int Nobody = -1;

    public PlayState playState = PlayState.Playing;
    public int winnerId = Nobody;

    /// <summary>The player whose quitting ended the game.</summary>
    public int quitterId = Nobody;

    public enum PlayState
    {
        Playing = 0,
        Finished = 1,
    }

    /// <summary>In the host's seat order.</summary>
    public abstract IReadOnlyList<SamplePlayerState> Seats { get; }

    public bool Finished => playState == PlayState.Finished;

    public abstract string LeaderboardIdentifier { get; }

    public bool HasSeat(int playerId) => Seat(playerId) is not null;

    public bool HasPlayerQuit(int playerId) => Seat(playerId) is { quitted: true };

    /// <summary>Every seat quits in the end, so only a quit while playing decides anything.</summary>
    public void PlayerQuit(int playerId)
    {
        Seat(playerId)?.quitted = true;
        if (Finished)
            return;
        quitterId = playerId;
        playState = PlayState.Finished;
        OnAbandoned();
    }

    public bool IsPlayerQuitter(int playerId) => playerId == quitterId;

    public virtual bool IsPlayerWinner(int playerId) => playerId == winnerId;

    /// <summary>Whether it is this player's turn.</summary>
    public abstract bool IsPlayerMove(int playerId);

    public abstract long GetPlayerScore(int playerId);

    public abstract IGameState Copy();

    /// <summary>Settles the result of a game that <see cref="quitterId"/> has just ended.</summary>
    protected virtual void OnAbandoned()
    {
    }

    private SamplePlayerState? Seat(int playerId) => Seats.FirstOrDefault(seat => seat.id == playerId);
}
