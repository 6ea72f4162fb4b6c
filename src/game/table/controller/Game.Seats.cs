namespace Zorvik;

// Who sits at which rack, and the ring of piles between them.
public sealed partial class Game
{
    private readonly Area areaEastOut;
    private readonly Area areaNorthOut;
    private readonly Area area3PlayerOut;

    /// <summary>The local player's discards, which the next seat takes from.</summary>
    public Area areaSelfOut { get; }

    /// <summary>The discards of the seat before the local player.</summary>
    public Area areaSelfIn { get; }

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
            2 => [(board[0], areaSelfOut), (board[2], areaSelfIn)],
            3 => [(board[0], areaSelfOut), (board[1], area3PlayerOut), (board[2], areaSelfIn)],
            _ => [(board[0], areaSelfOut), (board[1], areaEastOut), (board[2], areaNorthOut), (board[3], areaSelfIn)],
        };

        RemoveOpponents();
        Globals.selfPosition = selfPos;
        (PlayerPosition seat, Area incoming) = (selfPos, areaSelfIn);
        foreach ((int place, (Board rack, Area discards)) in ring.Index())
        {
            rack.setActive(TableGeometry.RackAnchor(count, place), seat, incoming, discards);
            (seat, incoming) = (Globals.getNextDirection(count, seat), discards);
        }
        table.EastOutline.Active = table.NorthOutline.Active = count == 4;
        table.ThirdPlayerOutline.Active = count == 3;

        // Offline the display does this once it is up.
        if (W.multiplayer)
            setupOnBoardStones();
    }

    private void RemoveOpponents()
    {
        foreach (Board rack in board.AsSpan(1))
            rack.Hide();
        table.EastOutline.Active = table.NorthOutline.Active = table.ThirdPlayerOutline.Active = false;
    }
}
