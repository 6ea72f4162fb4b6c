/*
 * Carries the requested number of players in an object made by the current factory; the number
 * can't be changed through this class.
 */
namespace QuilloSdk;

/// <summary>What match-making is asked to find.</summary>
public sealed class GameSettings
{
    public GameSettings(int numOfPlayers) => Impl = GameSettingsImplFactory.Create(numOfPlayers);

    public int NumOfPlayers => Impl.NumOfPlayers;

    internal IGameSettingsImpl Impl { get; }

    public override string? ToString() => Impl.ToString();
}
