using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The game as a host sees it, in a window or without one.</summary>
public static class ZorvikApp
{
    public const string Name = "Zorvik";

    /// <summary>The game's measure of its stored values, which a host applies as it starts, before anything is stored.</summary>
    public static readonly StoredValuesCheck CheckStored = Prefs.StoredFaults;

    /// <summary>Registers every scene and loads the first.</summary>
    public static void Start()
    {
        Scenes.Register(SceneNames.Main, BuildMain);
        RegisterScreen(SceneNames.Menu, HauptmenuScene.Build);
        RegisterScreen(SceneNames.Settings, SettingsScene.Build);
        RegisterScreen(SceneNames.Profile, ProfilScene.Build);
        RegisterScreen(SceneNames.Statistics, StatistikenScene.Build);
        RegisterScreen(SceneNames.Rules, ManualScene.Build);
        RegisterScreen(SceneNames.Info, InfoScene.Build);
        RegisterScreen(SceneNames.Invite, InviteScene.Build);
        RegisterScreen(SceneNames.Setup, GameSetupScene.Build);
        RegisterScreen(SceneNames.Table, GameUIScene.Build);
        RegisterScreen(SceneNames.Result, GameResultScene.Build);
        RegisterScreen(SceneNames.Tournament, TournamentScene.Build);
        RegisterScreen(SceneNames.Alert, PopupScenes.BuildAlert);
        RegisterScreen(SceneNames.Gameover, PopupScenes.BuildGameover);
        RegisterScreen(SceneNames.Notice, PopupScenes.BuildInfo);
        RegisterScreen(SceneNames.Trouble, PopupScenes.BuildTrouble);
        Scenes.Load(SceneNames.Main);
    }

    // Components are created in this order, and World needs all that comes before it.
    private static void BuildMain()
    {
        PopupAlertData.Reset();
        PopupInfoData.Reset();
        Backdrop.Blurred = false;
        App.LinkFailed = MissingApp.Report;
        new SceneObject(nameof(QuilloManager)).Add<QuilloManager>();
        Ui.Translate = new SceneObject(nameof(LocalizationManager)).Add<LocalizationManager>().Translate;
        ModuleServices.Build();
        TableScene.Build();
        new SceneObject(nameof(World)).Add(new World { touchblock = Ui.TouchBlocker("Touchblock").Owner });
        new SceneObject(nameof(QuilloGameListener)).Add<QuilloGameListener>();
    }

    private static void RegisterScreen(string name, Action build) => Scenes.Register(name, () =>
    {
        new SceneObject(nameof(StartMain)).Add<StartMain>();
        if (!Scenes.IsLoaded(SceneNames.Main))
            return;

        build();
        ButtonClickSound.AddToButtonsOf(Scenes.Loaded[^1]);
    });
}
