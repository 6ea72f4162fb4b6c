namespace Zorvik;

// A finishing attempt: the tile waits on the stack while a worker examines the other fourteen.
public sealed partial class Game
{
    private Worker<Verdict>? winCheck;

    /// <summary>The tile of the attempt, until it has won or is back in the rack.</summary>
    private Stone? checkedStone;

    public Thread? checkWinThread => winCheck?.Thread;

    public bool CheckWinCompleteReady() => checkedStone is null;

    public void startCheckWin(PlayerPosition playerPosition, Stone stone)
    {
        (checkedStone, W.pair7Win) = (stone, false);
        setStatus(QuilloStatus.MyTurn, GameStatus.WaitingForCheckWin);
        updateMarker(false);
        Thinking(true);
        winCheck = new Worker<Verdict>("Win check",
            () => new Verdict(GameData.checkWin(playerPosition, stone.desc, out bool pairs), pairs));
    }

    private void AwaitWinCheck()
    {
        if (winCheck is not { IsReady: true, Result: var verdict } || checkedStone is not { moving: false } stone)
            return;
        Thinking(false);

        if (verdict.Won)
        {
            (checkedStone, W.pair7Win) = (null, verdict.SevenPairs);
            stone.onDropOutWon(verdict.SevenPairs);
            done_makeMove();
        }
        else if (!PopupInfoData.open)
        {
            setStatus(QuilloStatus.MyTurn, GameStatus.WaitingForStoneLanding);
            MyBoard.ShowFreeTiles();
            W.makeInfo(Globals.ALERT_WAIT, Texts.Get("Game_Not_Won"), blur: false);
            stone.onMoveOldPositionAfterCheck();
        }
    }

    private readonly record struct Verdict(bool Won, bool SevenPairs);
}
