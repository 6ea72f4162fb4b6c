using Step = Zorvik.QLGameState.Action;

namespace Zorvik.Tests;

/// <summary>The table in an online game for two. The test stands in for the hosting device, whose player sits South.</summary>
internal sealed class OnlineTable : IDisposable
{
    public const int Peer = 70, Me = 71;

    private readonly QLHumanGamePlayer seat;

    /// <summary>Brings the table to the point where the peer, who holds this rack, is to move.</summary>
    public OnlineTable(string peersRack)
    {
        World.getInstance().multiplayer = true;
        Scenes.Find<Hauptmenu>()!.GoToTable();
        Racks.Deal(peersRack);
        seat = new QLHumanGamePlayer(Me, [new QLGamePlayerInfo { id = Me, mySelf = true }, new QLGamePlayerInfo { id = Peer }]);
        seat.GamePlayerStateChangeEvent += (_, answer) => Answers.Add(((QLGameState)answer.GameState).Copy());

        State = new QLGameState([Peer, Me]) { currentPlayer = PlayerPosition.South, json = GameData.saveToJSON().ToJsonString() };
        State.GetPlayerState(Me)!.position = PlayerPosition.North;
        Player = new ScriptedPlayer(Session, Strategy.Idle);
        Send(_ => { });
        AwaitAnswer(Step.SetupComplete);
        Send(state => state.AnswerSetupComplete(Peer));
        Send(state => state.AnswerMakeMove(Peer, PlayerPosition.South));
    }

    public GameSession Session { get; } = new();

    public ScriptedPlayer Player { get; }

    /// <summary>The state as the host has it.</summary>
    public QLGameState State { get; }

    public List<QLGameState> Answers { get; } = [];

    /// <summary>A move's text, with "stack" for the id of the next draw and "#n" for that in the peer's slot n.</summary>
    public static string MoveText(string pattern) => System.Text.RegularExpressions.Regex
        .Replace(pattern, @"#(\d+)", slot => $"{GameData.getStone(PlayerPosition.South, int.Parse(slot.Groups[1].Value))!.id}")
        .Replace("stack", $"{GameData.checkStackStone().id}")
        .Replace('\'', '"');

    public void Send(Action<QLGameState> change)
    {
        change(State);
        Deliver(State);
    }

    public void Deliver(QLGameState state) => seat.ProcessGameState(state.Copy());

    public QLGameState AwaitAnswer(Step action)
    {
        Session.Host.StepUntil(() => Answers.LastOrDefault()?.action == action);
        return Answers[^1];
    }

    /// <summary>Has the peer draw and discard, and waits until the table has shown it.</summary>
    public void ShowPeersMove()
    {
        Send(state => state.AnswerMove(Peer, MoveText("{'toOppFromStack':stack,'won':0}"), wins: false));
        AwaitAnswer(Step.ShowMoveReady);
    }

    public void PassTurnToMe()
    {
        Send(state => state.AnswerMoveShown(Peer));
        Send(state => state.AnswerMakeMove(Peer, PlayerPosition.North));
    }

    public void Dispose() => Session.Dispose();
}
