/*
 * Holds the number of players for offline game settings, unchecked.
 */
namespace QuilloSdk;

internal sealed class GameSettingsImplEngine(int numOfPlayers) : IGameSettingsImpl
{
    public int NumOfPlayers { get; set; } = numOfPlayers;
}
