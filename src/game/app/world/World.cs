using QuilloGame;
using QuilloSdk;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The application's controller. It lives for the whole run and holds what screens, table and seats share.</summary>
public sealed partial class World : Component
{
    private static World? W;
    private DateTime? bgStart;

    public Game G { get; private set; } = null!;
    public Quillo quillo { get; private set; } = null!;
    public IGameHost? gameHost { get; set; }

    /// <summary>An online game is being set up or played. It stays set until the next offline game starts.</summary>
    public bool multiplayer { get; set; }

    /// <summary>The table's screen is to build the online game of the current room when it starts.</summary>
    public bool createMP { get; set; }

    /// <summary>The saved game is being continued, so the deal may take over the tiles of its preview.</summary>
    public bool continueGame { get; set; }

    /// <summary>The running game goes on from the saved one, so nobody is beginning it.</summary>
    public bool resumedGame { get; private set; }

    /// <summary>The main menu is to look for a new online game as soon as it starts.</summary>
    public bool startNewMultiplayerGame { get; set; }

    /// <summary>An accepted invitation that waits for the main menu.</summary>
    public GameJoinEventArgs? soll_joinen { get; set; }

    public bool botGame { get; private set; }
    public int myselfID { get; set; }

    /// <summary>The local seat has been told that its game is finished.</summary>
    public bool gameFinished { get; set; }

    /// <summary>The table shows a finished game, until the next deal.</summary>
    public bool gameOver { get; set; }

    public PlayerPosition winnerPosition { get; set; }
    public List<int> winnerIDs { get; set; } = [];

    /// <summary>The kind of the finishing move: 1 plain, 2 with a joker, 3 with seven pairs.</summary>
    public int winnerType { get; set; }

    public QLGameState.EndState endState { get; set; }
    public bool pair7Win { get; set; }

    /// <summary>"Your online games": the service's record at the deal, and each match since that it has recorded.</summary>
    public int onlinewon { get; set; }
    public int onlinelost { get; set; }
    public int onlinedraw { get; set; }

    /// <summary>Seconds spent paused since the turn began, for the log; the turn clocks read the wall clock instead.</summary>
    public double backgroundTime { get; set; }

    public static World getInstance() => W is { IsDestroyed: false }
        ? W
        : W = Scenes.Find<World>() ?? throw new InvalidOperationException("The main scene is not loaded.");

    public void PauseWork(bool pause)
    {
        Debug.Log("Pausework mit " + pause);
        if (pause)
        {
            bgStart = Clock.UtcNow;
            savePlayed();
            return;
        }

        if (bgStart is { } start)
        {
            backgroundTime += (Clock.UtcNow - start).TotalSeconds;
            Debug.LogQuen2($"Background time: {backgroundTime} s");
        }

        bgStart = null;
        SetTouchblock(false);
    }

    protected override void OnCreate()
    {
        LoadPlayed();
        Debug.LogAPP("World awake");
        G = Game.getInstance();
        oldscreen = 0;
        Globals.LOG_STANDARD = Globals.LOG_APP = true;
        Globals.LOG_QUEN = Globals.LOG_QUEN2 = Globals.LOG_FREMDSDKS = Globals.LOG_QUILLO = false;
        quillo = QuilloProvider.Instance!.Quillo;
    }

    protected override void OnFrame() => checkplayed60min();

    // Late, so that whatever lies over the screens has had its chance to take the key.
    protected override void OnLateFrame()
    {
        if (Input.BackPressed)
            RouteBackKey();
    }

    protected override void OnPause(bool paused) => PauseWork(paused);

    protected override void OnQuit() => savePlayed();
}
