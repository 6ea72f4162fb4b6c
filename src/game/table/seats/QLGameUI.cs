/*
 * Lists what a seat can ask of the table; reports come back through the listener set here, and the
 * local seat passes null to stop them when it leaves.
 */
namespace Zorvik;

/// <summary>The table, as the local player's seat sees it.</summary>
public interface QLGameUI
{
    void ShowGameState(IReadOnlyList<QLGamePlayerInfo> gamePlayersInfos, QLGameState gameState);

    void FinishGame(IReadOnlyList<QLGamePlayerInfo> gamePlayersInfos, QLGameState gameState);

    void FinishAtOppLeft(IReadOnlyList<QLGamePlayerInfo> gamePlayersInfos, QLGameState gameState, bool isMenuExit);

    void Quit(IReadOnlyList<QLGamePlayerInfo> gamePlayersInfos, QLGameState gameState, bool isMenuExit);

    void SetEventListener(IEventListener? listener);
}
