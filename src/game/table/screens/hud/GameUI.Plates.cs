namespace Zorvik;

// The players' plates and their clocks.
public sealed partial class GameUI
{
    /// <summary>By screen side, like <see cref="Game.board"/>: the player's own first.</summary>
    internal PlayerPlate[] plates = [];

    public void setPlayerInfos()
    {
        GameUIScene.PlacePlates(plates, Globals.playerCount);
        foreach (PlayerPlate plate in plates)
            plate.Vacate();

        bool showsPoints = Prefs.isTournamentMode() && !W.multiplayer;
        foreach ((Board rack, int slot) in Seating.InTurnOrder(G))
            plates[(int)rack.boardPosition].Seat(rack, showsPoints ? Prefs.playerPoints[slot] : null);
    }

    /// <summary>Starts the clock of the seat on turn. Only online turns are timed.</summary>
    public void updateTimer(PlayerPosition currentPlayer)
    {
        if (!W.multiplayer && !Globals.MIT_TIMER)
            return;

        W.backgroundTime = 0;
        foreach (PlayerPlate plate in plates)
            plate.Clock.update(plate.Rack?.playerPosition == currentPlayer);
    }

    public void stopTimer()
    {
        foreach (PlayerPlate plate in plates)
            plate.Clock.reset();
    }

    public void hideSpieler() => ShowOpponents(false);

    public void showSpieler() => ShowOpponents(true);

    private void ShowOpponents(bool shown)
    {
        foreach (PlayerPlate plate in plates.Where(plate => plate.Clock is Timer { available: true }))
            plate.Owner.Active = shown;
    }
}
