namespace QuilloGame;

/// <summary>The state of a match, as far as the framework needs to understand it.</summary>
public interface IGameState
{
    bool Finished { get; }

    /// <summary>The leaderboard that takes this game's online scores.</summary>
    string LeaderboardIdentifier { get; }

    bool HasPlayerQuit(int playerId);

    /// <summary>Marks the seat as having quit, which may end the match.</summary>
    void PlayerQuit(int playerId);

    /// <summary>Whether it was this seat's quitting that ended the match.</summary>
    bool IsPlayerQuitter(int playerId);

    bool IsPlayerWinner(int playerId);

    long GetPlayerScore(int playerId);

    /// <summary>A deep copy.</summary>
    IGameState Copy();
}
