/*
 * Prints the standings held in Prefs.bookedGame once the base class has started the screen, and
 * closes it through Weiter or Menu. TournamentScene assigns the widget fields before it adds the
 * component, so PrintWerte can rely on them.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The standings after each game of a tournament, as the end of the game has booked them.</summary>
public sealed class Tournament() : ScoreScreen(SceneNames.Tournament)
{
    internal Label txtEnde = null!;
    internal Button buttonWeiter = null!, buttonMenu = null!;
    internal SceneObject trophy = null!;

    public void Weiter() => PlayOn();

    public void Menu()
    {
        Close();
        W.LeaveTable();
    }

    protected override void PrintWerte()
    {
        if (Prefs.bookedGame is not { } booked)
            return;

        // Zip stops at the shorter list, so with two standings the other two rows keep their
        // hidden cards.
        foreach ((ScoreRow row, TournamentStanding standing) in rows.Zip(booked.Standings))
        {
            // Only Show reveals the card, so a standing whose seat has no board stays out of
            // sight.
            if (G.getBoard(standing.Seat) is { } rack)
                row.Show(rack.player, won: standing.Seat == W.winnerPosition);
            row.ShowStanding(standing.Lost, standing.Left);
        }

        if (booked.Ending == EndState.Lost)
            End(EndState.Lost, Sounds.LooseTournament, "Turnier_EndeLost");
        else if (booked.Ending == EndState.Win)
            End(EndState.Win, Sounds.WinTournament, "Turnier_Ende");
    }

    /// <summary>
    /// With no next game to offer, the menu button takes over the primary look.
    /// </summary>
    private void End(EndState outcome, Sounds sound, string text)
    {
        W.playSound(sound);
        (txtEnde.Text, txtEnde.Visible) = (Texts.Get(text), true);
        trophy.Active = outcome == EndState.Win;
        buttonWeiter.Visible = false;
        buttonMenu.Look = Theme.Primary;
    }
}
