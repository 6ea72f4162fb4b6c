namespace Zorvik;

// The booking of a tournament's games, which the standings show.
public static partial class Prefs
{
    /// <summary>The tournament game that this run booked last; null before the first.</summary>
    public static TournamentBooking? bookedGame { get; private set; }

    /// <summary>
    /// Books a tournament game that has just been decided: its points and the end of its table, or the end of the tournament,
    /// go to the disk in one write, so that a program killed on the result neither plays the game again nor loses its points.
    /// </summary>
    /// <param name="players">Each player's seat and place in <see cref="playerPoints"/>, in the standings' order.</param>
    /// <param name="winner">The winner's seat, or <see cref="PlayerPosition.Draw"/>.</param>
    /// <param name="winType">How the winner finished: <see cref="Move.NORMAL_WIN"/>, <see cref="Move.JOKER_WIN"/> or <see cref="Move.PAIR7_WIN"/>.</param>
    public static void BookTournamentGame(IEnumerable<(PlayerPosition Seat, int Slot)> players, PlayerPosition winner, int winType)
    {
        List<TournamentStanding> standings = [.. players.Select(player =>
        {
            int lost = PointsLost(player.Seat, winner, winType);
            return new TournamentStanding(player.Seat, lost, playerPoints[player.Slot] = Math.Max(0, playerPoints[player.Slot] - lost));
        })];
        EndState? ending = playerPoints[0] < 1 ? EndState.Lost
            : standings.Count(standing => standing.Left > 0) == 1 ? EndState.Win
            : null;

        bookedGame = new TournamentBooking(standings, ending);
        if (ending is { } end)
            EndGame(true, end);
        else
            NextGame();
    }

    /// <summary>What a seat loses by a game: nothing in a draw or as its winner, more when the winner's finish was harder.</summary>
    private static int PointsLost(PlayerPosition seat, PlayerPosition winner, int winType)
    {
        if (winner == PlayerPosition.Draw)
            return Globals.MINUS_POINTS_FOR_DRAW;

        return seat == winner ? 0 : winType switch
        {
            Move.NORMAL_WIN => Globals.MINUS_POINTS_FOR_LOOSE,
            Move.JOKER_WIN => Globals.MINUS_POINTS_FOR_LOOSE_WITH_JOKER,
            Move.PAIR7_WIN => Globals.MINUS_POINTS_FOR_LOOSE_WITH_PAIR7,
            _ => 0,
        };
    }
}

/// <summary>A booked tournament game: each player's line, and how the game ended the tournament, if it did.</summary>
public sealed record TournamentBooking(IReadOnlyList<TournamentStanding> Standings, EndState? Ending);

/// <summary>One player's line: the points lost in the game and those left.</summary>
public readonly record struct TournamentStanding(PlayerPosition Seat, int Lost, int Left);
