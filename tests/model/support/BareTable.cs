using Zorvik.Engine;

namespace Zorvik.Model.Tests;

/// <summary>A table without views, at which only computer seats play. Each seat discards onto the pile with its own number.</summary>
internal sealed class BareTable : IAITable
{
    private volatile bool ready = true;

    /// <summary>An empty table.</summary>
    public BareTable(int seats = 2)
    {
        Globals.playerCount = seats;
        GameData.clear();
        AI.Pause = _ => { };
        Opponent = AI.Attach(this);
    }

    public AI Opponent { get; }

    public PlayerPosition OnTurn { get; private set; }

    public bool IsThinking { get; private set; }

    public float SpeedFactor { get; set; } = 1;

    public bool aiReady { get => ready; set => ready = value; }

    public StoneDesc? winStone { get; set; }

    public static BareTable Deal(int seats, int seed)
    {
        Dice.Seed(seed);
        var table = new BareTable(seats) { OnTurn = Globals.getRandomDirection(seats) };
        GameData.createStack();
        GameData.createStartStones(table.OnTurn);
        return table;
    }

    /// <summary>A table at which South is to move.</summary>
    public static BareTable Arrange(List<StoneDesc> rack, StoneDesc? offered = null, StoneDesc? nextDraw = null)
    {
        var table = new BareTable();
        foreach (var (index, tile) in rack.Index())
            GameData.getSlot(PlayerPosition.South, index).desc = tile;
        if (offered is not null)
            table.Incoming.Add(offered);
        if (nextDraw is not null)
            GameData.stack.Add(nextDraw);
        return table;
    }

    /// <summary>The pile that the seat on turn may take from.</summary>
    public List<StoneDesc> Incoming => GameData.area[(int)PileIn(OnTurn)];

    public void Thinking(bool on) => IsThinking = on;

    public float getSpeed(float duration) => duration * SpeedFactor;

    public BoardArea PileIn(PlayerPosition seat) => PileOut(Globals.getLastDirection(Globals.playerCount, seat));

    public BoardArea PileOut(PlayerPosition seat) => (BoardArea)seat;

    /// <summary>The move of the seat on turn, computed on this thread.</summary>
    public Move Think(int level)
    {
        Opponent.makeMove(OnTurn, level);
        return Opponent.aiMove!;
    }

    /// <summary>The same on the opponent's own thread, as in a real game.</summary>
    public Move ThinkOnWorker(int level)
    {
        Opponent.startAI(OnTurn, level);
        Opponent.aiThread!.Join();
        return Opponent.aiMove!;
    }

    /// <summary>Applies a move and, unless it wins, passes the turn on.</summary>
    public void Play(Move move)
    {
        if (GameData.area[(int)PileOut(OnTurn)] is [.., var covered])
            GameData.addToDroppedList(covered);
        Opponent.updateGameData(move.getString(), OnTurn);
        if (move.won == 0)
            OnTurn = Globals.getNextDirection(Globals.playerCount, OnTurn);
    }

    /// <summary>Plays the game to its end and returns the winner.</summary>
    public PlayerPosition PlayOut(Func<Move> nextMove)
    {
        while (!GameData.StackEmpty())
        {
            var move = nextMove();
            Play(move);
            if (move.won > 0)
                return OnTurn;
        }
        return PlayerPosition.Draw;
    }
}
