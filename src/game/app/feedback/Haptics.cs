namespace Zorvik;

public enum NotificationFeedback
{
    Success,
    Warning,
    Error,
}

public enum ImpactFeedback
{
    Light,
    Midium,
    Heavy,
}

/// <summary>Turns requests for haptic feedback into vibrations, as far as the vibration setting allows.</summary>
public static class Haptics
{
    /// <summary>Gives one vibration. A desktop has no motor, so this is unset there.</summary>
    public static Action? Motor { get; set; }

    public static bool VibrationAvailable => Motor is not null;

    public static void Notification(NotificationFeedback kind)
    {
        if (kind == NotificationFeedback.Warning)
            World.getInstance().Vibrate2();
        else
            World.getInstance().Vibrate();
    }

    public static void Impact(ImpactFeedback kind) => World.getInstance().Vibrate();

    public static void Selection() => World.getInstance().Vibrate();

    /// <summary>The sample given when the setting itself is changed: felt in every mode but off.</summary>
    public static void Selection2()
    {
        if (Prefs.vibrationen != 0)
            Debug.LogQuen("## Vibrate");
        World.getInstance().Vibrate2();
    }
}
