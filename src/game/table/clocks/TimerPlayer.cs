namespace Zorvik;

/// <summary>The local player's clock, which warns when time runs short and reports the time-out.</summary>
public sealed class TimerPlayer : TurnClock
{
    private const int WarningsPerGame = 3;
    private const float WarningShare = 0.3f;

    private int warned;
    private int lastVal;

    public override void reset()
    {
        base.reset();
        warned = lastVal = 0;
    }

    protected override void OnFrame()
    {
        Game game = Game.getInstance();
        if (!active)
            update(false);
        else if (game.endingTurn)
            return;
        else if (timeOut)
            ReportOnceQuiet(game);
        else
            Advance();
    }

    protected override void Set()
    {
        base.Set();
        if (SecondsLeft == lastVal || SecondsLeft > (int)(Globals.TIME_MULTIPLAYER * WarningShare) || warned >= WarningsPerGame)
            return;
        lastVal = SecondsLeft;
        warned++;
        World.getInstance().playSound(Sounds.Time);
        Haptics.Notification(NotificationFeedback.Warning);
    }

    // A sort or a win check that is under way is not cut off; the check may even still win the game.
    private void ReportOnceQuiet(Game game)
    {
        game.DropDraggedStone(timeout: true);
        if (!game.IsMyMove || !game.SortingAllowed() || game.dragStoneMoving())
            return;
        active = game.cards_clickable = false;
        game.NotifyTimeout(Globals.selfPosition);
    }
}
