using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>
/// Shows the trouble that is being told as a banner over the screen. It asks nothing and holds up nothing: a touch beside
/// it reaches the screen, as a move at the table must, and it goes as soon as the player closes it, the screen under it
/// gives way, or the trouble is over.
/// </summary>
public sealed class TroubleNotice : ScreenComponent
{
    /// <summary>How long the notice stands on the screen with nothing over it before the player counts as having seen it.</summary>
    public const float ReadingSeconds = 1;

    private static TroubleNotice? current;

    internal Label txt = null!, place = null!;
    internal Canvas canvas = null!;

    /// <summary>The screen that the notice is drawn over.</summary>
    private Scene? screen;

    private Shown? shown;
    private float seenFor;
    private bool seen;

    public void ok()
    {
        if (!canvas.Enabled)
            return;

        // Its button is pressed only where the player sees it.
        See();
        Go();
    }

    /// <summary>Takes down the notice on show, if there is one.</summary>
    internal static void Close() => current?.Go();

    protected override void OnStart()
    {
        // The screen that it is drawn over from this frame on, even if the one on show when it was asked for has just gone.
        (current, screen, shown) = (this, TroubleBanner.ScreenOnShow(), TroubleBanner.OnShow);
        (txt.Text, place.Text) = (shown?.Text ?? "", shown?.Place ?? "");
    }

    protected override void OnFrame()
    {
        if (TroubleBanner.ScreenOnShow() != screen)
        {
            Go();
            return;
        }

        // Each frame that reaches this one has been drawn with the notice; a pop-up over it hides what it says.
        if (shown is not null && !TroubleBanner.PopupOnShow())
        {
            seenFor += Clock.Delta;
            if (seenFor >= ReadingSeconds)
                See();
        }
    }

    private void See()
    {
        if (seen || shown is null)
            return;
        seen = true;
        TroubleBanner.Seen(shown);
    }

    private void Go()
    {
        if (!canvas.Enabled)
            return;

        // Hidden at once, since the screen that took its place is drawn in this frame.
        canvas.Enabled = false;
        Scenes.Unload(SceneNames.Trouble);
        if (current == this)
            current = null;
        if (shown is not null)
            TroubleBanner.Gone(shown, screen);
    }

    internal sealed record Shown(Trouble Trouble, string Text, string Place);
}
