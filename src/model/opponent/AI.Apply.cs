namespace Zorvik.Model;

// Applying a move to the model alone, for games that nobody watches. The table's replay does the same with animations.
public sealed partial class AI
{
    /// <summary>Applies the text of a seat's move to the racks, the stack and the piles.</summary>
    /// <exception cref="FormatException">The text is damaged.</exception>
    public void updateGameData(string json, PlayerPosition currentPlayer)
    {
        var move = new Move(json, currentPlayer);
        while (move.getM() is { } step)
        {
            // A tile that was discarded at once has no draw step of its own, yet it has to leave the stack or the pile.
            if (step.type is Move.Type.fromOpponent or Move.Type.toOpponentFromIn)
                moveFromInToBoard(currentPlayer, step);
            else if (step.type is Move.Type.fromStack or Move.Type.toOpponentFromStack)
                moveFromStackToBoard(currentPlayer);

            if (step.type is Move.Type.fromOpponent or Move.Type.fromStack)
                continue;
            if (move.won > 0)
                moveFromBoardToGameOver(currentPlayer, step);
            else
                moveFromBoardToOut(currentPlayer, step);
        }
    }

    public void moveFromInToBoard(PlayerPosition seat, M step)
    {
        var pile = GameData.area[(int)table.PileIn(seat)];
        if (pile is not [.., var top] || top.id != step.stoneID)
        {
            Debug.LogWarning($"{seat} cannot take tile {step.stoneID}: it is not on top of the pile.");
            return;
        }
        FreeSlot(seat).desc = top;
        pile.RemoveAt(pile.Count - 1);
    }

    public static void moveFromStackToBoard(PlayerPosition seat)
    {
        if (GameData.StackEmpty())
            Debug.LogWarning($"{seat} cannot draw: the stack is empty.");
        else
            FreeSlot(seat).desc = GameData.getStone();
    }

    public void moveFromBoardToOut(PlayerPosition seat, M step)
    {
        if (TakeFromRack(seat, step.stoneID, Debug.LogQuen) is { } tile)
            GameData.area[(int)table.PileOut(seat)].Add(tile);
    }

    /// <summary>The finishing tile goes onto no pile.</summary>
    public static void moveFromBoardToGameOver(PlayerPosition seat, M step) => TakeFromRack(seat, step.stoneID, Debug.Log);

    private static GDS FreeSlot(PlayerPosition seat) => GameData.slot[(int)seat].First(place => place.desc is null);

    private static StoneDesc? TakeFromRack(PlayerPosition seat, int id, Action<object?> logMiss)
    {
        var place = Array.Find(GameData.slot[(int)seat], place => place.desc?.id == id);
        if (place is null)
        {
            var missed = GameData.searchStoneDesc(id);
            logMiss($"!! Slot nicht gefunden: Position: {seat}, sd: {missed?.color}, {missed?.value}");
            return null;
        }
        var tile = place.desc;
        place.desc = null;
        return tile;
    }
}
