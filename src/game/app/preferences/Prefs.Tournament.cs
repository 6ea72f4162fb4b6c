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
    /// <param name="losses">Each player's seat, place in <see cref="playerPoints"/> and points lost, in the standings' order.</param>
    public static void BookTournamentGame(IEnumerable<(PlayerPosition Seat, int Slot, int Lost)> losses)
    {
        List<TournamentStanding> standings = [.. losses.Select(player => new TournamentStanding(
            player.Seat, player.Lost, playerPoints[player.Slot] = Math.Max(0, playerPoints[player.Slot] - player.Lost)))];
        EndState? ending = playerPoints[0] < 1 ? EndState.Lost
            : standings.Count(standing => standing.Left > 0) == 1 ? EndState.Win
            : null;

        bookedGame = new TournamentBooking(standings, ending);
        if (ending is { } end)
            EndGame(true, end);
        else
            NextGame();
    }
}

/// <summary>A booked tournament game: each player's line, and how the game ended the tournament, if it did.</summary>
public sealed record TournamentBooking(IReadOnlyList<TournamentStanding> Standings, EndState? Ending);

/// <summary>One player's line: the points lost in the game and those left.</summary>
public readonly record struct TournamentStanding(PlayerPosition Seat, int Lost, int Left);
