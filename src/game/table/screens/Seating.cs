namespace Zorvik;

/// <summary>The order in which the screens list the players.</summary>
internal static class Seating
{
    /// <summary>The racks in turn order from the player's own, each with its place in <see cref="Prefs.playerPoints"/>.</summary>
    public static List<(Board Rack, int PointSlot)> InTurnOrder(Game game)
    {
        List<(Board, int)> seats = [];
        PlayerPosition seat = Globals.selfPosition;
        for (int row = 0, slot = -1; row < Globals.playerCount; row++, seat = Globals.getNextDirection(Globals.playerCount, seat))
        {
            if (game.getBoard(seat) is { } rack)
                seats.Add((rack, slot = Prefs.getNextPlayerIndex(slot)));
        }

        return seats;
    }
}
