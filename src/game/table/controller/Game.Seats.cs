namespace Zorvik;

// Who sits at which rack, and the ring of piles between them.
public sealed partial class Game
{
    // The discard piles, by the side of the screen that discards onto them.
    private readonly Area areaSouthOut, areaEastOut, areaNorthOut, areaWestOut, area3PlayerOut;

    /// <summary>The local player's discards, which the next seat takes from.</summary>
    public Area areaSelfOut => areaSouthOut;

    /// <summary>The discards of the seat before the local player.</summary>
    public Area areaSelfIn => areaWestOut;

    public StackArea areaSelfStack { get; } = new(TableGeometry.Stack);

    /// <summary>The piles of the current game.</summary>
    public IEnumerable<Area> Piles => ActiveBoards.Select(rack => rack.areaOut);

    private IEnumerable<Board> ActiveBoards => board.Where(rack => rack.active);

    public Board? getBoard(PlayerPosition p)
    {
        Board? found = ActiveBoards.FirstOrDefault(rack => rack.playerPosition == p);
        if (found is null)
            Debug.Log($"!!! getBoard: {p} not found. !!!");
        return found;
    }

    public BoardArea PileIn(PlayerPosition seat) => getBoard(seat)!.areaIn.gda;

    public BoardArea PileOut(PlayerPosition seat) => getBoard(seat)!.areaOut.gda;

    /// <summary>Seats the players in turn order, with the local one at the bottom of the screen.</summary>
    public void setPlayerCount(PlayerPosition selfPos, int count)
    {
        (Board Rack, Area Discards)[] ring = count switch
        {
            2 => [(board[0], areaSouthOut), (board[2], areaWestOut)],
            3 => [(board[0], areaSouthOut), (board[1], area3PlayerOut), (board[2], areaWestOut)],
            4 => [(board[0], areaSouthOut), (board[1], areaEastOut), (board[2], areaNorthOut), (board[3], areaWestOut)],
            _ => [],
        };

        RemoveOpponents();
        Globals.selfPosition = selfPos;
        (PlayerPosition seat, Area incoming) = (selfPos, areaSelfIn);
        foreach ((int place, (Board rack, Area discards)) in ring.Index())
        {
            rack.setActive(TableGeometry.RackAnchor(count, place), seat, incoming, discards);
            (seat, incoming) = (Globals.getNextDirection(count, seat), discards);
        }
        setOppAreas(count);

        // Offline the display does this once it is up.
        if (W.multiplayer)
            setupOnBoardStones();
    }

    private void RemoveOpponents()
    {
        foreach (Board rack in board.AsSpan(1))
            rack.Hide();
        setOppAreas(playerCount: 1);
    }

    /// <summary>Outlines the piles that lie between two opponents.</summary>
    private void setOppAreas(int playerCount)
    {
        table.oppAreaEast.Active = table.oppAreaNorth.Active = playerCount == 4;
        table.oppAreaPlayer3.Active = playerCount == 3;
    }
}
