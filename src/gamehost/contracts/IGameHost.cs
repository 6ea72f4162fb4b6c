namespace QuilloGame;

/// <summary>Runs one match on this device. Each match gets a new host.</summary>
public interface IGameHost
{
    void StartGame();

    /// <summary>Makes a player on another device count as having quit. Any other id is ignored.</summary>
    void Expel(int playerId, string reason);
}
