namespace Zorvik;

/// <summary>What the table reports to the local player's seat.</summary>
public interface IEventListener
{
    void onQuit(QLGameUI gameUI, bool isMenuExit);

    void onSetupComplete(QLGameUI gameUI);

    /// <param name="won">0, or the kind of win (<see cref="Move.NORMAL_WIN"/> and its kin).</param>
    void onMove(QLGameUI gameUI, string move, int won);

    void onNextPlayer(QLGameUI gameUI);

    void onShowMoveReady(QLGameUI gameUI, bool myTurnNow);

    void onTimeOut(QLGameUI gameUI, PlayerPosition playerPosition);
}
