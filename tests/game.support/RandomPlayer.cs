using System.Numerics;

namespace Zorvik.TestSupport;

/// <summary>A restless player: drags, holds, sorts, goes back and restarts at any moment, without waiting for anything.</summary>
public sealed class RandomPlayer(GameSession session, int seed)
{
    private static readonly string[] TableButtons = ["Game_SortRuns", "Game_SortSets"];
    private static readonly string[] WaysToTheTable = ["Popup_OK", "Turnier_Next", "Button_Menu", "Mainmenu_Continue"];

    private readonly Random random = new(seed);

    private HeadlessHost Host => session.Host;

    private static bool IsAtTable => Scenes.IsLoaded(SceneNames.Table) && !World.getInstance().gameFinished;

    /// <summary>Does one thing. It may well end with the button still down, or in the middle of an animation.</summary>
    public void Act()
    {
        // Short frames reach the gaps between two steps of a move; long ones get the game on.
        Host.FrameSeconds = random.Next(3) == 0 ? GameSession.FrameSeconds : 1 / 60f;
        Action gesture = random.Next(100) switch
        {
            _ when !IsAtTable => HeadForTheTable,
            < 25 => () => Drag(AnySpot(), AnySpot()),
            < 40 => () => Drag(random.Next(3) == 0 ? TableSpots.IncomingPile : TableSpots.DrawPile, AnySpot()),
            < 55 => () => Drag(AnyTile(), random.Next(4) == 0 ? TableSpots.DrawPile : TableSpots.OwnPile),
            < 68 => HoldAndCarry,
            < 76 => Host.Release,
            < 84 => () => Press(TableButtons[random.Next(TableButtons.Length)]),
            < 86 => () => Press("Button_Back"),
            < 89 => () => Host.Strike(Key.Back),
            < 90 => session.Restart,
            _ => () => Host.StepSeconds(2 * random.NextSingle()),
        };
        gesture();
        Host.Step(random.Next(3) == 0 ? random.Next(30) : random.Next(3));
    }

    /// <summary>Calms down and gets to the player's next turn, in whatever game there is. Throws if the game is stuck.</summary>
    public void SettleAtOwnTurn()
    {
        Host.FrameSeconds = GameSession.FrameSeconds;
        Host.Release();
        for (int attempts = 0; attempts < 20; attempts++)
        {
            Host.StepUntil(() => !IsAtTable || Game.getInstance() is { IsMyMove: true, AcceptsPickUp: true }, seconds: 60);
            if (IsAtTable && new ScriptedPlayer(session).AwaitTurn())
                return;
            HeadForTheTable();
        }
        throw new InvalidOperationException("There is no way back to the table.");
    }

    private void HeadForTheTable()
    {
        Host.Release();
        Host.StepSeconds(3 * random.NextSingle());
        Host.StepUntil(() => !Scenes.IsBusy);
        if (App.QuitRequested)
            session.Restart();
        else if (Array.Find(WaysToTheTable, button => Widgets.Find(button) is not null) is { } way)
            session.Click(way);
        else if (Widgets.Find("Mainmenu_PlayOffline") is not null)
            session.StartGame(opponents: random.Next(1, Prefs.MaxOpponents + 1), tournament: random.Next(2) == 0);
        else if (!IsAtTable)
            Host.Strike(Key.Back);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        if (LetGo())
            Host.Drag(from, to, frames: random.Next(1, 5));
    }

    private void HoldAndCarry()
    {
        if (!LetGo())
            return;
        Host.Press(AnyTile());
        Host.StepSeconds(random.NextSingle());
        Host.Glide(AnySpot(), frames: 3);
    }

    private void Press(string button)
    {
        if (LetGo() && Widgets.Find(button) is { } widget)
            Host.Click(widget.ScreenCenter);
    }

    /// <returns>False when the table is going away, so that the next press would land in the menu.</returns>
    private bool LetGo()
    {
        Host.Release();
        return IsAtTable && !Scenes.IsBusy;
    }

    private Vector2 AnyTile()
    {
        Slot[] taken = [.. Game.getInstance().board[0].slot.Where(slot => slot.Tile is not null)];
        return TableSpots.Slot(taken.Length > 0 ? taken[random.Next(taken.Length)].index : 0);
    }

    private Vector2 AnySpot() => random.Next(8) switch
    {
        0 => TableSpots.OwnPile,
        1 => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size,
        _ => TableSpots.Slot(random.Next(GameData.SlotCount)) + new Vector2(random.Next(-30, 30), random.Next(-30, 30)),
    };
}
