namespace Zorvik;

// A finishing attempt: the tile waits on the stack while a worker examines the other fourteen.
public sealed partial class Game
{
    private Worker<Verdict>? winCheck;

    /// <summary>The tile of the last attempt has won, or is back in the rack.</summary>
    private bool checkWinMoveReady = true;

    /// <summary>The player has been shown why this attempt failed.</summary>
    private bool showFreeTiles;

    public Thread? checkWinThread => winCheck?.Thread;

    private bool checkWinReady => winCheck is not { IsReady: false };

    private Verdict checkWinResult => winCheck?.Result ?? default;

    public bool CheckWinCompleteReady() => checkWinReady && checkWinMoveReady;

    public void startCheckWin(PlayerPosition playerPosition, Stone stone)
    {
        W.pair7Win = checkWinMoveReady = showFreeTiles = false;
        setStatus(QuilloStatus.MyTurn, GameStatus.WaitingForCheckWin);
        updateMarker(false);
        Thinking(true);
        winCheck = new Worker<Verdict>("Win check", () => checkWin(playerPosition, stone.desc));
    }

    private static Verdict checkWin(PlayerPosition pos, StoneDesc finishingTile)
    {
        bool won = GameData.checkWin(pos, finishingTile, out bool sevenPairs);
        Debug.LogQuen($"## onCheckWinReady: {won}");
        return new Verdict(won, sevenPairs);
    }

    /// <summary>Runs every frame from the worker's answer on, until the tile has won or is sent back.</summary>
    private void onCheckWinReady()
    {
        Thinking(false);
        if (!checkWinResult.Won && !showFreeTiles)
        {
            MyBoard.ShowFreeTiles();
            showFreeTiles = true;
        }
        if (getStone(StoneStatus.Check) is not { moving: false } stone)
            return;

        if (checkWinResult.Won)
        {
            (checkWinMoveReady, W.pair7Win) = (true, checkWinResult.SevenPairs);
            stone.onDropOutWon(W.pair7Win);
            done_makeMove();
        }
        else if (!PopupInfoData.open)
        {
            setStatus(QuilloStatus.MyTurn, GameStatus.WaitingForStoneLanding);
            W.makeInfo(Globals.ALERT_WAIT, Texts.Get("Game_Not_Won"));
            stone.onMoveOldPositionAfterCheck();
            moveStone = stone;
        }
    }

    private readonly record struct Verdict(bool Won, bool SevenPairs);
}
