using System.Collections;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Tells the player that no program took a link, so that a click never seems to do nothing.</summary>
internal static class MissingApp
{
    /// <summary>
    /// Shows the address, with a button that copies it, where the player can go there another way: a web page or a mail
    /// address. A screen that leads out of the game stays open, and blurred, behind the alert.
    /// </summary>
    /// <remarks>A program without the game's screens, such as a module's example, has no alert to show.</remarks>
    public static void Report(string link = "") => Scenes.Find<World>()?.StartRoutine(Show(link));

    private static IEnumerator Show(string link)
    {
        // The desktop may answer late, when another alert is up: that one's question must not be taken over.
        if (PopupAlertData.open)
            yield return Wait.Until(() => !PopupAlertData.open);
        if (Scenes.Find<World>() is not { } world)
            yield break;

        string? address = Links.IsWeb(link) ? link : MailReceiver(link);
        Alert alert = world.makeAlert(Texts.Get("Error_Sorry"), Texts.Get(Links.IsWeb(link) ? "Error_NoBrowser" : "Error_NoApp"),
            address, PopupAlertData.OK_BUTTON);
        alert.copyText = address;
        if (Scenes.Find<LinkingScreen>() is { IsDestroyed: false } screen)
            alert.okPressed += screen.OKPressed;
    }

    private static string? MailReceiver(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeMailto && uri.UserInfo != ""
            ? Uri.UnescapeDataString($"{uri.UserInfo}@{uri.Host}")
            : null;
}
