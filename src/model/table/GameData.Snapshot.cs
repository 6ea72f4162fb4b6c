using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Zorvik.Model;

// The model as a snapshot: the deal that travels to the other devices, and the saved single game.
// Every reader throws a FormatException for a damaged snapshot and then leaves the model as it was.
public static partial class GameData
{
    /// <summary>The whole model. <see cref="JsonNode.ToJsonString"/> gives the text to store or send.</summary>
    /// <param name="toMove">For a saved game: the seat that moves first when it goes on.</param>
    public static JsonObject saveToJSON(PlayerPosition? toMove = null) => new Snapshot
    {
        SelfPosition = Globals.selfPosition,
        CurrentPlayer = Globals.currentPlayer,
        ToMove = toMove,
        History = droppedList,
        Piles = area,
        Stack = stack,
        Racks = [.. slot.Select(rack => rack.Select(place => place.desc).ToList())],
        Indicator = jokerTile,
    }.ToJson();

    /// <summary>
    /// Replaces the model. A saved game (<paramref name="loadGame"/>) also sets the local seat and the seat to move.
    /// </summary>
    /// <exception cref="FormatException">The snapshot is damaged.</exception>
    public static void loadFromJSON(string json, bool loadGame)
    {
        var snapshot = Snapshot.Parse(json, withSeats: loadGame);
        clear();
        if (loadGame)
        {
            Globals.selfPosition = snapshot.SelfPosition;
            Globals.setCurrentPlayer(snapshot.CurrentPlayer);
            seatToMove = snapshot.ToMove;
        }

        droppedList.AddRange(snapshot.History);
        snapshot.Piles.CopyTo(area, 0);
        stack.AddRange(snapshot.Stack);
        for (int seat = 0; seat < SeatCount; seat++)
        {
            foreach (var (index, tile) in snapshot.Racks[seat].Index())
                slot[seat][index].desc = tile;
        }
        jokerTile = snapshot.Indicator;
        loaded = true;
    }

    public static void loadFromJSON(JsonObject json, bool loadGame) => loadFromJSON(json.ToJsonString(), loadGame);

    /// <summary>Whether <see cref="loadFromJSON(string, bool)"/> would accept a text, and if not, why.</summary>
    public static bool CanLoad(string json, bool loadGame, [NotNullWhen(false)] out string? error)
    {
        try
        {
            Snapshot.Parse(json, withSeats: loadGame);
            error = null;
        }
        catch (FormatException damage)
        {
            error = damage.Message;
        }
        return error is null;
    }

    /// <summary>Whether a text is not just readable but a whole game, which so many seats can play to its end.</summary>
    public static bool IsPlayable(string json, bool loadGame, int playerCount)
    {
        // Read once: the table asks this at every save, in the frame of the player's drop.
        try
        {
            return Snapshot.Parse(json, withSeats: loadGame).IsGameFor(Globals.ActiveSeats(playerCount));
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Takes only the indicator from a snapshot, for the saved game's preview.</summary>
    public static void getJokerTile(string json) => jokerTile = Snapshot.Parse(json, withSeats: false).Indicator;

    /// <summary>The local player's rack in a saved game, slot by slot, for its preview.</summary>
    public static List<StoneDesc?> getSlotsForSelfPosition(string json)
    {
        var snapshot = Snapshot.Parse(json, withSeats: true);
        return snapshot.Racks[(int)snapshot.SelfPosition];
    }
}
