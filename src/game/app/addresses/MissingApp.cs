using Zorvik.Engine;

namespace Zorvik;

/// <summary>Tells the player that no program took a link, so that a click never seems to do nothing.</summary>
internal static class MissingApp
{
    /// <summary>A program without the game's screens, such as a module's example, has no alert to show.</summary>
    public static void Report() =>
        Scenes.Find<World>()?.makeAlert(0, Texts.Get("Error_Sorry"), Texts.Get("Error_NoApp"), PopupAlertData.OK_BUTTON);
}
