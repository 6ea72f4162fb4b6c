namespace Zorvik.Tests;

/// <summary>Racks as text, slot by slot: "k5" is a black five (red, yellow, blue alike), "W" a wild tile and "." a gap.</summary>
internal static class Racks
{
    /// <summary>Complete, once the last tile is laid on the stack.</summary>
    public const string Winning = "r1 r2 r3 r4 . b5 b6 b7 . k7 k8 k9 k1 k2 k3 k4 . b13";

    private const string Colors = "kryb";

    public static string Own => string.Join(' ', Game.getInstance().board[0].slot.Select(slot => Name(slot.Tile))).TrimEnd('.', ' ');

    public static StoneDesc OwnTile(string name) => ScriptedPlayer.Hand.First(tile => Name(tile) == name);

    /// <summary>Deals a game for two, or more, into the model, with South's rack as given.</summary>
    public static void Deal(string south, int seats = 2)
    {
        Globals.playerCount = seats;
        Globals.selfPosition = PlayerPosition.South;
        GameData.clear();

        // The indicator leaves play, so it has to be of the one colour that no test asks for.
        do
            GameData.createStack();
        while (GameData.jokerTile.color != StoneColor.Yellow);

        foreach ((int index, string name) in south.Split(' ').Index().Where(entry => entry.Item != "."))
        {
            StoneDesc wanted = GameData.stack.First(tile => Name(tile) == name);
            GameData.stack.Remove(wanted);
            GameData.getSlot(PlayerPosition.South, index).desc = wanted;
        }
        foreach (PlayerPosition seat in Globals.ActiveSeats(seats).Skip(1))
        {
            for (int index = 0; index < GameData.HandSize; index++)
                GameData.getSlot(seat, index).desc = GameData.getStone();
        }
    }

    /// <summary>Makes the model the saved game, continues it from the main menu and waits for the player's turn.</summary>
    public static ScriptedPlayer Resume(GameSession session)
    {
        Prefs.gegner = 1;
        Prefs.StartNewGame();
        Prefs.saveGame = GameData.saveToJSON().ToJsonString();
        World.getInstance().ShowHauptmenu();
        session.Continue();
        var player = new ScriptedPlayer(session, Strategy.Idle);
        if (!player.AwaitTurn())
            throw new InvalidOperationException("The prepared game was over before the player's turn.");
        return player;
    }

    public static ScriptedPlayer Play(GameSession session, string rack)
    {
        Deal(rack);
        return Resume(session);
    }

    private static string Name(StoneDesc? tile) => tile is null ? "." : tile.joker ? "W" : $"{Colors[(int)tile.color]}{tile.value}";
}
