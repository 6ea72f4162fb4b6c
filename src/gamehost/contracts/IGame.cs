namespace QuilloGame;

/// <summary>The authority of a match: it owns the state that counts.</summary>
public interface IGame
{
    bool Finished { get; }

    /// <summary>The game's own object; seats only ever get copies.</summary>
    IGameState GameState { get; }

    /// <summary>Merges one answer per seat, in seat order.</summary>
    IGameState ProcessPlayersGameStates(IList<IGameState> playersGameStates);

    /// <summary>That seat has left, which as a rule ends the match.</summary>
    void PlayerQuit(int playerId);

    /// <summary>Vets an answer from another device as it arrives, before any merge can see it.</summary>
    /// <exception cref="PeerFaultException">The answer is not allowed; its sender counts as having quit.</exception>
    void CheckRemoteAnswer(int playerId, IGameState answer)
    {
    }
}
