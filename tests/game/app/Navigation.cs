namespace Zorvik.Tests;

/// <summary>Getting about the screens, and telling where one is.</summary>
internal static class Navigation
{
    /// <summary>In a path, stands for the back key.</summary>
    public const string Esc = "Esc";

    /// <summary>The scenes over the main one, oldest first.</summary>
    public static string OpenScreens => string.Join(' ', Scenes.Loaded.Skip(1).Select(scene => scene.Name));

    /// <summary>Clicks the widgets named in a path, which are separated by blanks.</summary>
    public static void Go(this GameSession session, string path)
    {
        foreach (string step in path.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == Esc)
                session.Host.Strike(Key.Back);
            else
                session.Click(step);
            session.Host.Step(2);
        }
    }

    /// <summary>Ends the running game on the spot with a win for the player with this id, a plain one unless told otherwise.</summary>
    public static void DeclareWinner(this GameSession session, int id, Action? justBefore = null, int winType = Move.NORMAL_WIN)
    {
        new ScriptedPlayer(session).AwaitTurn();
        justBefore?.Invoke();
        World world = World.getInstance();
        world.winnerPosition = world.G.board.First(rack => rack.active && rack.player.id == id).playerPosition;
        (world.winnerIDs, world.winnerType, world.gameFinished) = ([id], winType, true);
        world.G.ShowGameOverRequester();
        session.AwaitScene(SceneNames.Gameover);
    }
}
