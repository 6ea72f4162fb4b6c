using Zorvik.Engine;

namespace Zorvik;

/// <summary>The alerts that are open: at most one plain alert and one game-over pop-up, each with its own asker.</summary>
public static class PopupAlertData
{
    public const int NO_BUTTONS = 0;
    public const int OK_BUTTON = 1;
    public const int OK_CANCEL_BUTTON = 2;
    public const int YES_NO_BUTTON = 3;

    /// <summary>The answer of Yes and OK.</summary>
    public const int Yes = 1;

    /// <summary>The answer of No and Cancel, and of an alert that was closed from outside.</summary>
    public const int No = 0;

    public delegate void OnPressed(int result);

    private static readonly List<Alert> asked = [];

    /// <summary>An alert is up, or will be on the next frame.</summary>
    public static bool open => asked.Count > 0;

    /// <summary>The open alert that the scene shows, if any.</summary>
    public static Alert? In(string scene) => asked.Find(alert => alert.Scene == scene);

    /// <summary>Closes the plain alert, if it is open, as if it had been cancelled.</summary>
    public static void Dismiss() => In(SceneNames.Alert)?.Close(No);

    /// <summary>
    /// Asks for the scene that shows an alert. An alert asked for over an unanswered one of its scene takes that one's
    /// place, and the earlier asker hears that it was closed.
    /// </summary>
    internal static Alert Open(Alert alert)
    {
        In(alert.Scene)?.Close(No);
        asked.Add(alert);
        Scenes.LoadAdditive(alert.Scene);
        return alert;
    }

    /// <returns>False when the alert had been answered already.</returns>
    internal static bool Remove(Alert alert) => asked.Remove(alert);

    internal static void Reset() => asked.Clear();
}
