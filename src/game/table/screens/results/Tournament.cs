using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The standings after each game of a tournament. Opening it scores the game.</summary>
public sealed class Tournament() : ScoreScreen(SceneNames.Tournament)
{
    internal Label txtEnde = null!;
    internal Button buttonWeiter = null!, buttonMenu = null!;
    internal SceneObject trophy = null!;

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

    public void Weiter() => PlayOn();

    public void Menu()
    {
        Close();
        W.LeaveTable();
    }

    protected override void PrintWerte()
    {
        int stillIn = 0;
        foreach ((ScoreRow row, (Board rack, int slot)) in rows.Zip(Seating.InTurnOrder(G)))
        {
            int lost = getMinusPointsForPosition(rack.playerPosition);
            int left = Prefs.playerPoints[slot] = Math.Max(0, Prefs.playerPoints[slot] - lost);
            row.Show(rack.player, won: rack.playerPosition == W.winnerPosition);
            row.ShowStanding(lost, left);
            if (left > 0)
                stillIn++;
        }

        if (Prefs.playerPoints[0] < 1)
            End(EndState.Lost, Sounds.LooseTournament, "Turnier_EndeLost");
        else if (stillIn == 1)
            End(EndState.Win, Sounds.WinTournament, "Turnier_Ende");
        else
            Prefs.NextGame();
    }

    private void End(EndState outcome, Sounds sound, string text)
    {
        W.playSound(sound);
        Prefs.EndGame(true, outcome);
        (txtEnde.Text, txtEnde.Visible) = (Texts.Get(text), true);
        trophy.Active = outcome == EndState.Win;
        buttonWeiter.Visible = false;
        buttonMenu.Look = Theme.Primary;
    }
}
