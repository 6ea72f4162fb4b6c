using static Zorvik.Model.PlayerPosition;

namespace Zorvik.Model;

// The seat state, which only the main thread writes, and the turn order.
public static partial class Globals
{
    /// <summary>The seats of the current game: 2, 3 or 4.</summary>
    public static int playerCount = -1;

    /// <summary>The local player's seat.</summary>
    public static PlayerPosition selfPosition = South;

    /// <summary>The seat that was dealt the fifteenth tile.</summary>
    public static PlayerPosition beginner = South;

    public static QuilloStatus quilloStatus = QuilloStatus.Mainmenu;

    /// <summary>The seat to move.</summary>
    public static PlayerPosition currentPlayer { get; private set; } = South;

    public static void setCurrentPlayer(PlayerPosition pos)
    {
        currentPlayer = pos;
        Debug.LogQuen($"## CurrentPlayer = {pos}");
    }

    /// <summary>The occupied seats in turn order. Two players sit opposite each other.</summary>
    public static PlayerPosition[] ActiveSeats(int playerCount) => playerCount switch
    {
        2 => [South, North],
        3 => [South, East, North],
        _ => [South, East, North, West],
    };

    public static PlayerPosition getNextDirection(int playerCount, PlayerPosition last) => Neighbour(playerCount, last, 1);

    public static PlayerPosition getLastDirection(int playerCount, PlayerPosition current) => Neighbour(playerCount, current, -1);

    public static PlayerPosition getRandomDirection(int playerCount) =>
        playerCount is >= 2 and <= 4 ? ActiveSeats(playerCount)[random2(0, playerCount - 1)] : South;

    public static PlayerPosition vis_a_vis(PlayerPosition pos) => Rotate(pos, 2, seats: 4);

    public static PlayerPosition right4_direction(PlayerPosition pos) => Rotate(pos, 1, seats: 4);

    public static PlayerPosition left4_direction(PlayerPosition pos) => Rotate(pos, -1, seats: 4);

    public static PlayerPosition right3_direction(PlayerPosition pos) => Rotate(pos, 1, seats: 3);

    public static PlayerPosition left3_direction(PlayerPosition pos) => Rotate(pos, -1, seats: 3);

    private static PlayerPosition Neighbour(int playerCount, PlayerPosition pos, int step) => playerCount switch
    {
        2 when pos == South => North,
        3 or 4 when (int)pos < playerCount => Rotate(pos, step, playerCount),
        _ => South,
    };

    private static PlayerPosition Rotate(PlayerPosition pos, int steps, int seats) =>
        (int)pos < seats ? (PlayerPosition)(((int)pos + steps + seats) % seats) : pos;
}
