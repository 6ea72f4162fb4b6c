using Zorvik.Engine;

namespace Zorvik;

/// <summary>What the one open alert shows, and who hears its answer.</summary>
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

    /// <summary>Never cleared by an answer: a handler removes itself first, or it hears later alerts too.</summary>
    public static event OnPressed? okPressed;

    public static string headline { get; set; } = "";
    public static string text { get; set; } = "";
    public static string? text2 { get; set; }

    /// <summary>What the alert's copy button puts on the clipboard, such as an address that nothing opened; null for no button.</summary>
    public static string? copyText { get; set; }
    public static int buttons { get; set; }
    public static bool blur { get; set; }
    public static bool open { get; set; }

    /// <summary>The plain alert is up, or will be on the next frame. The game-over pop-up is the one without blur.</summary>
    private static bool PlainAlertOpen => open && blur;

    public static void DeleteDelegates() => okPressed = null;

    public static void fireOkPressed(int result)
    {
        open = false;
        okPressed?.Invoke(result);
    }

    /// <summary>Closes the plain alert, if it is open, as if it had been cancelled.</summary>
    public static void Dismiss()
    {
        if (PlainAlertOpen)
            Close(No);
    }

    internal static void Close(int result)
    {
        Scenes.Unload(SceneNames.Alert);
        Answer(result);
    }

    /// <summary>Answers without unloading, which the game-over pop-up leaves to its handler.</summary>
    internal static void Answer(int result)
    {
        if (blur)
            World.getInstance().SetBlur(false);
        fireOkPressed(result);
    }

    internal static void Reset() => (open, okPressed) = (false, null);
}
