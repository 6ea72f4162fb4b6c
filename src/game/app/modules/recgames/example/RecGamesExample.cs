using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The smallest program that uses the module: a menu with the card, and a game to come back from.</summary>
public static class RecGamesExample
{
    public const string MenuScene = "RecGamesExampleScene";
    public const string GameScene = "RecGamesGameScene";

    /// <summary>A host calls this in place of <see cref="ZorvikApp.Start"/>.</summary>
    public static void Start()
    {
        Scenes.Register(MenuScene, BuildMenu);
        Scenes.Register(GameScene, BuildGame);
        Scenes.Load(MenuScene);
    }

    private static void BuildMenu()
    {
        Widget card = RecGamesCard.Build(out RecGamesMainMenuScript menu);
        RecGamesPanel panel = menu.Owner.Require<RecGamesPanel>();
        menu.Owner.Add(new TestClick(panel.appPanel1, panel.appPanel2, panel.appPanel3));
        Canvas(MenuScene, Layer.Menu, Column(card, Primary("Play", menu.ToGameScene))).OnBack = App.Quit;
    }

    private static void BuildGame()
    {
        var game = new RecGamesGameSceneScript();
        Canvas(GameScene, Layer.Menu, Button("Main menu", game.ToMainMenu)).Owner.Add(game);
    }
}

/// <summary>The example's game, which only leads back to its menu.</summary>
public sealed class RecGamesGameSceneScript : Component
{
    public void ToMainMenu() => Scenes.Load(RecGamesExample.MenuScene);

    protected override void OnFrame()
    {
        if (Input.BackPressed)
            ToMainMenu();
    }
}
