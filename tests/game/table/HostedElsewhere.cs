using QuilloGame;
using QuilloSdk;
using QuilloSdk.InMemory;
using Step = Zorvik.QLGameState.Action;

namespace Zorvik.Tests;

/// <summary>
/// The game on a device that does not host an online match of four. The test is the hosting device: it sends whatever
/// states it likes, through the room, and sees the game's answers. The host sits South and begins; the player is next.
/// </summary>
internal sealed class HostedElsewhere : IDisposable
{
    public const int Host = 10, Me = 11, Third = 12;

    private readonly StartedRoom room = new(device: 1);
    private readonly QLGameStateSerializer serializer = new();

    /// <summary>The record last exchanged with the game, in either direction.</summary>
    private readonly Data exchanged = new();

    /// <summary>The record last sent to the game.</summary>
    private Data sent = new();

    /// <summary>Opens the game's table and waits until it has told the room that it is ready.</summary>
    public HostedElsewhere()
    {
        Session = new GameSession(installBackend: room.Install);
        HostsRoom.MessageEvent += (_, args) =>
        {
            DataDiff.ApplyDiff(exchanged, args.Message!);
            Answers.Add((QLGameState)serializer.GameStateFromData(exchanged));
        };
        StartedRoom.Announce();
        Pump(() => HostsRoom.IsUserResourcesLoaded(Player));
    }

    public GameSession Session { get; }

    public InMemoryRoom Service => room.Service;

    public Device HostsDevice => Service.Devices[0];

    public Device Mine => room.Mine;

    /// <summary>The state as the host has it.</summary>
    public QLGameState State { get; private set; } = new();

    public List<QLGameState> Answers { get; } = [];

    private GameRoom HostsRoom => HostsDevice.GameRoom;

    private User Player => HostsRoom.GetUserById(Me)!;

    /// <summary>Deals, with the host's rack as given, and brings the match to the host's first move.</summary>
    public void Deal(string hostsRack = "r1 r2 r3 r4 b5 b6 b7 k7 k8 k9 k1 k2 k3 k4 b13")
    {
        Racks.Deal(hostsRack, seats: QLGame.PlayersCount);
        State = new QLGameState([Host, Me, Third, Third + 1]);
        PlayerPosition place = State.currentPlayer = PlayerPosition.South;
        foreach (QLGameState.PlayerState seat in State.playersStates)
            (seat.position, place) = (place, Globals.getNextDirection(QLGame.PlayersCount, place));
        State.json = GameData.saveToJSON().ToJsonString();

        Send(_ => { });
        AwaitAnswer(Step.SetupComplete);
        Send(state => state.AnswerSetupComplete(Host));
        AwaitAnswer(Step.WaitingForOpponent);
        Send(state => state.AnswerMakeMove(Host, PlayerPosition.South));
        AwaitAnswer(Step.WaitingForOpponent);
    }

    /// <summary>The host discards the tile in its first slot, and the game shows it.</summary>
    public void ShowHostsMove()
    {
        Send(state => state.AnswerMove(Host, OnlineTable.MoveText("{'toOpp':#0,'won':0}"), wins: false));
        AwaitAnswer(Step.ShowMoveReady);
        Send(state => state.AnswerMoveShown(Host));
        AwaitAnswer(Step.WaitingForOpponent);
    }

    /// <param name="crossing">The state goes as if the game's last answer had not arrived yet.</param>
    public void Send(Action<QLGameState> change, bool crossing = false)
    {
        change(State);
        Data next = serializer.GameStateToData(State);
        Data diff = DataDiff.CreateDiff(crossing ? sent : exchanged, next);
        HostsRoom.SendMessage(diff, Player);
        DataDiff.ApplyDiff(exchanged, diff);
        sent = next;
    }

    public QLGameState AwaitAnswer(Step action)
    {
        int before = Answers.Count;
        Pump(() => Answers.Count > before);
        Assert.Equal(action, Answers[^1].action);
        return Answers[^1];
    }

    /// <summary>Runs the room and the game's frames together until the condition holds.</summary>
    public void Pump(Func<bool> condition) => Session.Host.StepUntil(() =>
    {
        Service.Run();
        return condition();
    });

    public void Dispose()
    {
        Session.Dispose();
        room.Dispose();
    }
}
