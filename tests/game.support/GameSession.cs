using System.Text.Json.Nodes;

namespace Zorvik.TestSupport;

/// <summary>
/// The whole game on the headless host, waiting at its main menu. Workers finish within the frame that starts them, so a
/// seed replays a run exactly, and a <see cref="TableAudit"/> watches every frame.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>Coarse, since nobody watches: a whole game takes a couple of thousand frames.</summary>
    public const float FrameSeconds = 0.1f;

    private readonly AppInfo info;
    private readonly Action? installBackend;
    private int nextSeed;

    /// <param name="installBackend">Runs before each launch, for games that need more of the SDK than its offline back-end.</param>
    public GameSession(int seed = 0, string language = "en", Action? installBackend = null)
    {
        info = new AppInfo(ZorvikApp.Name, Directory.CreateTempSubdirectory("zorvik-game-").FullName) { Language = language, CheckStored = ZorvikApp.CheckStored };
        (nextSeed, this.installBackend) = (seed, installBackend);
        try
        {
            Host = Launch();
            Host.Click("Popup_Cancel");
            Host.StepUntil(() => !Scenes.IsLoaded(SceneNames.Alert));
        }
        catch
        {
            // No one disposes of a session that never came about.
            Dispose();
            throw;
        }
    }

    /// <summary>A new one after each restart.</summary>
    public HeadlessHost Host { get; private set; }

    public TableAudit Audit { get; } = new();

    public string DataFolder => info.DataFolder;

    /// <summary>Quits the program wherever it stands, and starts it again.</summary>
    public void Restart() => Restart(whileClosed: () => { });

    public void Restart(Action whileClosed)
    {
        Host.Dispose();
        whileClosed();
        Host = Launch();
    }

    /// <summary>Quits, changes the stored preferences as a player could with an editor, and starts again.</summary>
    public void RestartWithStored(params (string Key, JsonNode Value)[] stored) => Restart(whileClosed: () =>
    {
        string path = Path.Combine(DataFolder, "preferences.json");
        JsonObject values = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        foreach (var (key, value) in stored)
            values[key] = value;
        File.WriteAllText(path, values.ToJsonString());
    });

    /// <summary>Goes from the main menu, through the set-up screen, to the deal.</summary>
    public void StartGame(int opponents, bool tournament = false, int level = AI.LevelEasy)
    {
        Click("Mainmenu_PlayOffline");
        if (PopupAlertData.open)
            Click("Popup_OK");
        Cycle("GameSetup_Opponents", () => Prefs.gegner == opponents);
        Cycle("GameSetup_Level", () => Prefs.kiLevel == level);
        Cycle("GameSetup_Mode", () => Prefs.isTournamentMode() == tournament);

        // The deal must not depend on how many numbers the menu has drawn.
        Dice.Seed(nextSeed++);
        Click("GameSetup_Start");
    }

    public void Continue() => Click("Mainmenu_Continue");

    /// <summary>Clicks a widget as soon as it is on show, and lets the screens that this asks for come and go.</summary>
    public void Click(string widget)
    {
        Host.StepUntil(() => !Scenes.IsBusy && Widgets.Find(widget) is not null, seconds: 10, what: $"\"{widget}\" on show");
        Host.Click(widget);
        Host.StepUntil(() => !Scenes.IsBusy);
    }

    public void AwaitScene(string name) => Host.StepUntil(() => Scenes.IsLoaded(name) && !Scenes.IsBusy, what: $"the scene {name}");

    public void Dispose()
    {
        try
        {
            Host?.Dispose();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Cycle(string row, Func<bool> chosen)
    {
        while (!chosen())
            Click(row);
    }

    private HeadlessHost Launch()
    {
        var host = new HeadlessHost(info, nextSeed) { FrameSeconds = FrameSeconds };
        try
        {
            AI.Pause = _ => { };
            installBackend?.Invoke();
            ZorvikApp.Start();
            host.StepUntil(() => Scenes.IsLoaded(SceneNames.Menu));
            new SceneObject(nameof(Lockstep)).Add(new Lockstep(Audit));
            host.StepUntil(() => !World.getInstance().inAd && !Scenes.IsBusy);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    private sealed class Lockstep(TableAudit audit) : Component
    {
        // Straight after the table's frame, before the display may leave it.
        protected override void OnFrame() => audit.Check(Game.getInstance());

        protected override void OnLateFrame()
        {
            Game game = Game.getInstance();
            Thread?[] workers = [AI.getInstance()?.aiThread, game.sortThread, game.sortOppThread, game.checkWinThread];
            foreach (Thread? worker in workers)
                worker?.Join();
        }
    }
}
