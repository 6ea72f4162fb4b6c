using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The standings after each game of a tournament, as the end of the game has booked them.</summary>
public sealed class Tournament() : ScoreScreen(SceneNames.Tournament)
{
    internal Label txtEnde = null!;
    internal Button buttonWeiter = null!, buttonMenu = null!;
    internal SceneObject trophy = null!;

    /// <summary>The players of the game last booked, in the order of the rows.</summary>
    private static List<Standing> standings = [];

    /// <summary>How the game last booked ended the tournament, if it did.</summary>
    private static EndState? ending;

    public static int getMinusPointsForPosition(PlayerPosition pos)
    {
        if (W.winnerPosition == PlayerPosition.Draw)
            return Globals.MINUS_POINTS_FOR_DRAW;

        return pos == W.winnerPosition ? 0 : W.winnerType switch
        {
            1 => Globals.MINUS_POINTS_FOR_LOOSE,
            2 => Globals.MINUS_POINTS_FOR_LOOSE_WITH_JOKER,
            3 => Globals.MINUS_POINTS_FOR_LOOSE_WITH_PAIR7,
            _ => 0,
        };
    }

    /// <summary>
    /// Books the game that has just been decided: its points and the end of its table, or the end of the tournament, go to
    /// the disk in one write, so that a program killed on the result neither plays the game again nor loses its points.
    /// </summary>
    public static void Score()
    {
        // The seats are matched to their points before anyone is eliminated.
        standings = [.. Seating.InTurnOrder(G).Select(seat =>
        {
            int lost = getMinusPointsForPosition(seat.Rack.playerPosition);
            int left = Prefs.playerPoints[seat.PointSlot] = Math.Max(0, Prefs.playerPoints[seat.PointSlot] - lost);
            return new Standing(seat.Rack, lost, left);
        })];

        ending = Prefs.playerPoints[0] < 1 ? EndState.Lost
            : standings.Count(standing => standing.Left > 0) == 1 ? EndState.Win
            : null;
        if (ending is { } end)
            Prefs.EndGame(true, end);
        else
            Prefs.NextGame();
    }

    public void Weiter() => PlayOn();

    public void Menu()
    {
        Close();
        W.LeaveTable();
    }

    protected override void PrintWerte()
    {
        foreach ((ScoreRow row, Standing standing) in rows.Zip(standings))
        {
            row.Show(standing.Rack.player, won: standing.Rack.playerPosition == W.winnerPosition);
            row.ShowStanding(standing.Lost, standing.Left);
        }

        if (ending == EndState.Lost)
            End(ending.Value, Sounds.LooseTournament, "Turnier_EndeLost");
        else if (ending == EndState.Win)
            End(ending.Value, Sounds.WinTournament, "Turnier_Ende");
    }

    private void End(EndState outcome, Sounds sound, string text)
    {
        W.playSound(sound);
        (txtEnde.Text, txtEnde.Visible) = (Texts.Get(text), true);
        trophy.Active = outcome == EndState.Win;
        buttonWeiter.Visible = false;
        buttonMenu.Look = Theme.Primary;
    }

    /// <summary>One player's line: the points lost in the game and those left.</summary>
    private readonly record struct Standing(Board Rack, int Lost, int Left);
}
