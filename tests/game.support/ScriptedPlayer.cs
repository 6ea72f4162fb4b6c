using System.Numerics;

namespace Zorvik.TestSupport;

/// <summary>Plays the local seat as a person does: it looks at the table, and acts on it with the pointer alone.</summary>
public sealed class ScriptedPlayer(GameSession session, Strategy strategy = Strategy.SetsAndRuns)
{
    public static List<StoneDesc> Hand => GameData.getStoneDescList(Globals.selfPosition);

    private static Game Table => Game.getInstance();

    private static bool GameIsOver => World.getInstance().gameFinished;

    private HeadlessHost Host => session.Host;

    /// <summary>Plays until the game-over pop-up is up.</summary>
    public void PlayToEnd()
    {
        while (AwaitTurn())
            PlayTurn();
        session.AwaitScene(SceneNames.Gameover);
    }

    /// <returns>False when the game ends first.</returns>
    public bool AwaitTurn()
    {
        Await(() => GameIsOver || (Table.IsMyMove && IsAtRest), "the player's turn");
        return !GameIsOver;
    }

    /// <summary>Draws or takes a tile, unless that has been done, and then finishes or discards.</summary>
    public void PlayTurn()
    {
        if (Hand.Count == GameData.HandSize)
        {
            if (Table.areaSelfIn.checkTopmostStone() is { } offered && strategy.Wants(Hand, offered))
                Take();
            else
                Draw();
        }

        if (GameIsOver)
            return;
        if (strategy.FinishingTile(Hand) is { } last)
            Finish(last);
        else
            Discard(strategy.Discard(Hand));
        Await(() => !Table.IsMyMove, "the end of the player's move");
    }

    public void Draw() => Move(TableSpots.DrawPile, FreeSlot);

    public void Take() => Move(TableSpots.IncomingPile, FreeSlot);

    /// <summary>Returns as the tile is let go.</summary>
    public void Discard(StoneDesc tile) => Carry(TableSpots.Tile(tile), TableSpots.OwnPile);

    /// <summary>Returns as the tile is let go.</summary>
    public void Finish(StoneDesc tile) => Carry(TableSpots.Tile(tile), TableSpots.DrawPile);

    /// <summary>Drags from one spot to another and waits for the tiles to settle.</summary>
    public void Move(Vector2 from, Vector2 to)
    {
        Carry(from, to);
        AwaitRest();
    }

    /// <summary>Presses a rack tile and holds still until its group has come up with it.</summary>
    public void LiftGroup(int slot)
    {
        Host.Press(TableSpots.Slot(slot));
        Host.StepSeconds(0.7f);
    }

    public void AwaitRest() => Await(() => GameIsOver || IsAtRest, "the player's tiles at rest");

    private static bool IsAtRest => Table.AcceptsPickUp && Table.allStonesAreLanded();

    private static Vector2 FreeSlot => TableSpots.Slot(Table.board[0].getFreeSlot()!.index);

    private void Carry(Vector2 from, Vector2 to) => Host.Drag(from, to, frames: 2);

    // Online, the other seats take real time.
    private void Await(Func<bool> condition, string what)
    {
        if (World.getInstance().multiplayer)
            Host.Await(condition, realSeconds: 120, what);
        else
            Host.StepUntil(condition, seconds: 60, what);
    }
}
