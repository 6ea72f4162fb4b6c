using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>
/// The table. It lays out the deal, takes the player's moves, shows everybody else's and reports to the local seat, which
/// tells it whose turn it is. It lives under every screen, and spells the title while the main menu is up.
/// </summary>
public sealed partial class Game : Component, QLGameUI, IAITable
{
    private const int SlowSpeed = 1;
    private const int FastSpeed = 3;

    private static Game? instance;

    private readonly TableView table;
    private IEventListener? eventListener;

    public Game(TableView table, CameraRig cameras, Stack stack)
    {
        (this.table, this.cameras, this.stack) = (table, cameras, stack);
        areaSouthOut = new Area(this, BoardArea.SouthOut, TableGeometry.OwnPile);
        areaEastOut = new Area(this, BoardArea.EastOut, TableGeometry.EastPile);
        areaNorthOut = new Area(this, BoardArea.NorthOut, TableGeometry.NorthPile);
        areaWestOut = new Area(this, BoardArea.WestOut, TableGeometry.IncomingPile);
        area3PlayerOut = new Area(this, BoardArea.Player3Out, TableGeometry.ThirdPlayerPile);
        board = [.. Enum.GetValues<BoardPosition>().Select(side => new Board(this, side))];
    }

    /// <summary>A tile's width, thickness and height.</summary>
    public static Vector3 stoneSize => TableGeometry.TileSize;

    public GameStatus status { get; private set; } = GameStatus.Mainmenu;

    /// <summary>The racks by side of the screen; the first is the local player's.</summary>
    public Board[] board { get; }

    public Stack stack { get; }

    public CameraRig cameras { get; }

    public Camera mainCamera => cameras.Camera;

    /// <summary>The table's display, for as long as its scene is loaded.</summary>
    public GameUI? GUI
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    private static World W => World.getInstance();

    private Board MyBoard => board[0];

    public static Game getInstance() => instance is { IsDestroyed: false }
        ? instance
        : instance = Scenes.Find<Game>() ?? throw new InvalidOperationException("No scene with the table is loaded.");

    public void setStatus(QuilloStatus quilloStatus, GameStatus gameStatus) =>
        (Globals.quilloStatus, status) = (quilloStatus, gameStatus);

    /// <summary>An animation's length at the chosen speed.</summary>
    public float getSpeed(float normal) => normal * Prefs.speed switch
    {
        SlowSpeed => 1.25f,
        FastSpeed => 0.75f,
        _ => 1,
    };

    public void Thinking(bool val) => GUI?.thinking.Active = val;

    public void ChangeLang(int i) => Debug.Log($"Angekommen: Game {i}");

    public void SetEventListener(IEventListener? listener) => eventListener = listener;

    public void NotifyQuit(bool isMenuExit) => eventListener?.onQuit(this, isMenuExit);

    // The seat drives this table through its own operations; of its calls, only a quit shows anything.
    void QLGameUI.ShowGameState(IReadOnlyList<QLGamePlayerInfo> infos, QLGameState state) => throw new NotImplementedException();

    void QLGameUI.FinishGame(IReadOnlyList<QLGamePlayerInfo> infos, QLGameState state) => throw new NotImplementedException();

    void QLGameUI.FinishAtOppLeft(IReadOnlyList<QLGamePlayerInfo> infos, QLGameState state, bool isMenuExit) =>
        throw new NotImplementedException();

    /// <summary>The player has left a dealt match, which counts as lost: its result lies over the table.</summary>
    void QLGameUI.Quit(IReadOnlyList<QLGamePlayerInfo> infos, QLGameState state, bool isMenuExit) =>
        Scenes.LoadAdditive(SceneNames.Result);

    protected override void OnCreate()
    {
        Debug.LogAPP("Game Start");
        setStatus(QuilloStatus.Mainmenu, GameStatus.Mainmenu);
        GameData.clear();
        AI.Attach(this);
    }

    /// <summary>A logout, a shutdown or a closed window keeps the game as the player left it.</summary>
    protected override void OnQuit() => saveGame();

    protected override void OnDestroy()
    {
        AI.Detach(this);
        GameData.clear();
    }

    protected override void OnFrame()
    {
        checkSortReady();
        switch (Globals.quilloStatus)
        {
            case QuilloStatus.Mainmenu:
                AdvanceTitle();
                break;
            case QuilloStatus.Setup:
                AdvanceSetup();
                break;
            case QuilloStatus.MyTurn:
                AdvanceOwnTurn();
                break;
            case QuilloStatus.OpponentTurn:
                AdvanceOpponentTurn();
                break;
        }
        DragAndDropWork();
    }
}
