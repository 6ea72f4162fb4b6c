using System.Text.Json.Nodes;

namespace Zorvik.Model;

/// <summary>One seat's turn, as steps and as the JSON message that tells the other seats about it.</summary>
public sealed class Move
{
    // The values of won, besides 0 for a move that does not finish the game.
    public const int NORMAL_WIN = 1;
    public const int JOKER_WIN = 2;
    public const int PAIR7_WIN = 3;
    public const int DRAW = 4;

    // The flights with which the table shows the steps.
    public const int STACK_TO_BOARD = 1;
    public const int AREA_TO_BOARD = 2;
    public const int BOARD_TO_OUT = 3;
    public const int IN_TO_OUT = 4;
    public const int STACK_TO_OUT = 5;

    private const string WonKey = "won";
    private const string VerifyKey = "verify";
    private const string TraceRule = "########################################";

    /// <summary>The steps' member names in the message, indexed by <see cref="Type"/>.</summary>
    public static readonly string[] keys = ["fromOpp", "fromStack", "toOpp", "toOppFromStack", "toOppFromIn"];

    public readonly PlayerPosition playerPosition;
    public readonly JsonObject json = [];

    /// <summary>The steps that <see cref="getM"/> has not taken yet.</summary>
    public readonly List<M> list = [];

    public int won;

    /// <summary>An empty move, to be recorded step by step.</summary>
    public Move(PlayerPosition playerPosition) => this.playerPosition = playerPosition;

    /// <summary>A received move. The draw comes before the discard, whatever their order in the text.</summary>
    /// <exception cref="FormatException">The text is damaged.</exception>
    public Move(string text, PlayerPosition playerPosition) : this(playerPosition)
    {
        (json, list, won) = JsonText.Read(text, "move", message => (message, ReadSteps(message), ReadWon(message)));
    }

    public enum Type
    {
        /// <summary>Took the top tile of the previous seat's pile into the rack.</summary>
        fromOpponent,

        /// <summary>Drew from the stack into the rack.</summary>
        fromStack,

        /// <summary>Discarded a tile from the rack.</summary>
        toOpponent,

        /// <summary>Drew from the stack and discarded that tile at once.</summary>
        toOpponentFromStack,

        /// <summary>Took from the previous seat's pile and discarded that tile at once.</summary>
        toOpponentFromIn,
    }

    public void add(Type type, int stoneID)
    {
        json[keys[(int)type]] = stoneID;
        list.Add(new M(type, stoneID));
    }

    /// <summary>Writes the result into the message only; the caller sets <see cref="won"/>.</summary>
    public void addWon(int won) => json[WonKey] = won;

    public void addVerify(JsonArray verify) => json[VerifyKey] = verify;

    /// <summary>The message.</summary>
    public string getString() => json.ToJsonString();

    /// <summary>Takes the next step; null when none is left.</summary>
    public M? getM()
    {
        if (list.Count == 0)
            return null;
        var step = list[0];
        list.RemoveAt(0);
        return step;
    }

    /// <summary>
    /// Traces whether the verify sums of a received move, if it has any, match our model. Call it before the replay.
    /// </summary>
    public void TraceVerify()
    {
        if (json[VerifyKey] is not JsonArray verify)
            return;
        int code = GameData.CheckVerify(verify);
        Debug.LogQuen2(TraceRule);
        Debug.LogQuen2(code == 0 ? $"## Verify OK: {GameData.MakeVerify().ToJsonString()}" : $"## Verify Error : {code}");
        Debug.LogQuen2(TraceRule);
    }

    private static List<M> ReadSteps(JsonObject message)
    {
        List<M> steps = [];
        foreach (var (type, key) in keys.Index())
        {
            if (message.TryGetPropertyValue(key, out var id))
                steps.Add(new M((Type)type, JsonText.Number(id, key)));
        }
        return steps;
    }

    private static int ReadWon(JsonObject message) => message[WonKey] is { } result ? JsonText.Number(result, WonKey) : 0;
}
