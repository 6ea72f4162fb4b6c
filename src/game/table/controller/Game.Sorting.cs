namespace Zorvik;

// Tidying racks on a worker: the player's on request, and a winning opponent's for everyone to see.
public sealed partial class Game
{
    /// <summary>The sort that the player chose last, which is repeated after each move if the settings say so.</summary>
    public SortType lastSortType = SortType.NoSort;

    private Worker<Arrangement>? ownSort;
    private Worker<Arrangement>? opponentSort;

    /// <summary>The own rack's tiles are on their way to their sorted places.</summary>
    private bool sortingShow;

    public Thread? sortThread => ownSort?.Thread;

    public Thread? sortOppThread => opponentSort?.Thread;

    /// <summary>A sort of the own rack has been started, and its result is not being laid out yet.</summary>
    private bool sortingActive => ownSort is not null;

    private bool sortingReady => ownSort is not { IsReady: false };

    private bool sortingOppReady => opponentSort is not { IsReady: false };

    private bool MayStartSort =>
        Globals.quilloStatus is QuilloStatus.MyTurn or QuilloStatus.OpponentTurn
        && !sortingActive && sortingOppReady && CheckWinCompleteReady() && !dragging;

    public bool SortingAllowed() => MayStartSort && myStonesAreLanded();

    /// <summary>Sorts the player's rack, with runs or with sets first. Does nothing while the rack is in use.</summary>
    public void startSort(SortType priority, PlayerPosition playerPosition)
    {
        if (MayStartSort)
            ownSort = StartArranging(playerPosition, tiles => Arrangement.Sorted(playerPosition, tiles, priority));
    }

    /// <summary>Groups the player's rack as the computer would.</summary>
    public void startSortPlayerHand(PlayerPosition playerPosition)
    {
        if (MayStartSort)
            ownSort = StartArranging(playerPosition, tiles => Arrangement.BestHand(playerPosition, tiles));
    }

    /// <summary>Ends the player's move with that grouping, in place of the chosen sort.</summary>
    public void startSortAfterAI()
    {
        setStatus(QuilloStatus.MyTurn, GameStatus.WaitingForSortSelf);
        startSortPlayerHand(Globals.selfPosition);
    }

    /// <summary>Groups another seat's rack as the computer would.</summary>
    public void startSortOpp(PlayerPosition playerPosition)
    {
        if (!sortingOppReady)
            return;
        opponentSort = StartArranging(playerPosition, tiles => Arrangement.BestHand(playerPosition, tiles));
        setStatus(QuilloStatus.OpponentTurn, GameStatus.WaitingForSortOpp);
    }

    private Worker<Arrangement> StartArranging(PlayerPosition seat, Func<List<StoneDesc>, Arrangement> onSort)
    {
        Thinking(true);
        List<StoneDesc> tiles = GameData.getStoneDescList(seat);
        return new Worker<Arrangement>("Rack sort", () => onSort(tiles));
    }

    private void checkSortReady()
    {
        if (sortingActive && sortingReady)
        {
            Thinking(!aiReady);
            showSort();
        }
        sortingShow = sortingShow && !myStonesAreLanded();
    }

    private void showSort()
    {
        LayOut(ownSort?.Result);
        (ownSort, sortingShow) = (null, true);
        saveGame();
    }

    private void showSortOpp()
    {
        LayOut(opponentSort?.Result);
        opponentSort = null;
    }
}
