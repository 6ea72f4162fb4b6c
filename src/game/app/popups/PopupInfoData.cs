namespace Zorvik;

/// <summary>What the one open notice shows.</summary>
public static class PopupInfoData
{
    public static string text { get; set; } = "";

    /// <summary>Seconds until the notice closes itself; with 0 or less it stays.</summary>
    public static int counter { get; set; }

    public static bool open { get; set; }

    internal static void Reset() => open = false;
}
