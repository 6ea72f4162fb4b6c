using Zorvik.Engine;

namespace Zorvik.Model;

/// <summary>The computer opponent. It computes a seat's move on a worker thread; the table applies it when it replays it.</summary>
public sealed partial class AI
{
    public const int LevelEasy = 0;
    public const int LevelNormal = 1;
    public const int LevelHard = 2;

    private const int MinPauseMilliseconds = 200;
    private const int MaxPauseMilliseconds = 500;

    private static AI? instance;

    private readonly IAITable table;
    private readonly Lock gate = new();
    private Request? latest;

    private AI(IAITable table) => this.table = table;

    /// <summary>How the worker spends its pause. A host with a stepped clock replaces it with one that returns at once.</summary>
    public static Action<TimeSpan> Pause { get; set; } = Thread.Sleep;

    /// <summary>The move, once the table's ready flag is raised. Null when the table was cleared in the meantime.</summary>
    public Move? aiMove { get; private set; }

    /// <summary>The seat of the last move.</summary>
    public PlayerPosition playerPos => latest?.Seat ?? default;

    /// <summary>The worker of the last move.</summary>
    public Thread? aiThread { get; private set; }

    /// <summary>Creates the opponent of a table that has just been built, in place of any earlier one.</summary>
    public static AI Attach(IAITable table) => instance = new AI(table);

    /// <summary>Forgets the opponent of a table that is being destroyed.</summary>
    public static void Detach(IAITable table)
    {
        if (instance?.table == table)
            instance = null;
    }

    public static AI? getInstance()
    {
        if (instance is null)
            Debug.LogError("There is no computer opponent: no table is attached.");
        return instance;
    }

    /// <summary>Starts computing a seat's move. The stack must hold a tile. Main thread only.</summary>
    public void startAI(PlayerPosition playerPosition, int kiLevel)
    {
        var request = Begin(playerPosition, kiLevel);
        var random = Dice.Fork();
        aiThread = new Thread(() =>
        {
            // A search never runs beside the rehearsal, and the rehearsal is normally long over by the first move.
            warmUp?.Wait();
            Globals.ThreadRandom = random;
            Run(request);
        })
        {
            Name = "Computer move",
            IsBackground = true,
        };
        table.Thinking(true);
        aiThread.Start();
    }

    /// <summary>Does the worker's job on the calling thread: pauses, computes the move and raises the ready flag.</summary>
    public void makeMove(PlayerPosition playerPosition, int kiLevel) => Run(Begin(playerPosition, kiLevel));

    private Request Begin(PlayerPosition seat, int level)
    {
        lock (gate)
        {
            table.aiReady = false;
            return latest = new Request(seat, level);
        }
    }

    private void Run(Request request)
    {
        Move? move = null;
        try
        {
            if (Globals.AI_SLEEP)
                Pause(TimeSpan.FromMilliseconds((int)table.getSpeed(Globals.random2t(MinPauseMilliseconds, MaxPauseMilliseconds))));
            if (!request.Abandoned)
                move = ChooseMove(request.Seat, request.Level);
        }
        catch (Exception exception)
        {
            // The player may leave at any moment, which empties the model under the search. That is no fault.
            if (!request.Abandoned)
                Debug.LogException(exception);
        }

        lock (gate)
        {
            if (request != latest)
                return;
            aiMove = request.Abandoned ? null : move;
            table.aiReady = true;
        }
    }

    private sealed class Request(PlayerPosition seat, int level)
    {
        private readonly int generation = GameData.Generation;

        public PlayerPosition Seat => seat;

        public int Level => level;

        public bool Abandoned => generation != GameData.Generation;
    }
}
