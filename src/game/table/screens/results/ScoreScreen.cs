using Zorvik.Engine;

namespace Zorvik;

/// <summary>What the result and the standings share: they lie over the finished table and list its players.</summary>
public abstract class ScoreScreen(string scene) : ScreenComponent
{
    internal readonly ScoreRow[] rows = [new(), new(), new(), new()];

    /// <summary>Fills the screen, once.</summary>
    protected abstract void PrintWerte();

    protected override void OnStart()
    {
        W.SetBlur(true);
        AdManager.HideBanner();
        G.GUI?.SetShown(false);
        PrintWerte();
    }

    protected void Close()
    {
        W.SetBlur(false);
        Scenes.Unload(scene);
        G.GUI?.SetShown(true);
    }

    /// <summary>Closes the screen and deals again at the same table.</summary>
    protected void PlayOn()
    {
        Close();
        G.saveGamePreviewComplete = false;
        G.onBackToMainmenu(moveBoardsBack: false);
        W.StartSinglePlayerGame();
        G.setupOnBoardStones();
    }
}
