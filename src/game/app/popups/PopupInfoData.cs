namespace Zorvik;

/// <summary>What the one open notice shows, and who hears of its end.</summary>
public static class PopupInfoData
{
    public delegate void OnPressed(int result);

    public static event OnPressed? okPressed;

    public static string headline { get; set; } = "";
    public static string text { get; set; } = "";
    public static int buttons { get; set; }

    /// <summary>Seconds until the notice closes itself; with 0 or less it stays.</summary>
    public static int counter { get; set; }

    public static bool blur { get; set; }
    public static bool open { get; set; }

    public static void DeleteDelegates() => okPressed = null;

    public static void fireOkPressed(int result)
    {
        open = false;
        okPressed?.Invoke(result);
    }

    internal static void Reset() => (open, okPressed) = (false, null);
}
