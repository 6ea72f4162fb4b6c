namespace Zorvik;

// Tidying racks on a worker: the player's on request, and a winning opponent's for everyone to see.
public sealed partial class Game
{
    /// <summary>The sort that the player chose last, which is repeated after each move if the settings say so.</summary>
    public SortType lastSortType = SortType.NoSort;

    private Worker<RackLayout>? ownSort;
    private Worker<RackLayout>? opponentSort;

    /// <summary>The own rack's tiles are on their way to their sorted places.</summary>
    private bool sortingShow;

    public Thread? sortThread => ownSort?.Thread;

    public Thread? sortOppThread => opponentSort?.Thread;

    private bool sortingActive => ownSort is not null;

    private bool MayStartSort =>
        Globals.quilloStatus is QuilloStatus.MyTurn or QuilloStatus.OpponentTurn
        && !sortingActive && CheckWinCompleteReady() && !dragging;

    public bool SortingAllowed() => MayStartSort && myStonesAreLanded();

    /// <summary>Sorts the player's rack, with runs or with sets first. Does nothing while the rack is in use.</summary>
    public void startSort(SortType priority, PlayerPosition playerPosition)
    {
        if (MayStartSort)
            ownSort = StartArranging(playerPosition, tiles => RackLayout.Sorted(playerPosition, tiles, priority));
    }

    /// <summary>Groups the player's rack as the computer would.</summary>
    public void startSortPlayerHand(PlayerPosition playerPosition)
    {
        if (MayStartSort)
            ownSort = StartArranging(playerPosition, tiles => RackLayout.BestHand(playerPosition, tiles));
    }

    /// <summary>Ends the player's move with that grouping, in place of the chosen sort.</summary>
    public void startSortAfterAI()
    {
        setStatus(QuilloStatus.MyTurn, GameStatus.WaitingForSortSelf);
        startSortPlayerHand(Globals.selfPosition);
    }

    private void startSortOpp(PlayerPosition playerPosition)
    {
        opponentSort = StartArranging(playerPosition, tiles => RackLayout.BestHand(playerPosition, tiles));
        setStatus(QuilloStatus.OpponentTurn, GameStatus.WaitingForSortOpp);
    }

    private Worker<RackLayout> StartArranging(PlayerPosition seat, Func<List<StoneDesc>, RackLayout> arrange)
    {
        Thinking(true);
        List<StoneDesc> tiles = GameData.getStoneDescList(seat);
        return new Worker<RackLayout>("Rack sort", () => arrange(tiles));
    }

    private void checkSortReady()
    {
        if (ownSort is { IsReady: true })
        {
            commitSortList(ownSort.Result);
            (ownSort, sortingShow) = (null, true);
        }
        sortingShow = sortingShow && !myStonesAreLanded();
    }

    private void showSortOpp()
    {
        commitSortList(opponentSort?.Result);
        opponentSort = null;
        setStatus(QuilloStatus.MyTurn, GameStatus.GameOver);
    }

    private void commitSortList(RackLayout? layout)
    {
        Thinking(!aiReady);
        if (layout is null || getBoard(layout.Seat) is not { } rack)
            return;

        layout.SpareTwins([.. rack.slot.Select(slot => slot.Tile)]);
        foreach (Slot slot in rack.slot.Where(slot => slot.Tile != layout[slot.index]))
        {
            slot.Tile = layout[slot.index];
            getStone(slot.Tile)?.move(slot);
        }
        rack.printSlots("Sorted");
    }
}
