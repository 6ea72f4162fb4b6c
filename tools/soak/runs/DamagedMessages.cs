using QuilloRecords;
using QuilloSdk;
using Zorvik.Tests;
using static Zorvik.Tests.OnlineTable;

namespace Zorvik.Soak;

/// <summary>
/// Spoils one state in the course of an online match. The referee must judge it as an answer without throwing; the table
/// must either refuse it or play on unharmed, and get out of the match afterwards.
/// </summary>
internal sealed class DamagedMessages : Run
{
    private static readonly int[] OddNumbers = [-1, 0, 1, 2, 3, 4, 5, 6, 7, 8, Peer, Me, int.MaxValue, int.MinValue];

    private readonly QLGameStateSerializer serializer = new();

    protected override string Try(int seed, Random random)
    {
        using var table = new OnlineTable("r1 r2 r3 r4 b5 b6 b7 k7 k8 k9 k1 k2 k3 k4");
        QLGameState asked = Approach(table, step: random.Next(3));
        Data message = serializer.GameStateToData(table.State);
        Spoil(message, random);
        if (Read(message) is not { } state)
            return "unreadable";

        Referee.AllowsAnswer(asked, Peer, state);
        table.Deliver(state);
        table.Session.Host.StepSeconds(5);
        bool ended = World.getInstance().gameFinished;
        if (!ended)
            table.Send(last => last.PlayerQuit(Peer));
        table.Session.AwaitScene(SceneNames.Gameover);
        table.Session.Click("Popup_OK");
        table.Session.AwaitScene(SceneNames.Result);
        return ended ? "ended the match" : "played on";
    }

    /// <summary>Plays up to the peer's move, its confirmation or the hand-over, and prepares that state without sending it.</summary>
    /// <returns>The state before it.</returns>
    private static QLGameState Approach(OnlineTable table, int step)
    {
        if (step > 0)
            table.ShowPeersMove();
        if (step > 1)
            table.Send(state => state.AnswerMoveShown(Peer));

        QLGameState before = table.State.Copy();
        if (step == 0)
            table.State.AnswerMove(Peer, MoveText("{'fromStack':stack,'toOpp':#0,'won':0}"), wins: false);
        else if (step == 1)
            table.State.AnswerMoveShown(Peer);
        else
            table.State.AnswerMakeMove(Peer, PlayerPosition.North);
        return before;
    }

    private static void Spoil(Data record, Random random)
    {
        string[] keys = record.GetKeys();
        string key = record.ContainsKey(QLGameStateSerializer.KeyJson) && random.Next(4) == 0
            ? QLGameStateSerializer.KeyJson
            : keys[random.Next(keys.Length)];
        switch (random.Next(12), (ElementType)record.GetElementType(key))
        {
            case (0, _):
                record.RemoveElement(key);
                break;
            case (1, _):
                record.PutString(key, "x");
                break;
            case (_, ElementType.String):
                record.PutString(key, record.GetString(key) is { Length: > 0 } json ? Damage.Text(json, random) : "");
                break;
            case (_, ElementType.Bool):
                record.PutBool(key, !record.GetBool(key));
                break;
            case (_, ElementType.Record):
                Spoil(record.GetData(key)!, random);
                break;
            default:
                record.PutInt(key, OddNumbers[random.Next(OddNumbers.Length)]);
                break;
        }
    }

    /// <summary>The framework takes any failure to read for the peer's fault.</summary>
    private QLGameState? Read(Data message)
    {
        try
        {
            return (QLGameState)serializer.GameStateFromData(message);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
