using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>
/// Shows the trouble that is being told as a banner over the screen. It asks nothing and holds up nothing: a touch beside it reaches the
/// screen, as a move at the table must, and it goes as soon as the player closes it or the screen under it gives way.
/// </summary>
public sealed class TroubleNotice : ScreenComponent
{
    internal Label txt = null!, place = null!;
    internal Canvas canvas = null!;

    /// <summary>The screen that the notice is drawn over.</summary>
    private Scene? screen;

    public void ok()
    {
        if (!canvas.Enabled)
            return;

        // Hidden at once, since the screen that took its place is drawn in this frame.
        canvas.Enabled = false;
        Scenes.Unload(SceneNames.Trouble);
        TroubleAlert.Told();
    }

    protected override void OnStart()
    {
        // The screen that it is drawn over from this frame on, even if the one on show when it was asked for has just gone.
        screen = TroubleAlert.ScreenOnShow();
        (txt.Text, place.Text) = (TroubleAlert.OnShow?.Text ?? "", TroubleAlert.OnShow?.Place ?? "");
    }

    protected override void OnFrame()
    {
        if (TroubleAlert.ScreenOnShow() != screen)
            ok();
    }

    internal sealed record Shown(string Text, string Place);
}
